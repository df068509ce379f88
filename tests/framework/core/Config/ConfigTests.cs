/*
 * Checks the path from an encrypted config file on disk to typed rows in memory. Start prepares a
 * headless run, a cipher key and one registered table, and Write stores JSON in the encrypted form
 * the parser reads. The tests then call ParseAllConfig and look at the rows, the messages sent and
 * the errors logged. Singletons and static settings carry the state, so the version, key and table
 * must be set before parsing, and the test bodies run through Isolation.Run.
 */
namespace Velkor.Tests;

public class ConfigTests
{
    /// <summary>
    /// Id 5 and key "a" occur twice, and the first row claims index 9, so the lookups below show
    /// which duplicate wins and whether a stored index counts.
    /// </summary>
    const string Packaged = """{"Prize":[{"id":5,"key":"a","coins":1,"index":9},{"id":3,"coins":2},{"id":5,"key":"a","coins":3}]}""";
    const string Downloaded = """{"Prize":[{"id":5,"coins":99}]}""";

    /// <summary>
    /// Call this before Write: it sets the key pair, and Write encrypts without passing a key of
    /// its own. The list passed in receives the ids of the two outcome messages in the order they
    /// are sent.
    /// </summary>
    static HeadlessRun Start(List<uint> messages)
    {
        // With the assets folder inside the data folder, Write can reach both places: a path
        // starting with "assets/" is the packaged copy, one without it the downloaded copy.
        var run = new HeadlessRun(options => options with { AssetsFolder = Path.Combine(options.DataFolder, "assets") });
        (AppProjectInfo_Frame.AESKey, AppProjectInfo_Frame.AESIVector) = ("TestKey_16_chars", "TestVector16char");
        AppConst.ConfigInternalVersion = "packaged";
        ConfigMgr.Instance.AddConfigVOModel("Prize", PrizeVOModel.Instance);
        foreach (uint id in (uint[])[AppMsg.System_ConfigInitComplete, AppMsg.System_ConfigInitError])
            AppDispatcher.Instance.AddListener(id, _ => messages.Add(id));
        return run;
    }

