/*
 * Checks that preferences survive a restart, reach the disk in time and cope with damaged or
 * unwritable files. Prefs is static and serves the current run, so a test that needs two runs ends
 * the first before it starts the second. Runs share a temporary data folder, which is how values
 * pass between them. A failed write is provoked by putting a folder where the draft file should
 * go.
 */
using Tallyon.Headless;

namespace Quarn.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("prefs-");

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    HeadlessRun Start() => new(options => options with { DataFolder = folder.FullName });

    [Fact]
    public void Values_outlast_the_run_and_keep_their_types()
    {
        string id;
        // Nothing calls Save here: ending the run has to write the values.
        using (Start())
        {
            id = Device.UniqueId;
            Prefs.SetInt("count", -3);
            // JSON has no number for infinity, so this value needs its own way through the file.
            Prefs.SetFloat("ratio", float.PositiveInfinity);
            Prefs.SetString("name", "数字");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
        }

        using var run = Start();
        Assert.Equal((-3, float.PositiveInfinity, "数字"), (Prefs.GetInt("count"), Prefs.GetFloat("ratio"), Prefs.GetString("name")));
        // A value is not converted to another type: asking for the text "name" as an int gives the
        // fallback, 7.
        Assert.Equal(("", 7), (Prefs.GetString("count"), Prefs.GetInt("name", 7)));
        Assert.False(Prefs.Has("gone"));
        Assert.Equal(id, Device.UniqueId);
    }

    [Fact]
    public void Changes_reach_the_disk_on_pause_and_by_themselves()
    {
        using var run = Start();
        Prefs.SetInt("first", 1);
        // The file is read straight after this, so the pause must save before it returns.
        run.Engine.Pause(this);
        Assert.Contains("first", File.ReadAllText(FilePath));

        Prefs.SetInt("second", 2);
        // The engine is still paused, so the second change must be saved without the help of game
        // time.
        run.Advance(1.1);
        // The write need not be finished when Advance returns, hence the wait in real time.
        run.UntilReal(() => Saved().Contains("second"));

        string Saved()
        {
            // Shares the file for writing and deletion, so that this reader does not keep the save
            // from replacing it on Windows.
            using var reader = new StreamReader(File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_told_once_and_saved_when_it_can()
    {
        string draft = FilePath + ".tmp";
        // A folder with the draft's name makes each attempt to write the draft fail, until it is
        // removed.
        Directory.CreateDirectory(draft);
        List<LogEntry> lines = [];
        var run = new HeadlessRun(options => options with { DataFolder = folder.FullName, LogSink = lines.Add });
        using (run)
        {
            Prefs.SetInt("count", 1);
            run.UntilReal(() => Failures().Count > 0, stepClock: true);
            float failedAt = Time.RealElapsed;
            // More than three seconds pass while the failure lasts, and the log must still hold
            // one message.
            run.UntilReal(() => Time.RealElapsed > failedAt + 3, stepClock: true);
            Assert.Equal(["The preferences could not be saved"], Failures());

            Directory.Delete(draft);
            // No value is set again, so the file can appear only if the earlier change is still
            // waiting and is retried.
            run.UntilReal(() => File.Exists(FilePath), stepClock: true);
            Assert.Contains("count", File.ReadAllText(FilePath));

            Directory.CreateDirectory(draft);
            Prefs.SetInt("count", 2);
        }

        // Each run of failures is told once, and one that lasts to the end once more.
        Assert.Equal(
            ["The preferences could not be saved", "The preferences could not be saved", "The preferences were not saved"], Failures());

        // Cuts each message at its first colon, so that the reason given after it does not matter.
        List<string> Failures() => [.. lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message.Split(':')[0])];
    }

    /// <summary>
    /// An empty file, one that breaks off, and valid JSON of the wrong shape: an array where an
    /// object is expected.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"count": {"int": 4""")]
    [InlineData("""{"count": [4]}""")]
    public void A_damaged_file_is_set_aside(string content)
    {
        File.WriteAllText(FilePath, content);
        using var run = Start();

        Assert.False(Prefs.Has("count"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains(run.Lines, line => line.Message.Contains("set aside"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        using var run = Start();
        Prefs.SetString("word", "old");
        Prefs.Save();

        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Prefs.SetString("word", "new");
        Prefs.Save();
        // The draft fails before the real file is touched, so the old value stays readable.
        Assert.Contains("old", File.ReadAllText(FilePath));
        Assert.Single(run.Errors);

        obstacle.Delete();
        // Writes although nothing has changed since the failure; a failed save must leave the
        // change marked as unsaved.
        Prefs.Save();
        Assert.Contains("new", File.ReadAllText(FilePath));
    }
}
