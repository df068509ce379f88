/*
 * Pins loading and unloading of asset bundles with dependencies, by watching reference counts.
 * Start writes real archives and a manifest into the data folder and initialises the manager. The
 * tests then load through AssetBundleLoader, step the run so that pending loads finish, and
 * compare the manager's records through References. Failed loads must answer their callbacks with
 * null and leave no record behind.
 */
namespace Velkor.Tests;

public class BundleTests
{
    /// <summary>
    /// The chain a, b, c covers indirect needs. The bundle orphan is sound itself but needs broken,
    /// and hen and egg need each other.
    /// </summary>
    const string Manifest = """
        <Bundles>
          <bundle name="a"><needs name="b"/></bundle>
          <bundle name="b"><needs name="c"/></bundle>
          <bundle name="c"/>
          <bundle name="broken"><needs name="c"/></bundle>
          <bundle name="orphan"><needs name="c"/><needs name="broken"/></bundle>
          <bundle name="hen"><needs name="egg"/></bundle>
          <bundle name="egg"><needs name="hen"/></bundle>
        </Bundles>
        """;

    static AssetBundleMgr Mgr => AssetBundleMgr.Instance;

    static AssetBundleLoader Loader => AssetBundleLoader.Instance;

    /// <summary>
    /// Bundle names with their counts, sorted so that load order does not matter, as in "a2 b1 c2".
    /// An empty string means no bundle is recorded.
    /// </summary>
    static string References => string.Join(' ', Mgr.GetLoadedABsInfo().Select(item => $"{item.abName}{item.Referenced}").Order());

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bundles_load_once_after_their_dependencies_and_go_with_their_last_reference(bool isSync) => Isolation.Run(() =>
    {
        using var run = Start();
        List<EngineObject?> delivered = [];

        // "A" and "a" must reach the same record, which is why a ends with two references.
        Loader.LoadTextAsset("A", "name", delivered.Add, isSync);
        Loader.LoadSprite("a", "dot", delivered.Add, isSync);
        Assert.Equal(isSync ? 2 : 0, delivered.Count);
        run.Step(20);
        Assert.True(delivered is [TextAsset { Text: "a" }, Sprite]);
        // Requests count only for a. The others count the loaded bundles that need them, directly
        // or indirectly: b by a, c by a and b.
        Assert.Equal("a2 b1 c2", References);

        Mgr.UnloadAsset("a", isThorough: true);
        // The dependencies keep their counts until the last reference to a is gone.
        Assert.Equal("a1 b1 c2", References);
        Mgr.UnloadAsset("a", isThorough: true);
        Assert.Equal(("", false), (References, delivered[0]!.IsAlive));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Overlapping_loads_of_one_bundle_lose_no_reference() => Isolation.Run(() =>
    {
        using var run = Start();

        // The exception thrown by one callback must not stop the other loads or lose a reference.
        Loader.LoadTextAsset("a", "name", _ => throw new InvalidOperationException());
        Loader.LoadTextAsset("a", "name", _ => { });
        Loader.LoadTextAsset("b", "name", _ => { });
        Loader.SyncLoadTextAsset("b", "name");
        run.Step(20);

        // Two requests for a give a2. For b, two requests and the need of a make 3, one of them
        // synchronous while the others are pending.
        Assert.Equal("a2 b3 c2", References);
    });

    /// <summary>
    /// The archives of orphan and hen exist, so they fail through a failed need and a circle. The
    /// name "unlisted" has no manifest entry.
    /// </summary>
    [Theory]
    [InlineData("broken")]
    [InlineData("orphan")]
    [InlineData("hen")]
    [InlineData("unlisted")]
    public void A_bundle_that_cannot_be_loaded_answers_every_request_and_leaves_no_record(string name) => Isolation.Run(() =>
    {
        using var run = Start();
        List<TextAsset?> delivered = [];

        Loader.LoadTextAsset("broken", "name", delivered.Add);
        Loader.LoadTextAsset(name, "name", delivered.Add);
        run.Step(20);
        // The repeat after the failure must answer as well, and c, needed by several of them, must
        // not stay loaded.
        Loader.LoadTextAsset(name, "name", delivered.Add, isSyncMode: true);

        Assert.Equal([null, null, null], delivered);
        Assert.Equal("", References);
    });

    [Fact]
    public void A_static_bundle_stays_until_all_are_unloaded() => Isolation.Run(() =>
    {
        using var run = Start();
        Mgr.AddStaticAssetBundle("c");
        // The missing asset gives null, but its bundle is still loaded and has to be unloaded.
        Assert.Null(Loader.SyncLoadTextAsset("b", "missing"));
        Assert.Equal(["[AssetBundleLoader]Loaded Asset Is Null:b->missing"], run.Errors);

        Mgr.UnloadAsset("b", isThorough: false);
        Mgr.UnloadNullReferenceAB();
        // With no references left, c would normally go; being static, it stays with a count of 0.
        Assert.Equal("c0", References);

        Mgr.UnloadAllLoadedAB();
        Assert.Equal("", References);
    });

    /// <summary>
    /// The archives and the manifest are in place before InitAssetBundle is called. Each text holds
    /// its bundle's name, so a delivered asset shows where it came from.
    /// </summary>
    static HeadlessRun Start()
    {
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"/>""";
        var run = new HeadlessRun();
        AppConst.IsDevelopMode = false;
        TestZip.Write(PathUtil.PlatformDataPath + "android", ("AssetBundleManifest.xml", Manifest));
        foreach (string name in (string[])["a", "b", "c", "orphan", "hen", "egg"])
            TestZip.Write(PathUtil.PlatformDataPath + name, ("name.txt", name), ("dot.svg", Dot));
        // Plain text instead of an archive, so the file exists but cannot be opened as a bundle.
        File.WriteAllText(PathUtil.PlatformDataPath + "broken", "no archive");
        Mgr.InitAssetBundle(null);
        return run;
    }
}
