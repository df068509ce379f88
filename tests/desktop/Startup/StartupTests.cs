/*
 * Tests how the desktop program starts, partly by calling LaunchOptions and DataFolder directly
 * and partly by running the built program as a child process. The child gets SDL's dummy video
 * driver, so even a good start ends at the missing display. AssertRefusedWith holds the shared
 * rule: one line on standard error, with the expected reason in it, and an exit code other than 0.
 */
using System.Diagnostics;

namespace Tallyon.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder of its own.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("startup-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_option_is_read()
    {
        var options = LaunchOptions.Parse("--verbose --size 405x720 --server wss://example.com/8006/ --data-dir saves --debug".Split(' '));
        var expected = new LaunchOptions
        {
            Server = new Uri("wss://example.com/8006/"),
            DataFolder = "saves",
            Size = (405, 720),
            Debug = true,
            Verbose = true,
        };
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The line is split at spaces, so "--data-dir --debug" offers an option where a value belongs.
    /// 99999999999 is more than an int can hold (2147483647), and must end in the same exception,
    /// not in an overflow.
    /// </summary>
    [Theory]
    [InlineData("saves")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --debug")]
    [InlineData("--size 720")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999999999x720")]
    [InlineData("--server https://example.com")]
    [InlineData("--server example.com")]
    public void A_bad_option_is_refused(string line) =>
        Assert.Equal(2, Assert.Throws<StartupException>(() => LaunchOptions.Parse(line.Split(' '))).ExitCode);

    [Fact]
    public void A_bad_option_ends_with_one_plain_line() => AssertRefused("unknown option", "--colour");

    [Fact]
    public void An_unusable_folder_ends_with_one_plain_line()
    {
        // A plain file stands where the folder should be, so it can be neither created nor used as
        // one.
        string file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot use the data folder", "--data-dir", file);
    }

    [Fact]
    public void A_folder_serves_one_window_at_a_time()
    {
        // The test process holds the claim while the child tries for the same folder.
        using (DataFolder.Claim(folder.FullName))
            AssertRefused("another window", "--data-dir", folder.FullName);
        // Claiming again shows that disposing the first claim released the folder.
        DataFolder.Claim(folder.FullName).Dispose();
    }

    [Fact]
    public void A_missing_display_ends_with_one_plain_line() => AssertRefused("no display", "--data-dir", folder.FullName);

    [Fact]
    public void A_way_of_drawing_that_does_not_exist_is_told_before_the_folder()
    {
        // Both the drawing choice and the folder are bad here. As just one line may appear,
        // finding the variable's name in it proves which check came first.
        string file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefusedWith(new() { [DrawingChoice.Variable] = "gl" }, DrawingChoice.Variable, "--data-dir", file);
    }

    /// <summary>
    /// The rows are a folder the program makes itself (700), its default folder left open by an
    /// earlier run (tightened from 755 to 700), and a folder the user named (left at 755).
    /// </summary>
    [Theory]
    [InlineData(false, false, "700")]
    [InlineData(false, true, "700")]
    [InlineData(true, true, "755")]
    public void The_data_folder_is_for_its_user_alone_unless_the_user_named_it(bool named, bool fromOlderVersion, string folderMode)
    {
        if (OperatingSystem.IsWindows())
            return;

        string share = Path.Combine(folder.FullName, "share");
        string data = named ? Path.Combine(folder.FullName, "saves") : Path.Combine(share, "Tallyon");
        if (fromOlderVersion)
        {
            Directory.CreateDirectory(data);
            // Modes are written in binary, three bits each for user, group and others: this is
            // 755, and the files below get 644.
            File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);
            foreach (string file in new[] { "window.lock", "server.db" }.Select(name => Path.Combine(data, name)))
            {
                File.Create(file).Dispose();
                File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100);
            }
        }

        // The start goes as far as the window, after the folder and the server.
        string[] args = named ? ["--data-dir", data] : [];
        AssertRefusedWith(new() { ["XDG_DATA_HOME"] = share }, "no display", args);

        Assert.Equal(folderMode, Mode(data));
        // The files must end at 600 in every row, even inside a named folder that keeps 755. The
        // list is exact, so a further file left in the folder fails the test too.
        Assert.Equal(["server.db 600", "window.lock 600"], Directory.GetFiles(data).Order().Select(file => $"{Path.GetFileName(file)} {Mode(file)}"));
        // Only in this row does the program create the share folder; with an older version's data
        // the test has made it, with the system's default mode.
        if (!named && !fromOlderVersion)
            Assert.Equal("700", Mode(share));
    }

    /// <summary>
    /// Base 8 gives the usual notation: 0b111_000_000 is 448, which reads "700".
    /// </summary>
    static string Mode(string path) => OperatingSystem.IsWindows() ? "" : Convert.ToString((int)File.GetUnixFileMode(path), 8);

    static void AssertRefused(string reason, params string[] args) => AssertRefusedWith([], reason, args);

    static void AssertRefusedWith(Dictionary<string, string> environment, string reason, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LaunchOptions).Assembly.Location, .. args])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        // Applied after the dummy driver is set, so a test's own variables win over it.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // A program that opens a window instead of refusing would run on; killing it ends its
        // error stream, so the read below can finish.
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            process.Kill();

        // Empty entries are dropped, so the final newline does not count as a line, while a stack
        // trace makes Assert.Single fail.
        string[] lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(reason, Assert.Single(lines));
        Assert.NotEqual(0, process.ExitCode);
    }
}
