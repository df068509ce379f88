using System.Diagnostics;

namespace Tallyon.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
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
        string file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot use the data folder", "--data-dir", file);
    }

    [Fact]
    public void A_folder_serves_one_window_at_a_time()
    {
        using (DataFolder.Claim(folder.FullName))
            AssertRefused("another window", "--data-dir", folder.FullName);
        DataFolder.Claim(folder.FullName).Dispose();
    }

    [Fact]
    public void A_missing_display_ends_with_one_plain_line() => AssertRefused("no display", "--data-dir", folder.FullName);

    [Fact]
    public void A_way_of_drawing_that_does_not_exist_is_told_before_the_folder()
    {
        string file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefusedWith(new() { [DrawingChoice.Variable] = "gl" }, DrawingChoice.Variable, "--data-dir", file);
    }

    static void AssertRefused(string reason, params string[] args) => AssertRefusedWith([], reason, args);

    static void AssertRefusedWith(Dictionary<string, string> environment, string reason, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LaunchOptions).Assembly.Location, .. args])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            process.Kill();

        string[] lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(reason, Assert.Single(lines));
        Assert.NotEqual(0, process.ExitCode);
    }
}
