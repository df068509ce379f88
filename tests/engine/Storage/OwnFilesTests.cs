/*
 * Checks the Unix permissions of what AtomicFile writes, and that no draft stays behind. Each test
 * works in a temporary folder of its own, which Dispose removes with its contents. On Windows the
 * tests return at once, since Unix file modes are not supported there.
 */
namespace Quarn.Tests;

public sealed class OwnFilesTests : IDisposable
{
    const UnixFileMode Wide = (UnixFileMode)0b110_100_100;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("own-files-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The names, parted by spaces, are files left in place beforehand: none, the target, its
    /// draft, or both.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file")]
    [InlineData("file.tmp")]
    [InlineData("file file.tmp")]
    public void A_file_written_whole_is_for_its_user_alone_whatever_an_older_version_left(string leftBehind)
    {
        if (OperatingSystem.IsWindows())
            return;

        string path = Path.Combine(folder.FullName, "made", "file");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        foreach (string name in leftBehind.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            File.WriteAllText(Path.Combine(folder.FullName, "made", name), "old");
            // Set explicitly, because the mode of a new file depends on the process's umask.
            // Neither an old target nor an old draft may pass this readable mode on to the result.
            File.SetUnixFileMode(Path.Combine(folder.FullName, "made", name), Wide);
        }

        AtomicFile.WriteText(path, "new");

        Assert.Equal(("new", UnixFileMode.UserRead | UnixFileMode.UserWrite), (File.ReadAllText(path), File.GetUnixFileMode(path)));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void Folders_made_for_a_file_are_for_its_user_alone_and_one_that_exists_keeps_its_mode()
    {
        if (OperatingSystem.IsWindows())
            return;

        // A temporary folder starts as 700 on Unix, just like the folders to be made; 755 makes it
        // visible whether an existing one is left alone.
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0b111_101_101);
        AtomicFile.WriteText(Path.Combine(folder.FullName, "a", "b", "file"), "new");

        var modes = new List<string>();
        // The empty name stands for the folder itself, as Path.Combine then returns its first
        // part.
        foreach (string name in new[] { "", "a", "a/b" })
            modes.Add(Convert.ToString((int)File.GetUnixFileMode(Path.Combine(folder.FullName, name)), 8));
        Assert.Equal(["755", "700", "700"], modes);
    }
}