    /// <summary>
    /// Dropping characters from the end of the Base64 text imitates a truncated file; with the
    /// default of 0 the range keeps the whole text.
    /// </summary>
    static void Write(string pathInData, string json, int cutCharacters = 0)
    {
        string path = PathUtil.RawDataPath + pathInData;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Base64EncodeUtil.Base64EncodeString(AESEncryptUtil.Encrypt(json))[..^cutCharacters]);
    }

    [Fact]
    public void Rows_are_found_by_position_id_and_key_and_outlive_a_restart() => Isolation.Run(() =>
    {
        var messages = new List<uint>();
        using var run = Start(messages);
        Write("assets/Data/Config/packaged.bytes", Packaged);

        ConfigMgr.Instance.ParseAllConfig();
        var table = PrizeVOModel.Instance;
        // The first row comes back with index 0 although its JSON says 9, because the position in
        // the list replaces the stored value.
        Assert.Equal([0, 1, 2], table.GetList().Select(row => row.index));
        // Of two rows with the same id or key the later one wins, so 5 and "a" both give 3 coins,
        // not 1.
        Assert.Equal((3, 3, 2), (table.GetVO(5)!.coins, table.GetVO("a")!.coins, table.GetVOByIndex(1)!.coins));
        // The chain is null only if all three lookups give null: an unknown id, a position below
        // the first row and one past the last.
        Assert.Null(table.GetVO(99) ?? table.GetVOByIndex(-1) ?? table.GetVOByIndex(3));

        ConfigMgr.Instance.Dispose();
        // No file is written under this version, so the rows of the second parse cannot come from
        // a file of that name.
        AppConst.ConfigInternalVersion = "absent";
        ConfigMgr.Instance.AddConfigVOModel("Prize", PrizeVOModel.Instance);
        ConfigMgr.Instance.ParseAllConfig();

        // Disposing empties the old model and makes Instance hand out a new one, so a reference
        // kept across a restart shows 0 rows while the new instance has 3.
        Assert.Equal((0, 3), (table.GetCount(), PrizeVOModel.Instance.GetCount()));
        Assert.Equal([AppMsg.System_ConfigInitComplete, AppMsg.System_ConfigInitComplete], messages);
    });

    [Theory]
    [InlineData("Wabc", 99)]
    [InlineData("never-downloaded", 3)]
    [InlineData("../outside", 3)]
    public void The_downloaded_copy_wins_when_it_exists_under_a_plain_name(string serverVersion, int coins) => Isolation.Run(() =>
    {
        using var run = Start([]);
        Write("assets/Data/Config/packaged.bytes", Packaged);
        Write("Data/Config/Wabc.bytes", Downloaded);
        // This is where "../outside" would lead from the Config folder. The file exists, so
        // getting 3 coins instead of 99 shows that the name was refused, not that the file was
        // missing.
        Write("Data/outside.bytes", Downloaded);
        AppConst.ConfigServerVersion = serverVersion;

        ConfigMgr.Instance.ParseAllConfig();

        Assert.Equal(coins, PrizeVOModel.Instance.GetVO(5)!.coins);
    });

    /// <summary>
    /// The first four cases fail before a usable file is held: no file, a cut one, empty text and a
    /// root that is not an object. In the last two the file itself reads well but the Prize table
    /// is missing or holds a null row, so the parsed file is kept.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(Packaged, 7, false)]
    [InlineData("", 0, false)]
    [InlineData("[]", 0, false)]
    [InlineData("""{"Other":[]}""", 0, true)]
    [InlineData("""{"Prize":[null]}""", 0, true)]
    public void An_unreadable_file_or_table_is_announced_logged_and_raised(
        string? json, int cut, bool fileIsKept) => Isolation.Run(() =>
    {
        var messages = new List<uint>();
        using var run = Start(messages);
        if (json is not null)
            Write("assets/Data/Config/packaged.bytes", json, cut);

        Assert.ThrowsAny<Exception>(ConfigMgr.Instance.ParseAllConfig);

        Assert.Equal([AppMsg.System_ConfigInitError], messages);
        Assert.Equal(WSNetState.ConfigParseError, WSNetMgr.Instance.state);
        Assert.StartsWith("[JsonConfigParser]Prize Error: ", run.Errors[^1]);
        Assert.Equal(fileIsKept, JsonConfigParser.AllConfigDict is not null);
    });

    [Fact]
    public void A_cell_of_the_wrong_kind_keeps_its_default_and_text_stays_as_written() => Isolation.Run(() =>
    {
        var messages = new List<uint>();
        using var run = Start(messages);
        Write("assets/Data/Config/packaged.bytes", """
            {"Prize":[{"id":1,"coins":"many","note":"2020-07-16T13:05:09"},{"id":2,"coins":{"n":1},"note":null},{"id":3,"coins":4}]}
            """);

        ConfigMgr.Instance.ParseAllConfig();

        var rows = PrizeVOModel.Instance.GetList();
        // The text that looks like a date must come back character for character, not converted
        // and reformatted. A null note leaves the initial "none" in place.
        Assert.Equal([(0, "2020-07-16T13:05:09"), (0, "none"), (4, "none")], rows.Select(row => (row.coins, row.note)));
        Assert.Equal([AppMsg.System_ConfigInitComplete], messages);
        // One error for "many" and one for the nested object; the null note adds none, and the
        // parse still ends as complete.
        Assert.Equal(2, run.Errors.Count(line => line.StartsWith("[JsonConfigParser]Prize Error: ")));
    });

    public sealed class PrizeVO : BaseVO
    {
        public int coins;
        public string note = "none";
    }

    sealed class PrizeVOModel : BaseVOModel<PrizeVOModel, PrizeVO>
    {
        public override bool HasKeyIndex => true;
    }
}
