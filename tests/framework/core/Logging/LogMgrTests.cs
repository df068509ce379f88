/*
 * Checks that the log manager writes ordinary lines and unresolved exceptions to separate files
 * between Init and Dispose. The files are read after Dispose, and a line logged later must not
 * appear in them.
 */
namespace Velkor.Tests;

public class LogMgrTests
{
    [Fact]
    public void A_debug_build_writes_each_line_whole_into_files_of_its_own() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        AtomicFile.WriteText(PathConst.LogDir + "old/stale.log", "");
        var logs = LogMgr.Instance;
        logs.Init();

        Log.Info("one");
        Log.Assert(false, "two");
        Log.Exception(new FormatException("three"));
        // Two hundred parallel writes would show up as broken or mixed lines if a line were not
        // written as one unit.
        Parallel.For(0, 200, _ => Log.Warning("four"));
        logs.OnUnresolvedExceptionHandler(new FormatException("five"));
        logs.Dispose();
        Log.Info("too late");

        // GetFiles does not look into subfolders, so the two files counted are the Received and
        // Unhandled logs read below.
        Assert.Equal(2, Directory.GetFiles(PathConst.LogDir).Length);
        Assert.Equal(
            [
                "[09:00:00] [INFO] (Log): one", "[09:00:00] [DEBUG] (Assert): two",
                "[09:00:00] [ERROR] (Exception): FormatException: three", "System.FormatException: three",
                .. Enumerable.Repeat("[09:00:00] [WARN] (Warning): four", 200),
            ],
            File.ReadAllLines(PathConst.LogDir + "2026-03-02 09.00.00_Received.log"));
        Assert.Equal(
            ["[09:00:00] [ERROR] (UnresolvedException): five"],
            File.ReadAllLines(PathConst.LogDir + "2026-03-02 09.00.00_Unhandled.log"));
    });
}
