/*
 * Checks how GZipHelper packs a folder and unpacks archives, including ones with a password,
 * damage or names that point elsewhere. Each test case works in the data folder of its own
 * HeadlessRun, with Archive as the zip and Target as the folder to extract to. Failure is expected
 * as a return value of false, not as an exception.
 */
using System.IO.Compression;

namespace Velkor.Tests;

public sealed class ArchiveTests : IDisposable
{
    readonly HeadlessRun run = new();

    /// <summary>
    /// Computed on each use, like Target, because the data folder belongs to the current run.
    /// </summary>
    static string Archive => Path.Combine(Application.DataFolder, "test.zip");

    static string Target => Path.Combine(Application.DataFolder, "out");

    public void Dispose() => run.Dispose();

    // Both were made by the zip command, the plain one with -D, which leaves out the entries for folders.
    [Theory]
    [InlineData("plain.zip", null, true)]
    [InlineData("locked.zip", "sesame", true)]
    [InlineData("locked.zip", "wrong", false)]
    [InlineData("locked.zip", "", false)]
    public void An_archive_of_the_zip_command_extracts_with_its_password(string name, string? password, bool extracts)
    {
        Assert.Equal(extracts, GZipHelper.UnZip(Path.Combine(AppContext.BaseDirectory, "assets/Fixtures", name), Target, password));

        // A failed extraction must also leave an error in the run, and a successful one must leave
        // none.
        Assert.Equal(extracts, run.Errors is []);
        if (!extracts)
            return;
        Assert.Equal("hello", File.ReadAllText(Target + "/www/a.txt"));
        Assert.Equal(string.Concat(Enumerable.Repeat("tally ", 500)), File.ReadAllText(Target + "/www/长.txt"));
    }

    /// <summary>
    /// The folder is named "out", so "../outside" catches a check that only compares the beginnings
    /// of paths. The last name becomes an absolute path. The first entry, good.txt, is harmless,
    /// but it must not remain either, so the search covers the whole data folder.
    /// </summary>
    [Theory]
    [InlineData("../evil.txt")]
    [InlineData(@"www\..\..\evil.txt")]
    [InlineData("../outside/evil.txt")]
    [InlineData("DATA/evil.txt")]
    public void A_name_that_leads_out_of_the_folder_fails_the_whole_archive(string name)
    {
        TestZip.Write(Archive, ("good.txt", "good"), (name.Replace("DATA", Application.DataFolder), "evil"));

        Assert.False(GZipHelper.UnZip(Archive, Target));
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_missing_damaged_or_cut_archive_fails()
    {
        Assert.False(GZipHelper.UnZip(Archive, Target));
        Assert.False(Directory.Exists(Target));

        TestZip.Write(Archive, ("a.txt", "hello"));
        byte[] bytes = File.ReadAllBytes(Archive);
        // The entry's text can be found in the file because it is stored uncompressed. Changing
        // one letter keeps the sizes right, so only the checksum can reveal the damage.
        bytes[bytes.AsSpan().IndexOf("hello"u8)] = (byte)'j';
        File.WriteAllBytes(Archive, bytes);
        Assert.False(GZipHelper.UnZip(Archive, Target));

        // A zip keeps its directory at the end, so the first 40 bytes hold no complete one.
        File.WriteAllBytes(Archive, bytes[..40]);
        Assert.False(GZipHelper.UnZip(Archive, Target));
    }

    [Fact]
    public void A_folder_is_archived_under_its_own_name_without_meta_files()
    {
        string data = Path.Combine(Application.DataFolder, "data");
        // The folder does not exist yet, so packing it has to fail.
        Assert.False(GZipHelper.ZipAll(data, Archive));
        foreach (string name in (string[])["a.txt", "a.meta", "sub/b.txt"])
            AtomicFile.WriteText(Path.Combine(data, name), name);

        // The slash at the end must not cost the archive its top folder: the entries still begin
        // with "data/".
        Assert.True(GZipHelper.ZipAll(data + "/", Archive));

        using var archive = ZipFile.OpenRead(Archive);
        Assert.Equal(["data/", "data/a.txt", "data/sub/", "data/sub/b.txt"], archive.Entries.Select(entry => entry.FullName));
        Assert.True(GZipHelper.UnZip(Archive, Target));
        Assert.Equal("sub/b.txt", File.ReadAllText(Target + "/data/sub/b.txt"));
    }
}
