/*
 * Drives the on-screen debugging aids and the crash reporter through a headless run. The console
 * tests open the window with OpenConsole, write log lines, advance a frame and then tap, scroll or
 * drag at places found by their text. The profiler test reads both the text object and the
 * rendered pixels, while the crash reporter test reads the log lines. The AppConst switches must
 * be set before AssistDebugMgr is initialised.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class DiagnosticsTests
{
    [Fact]
    public void The_console_counts_filters_and_shows_warnings_and_errors() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var console = OpenConsole(run);
        var window = console.Window;

        Log.Info("quiet");
        Log.Exception(new FormatException("bad"));
        // The warning comes from a pool thread, and waiting for it fixes its place after the
        // exception in the list.
        Task.Run(() => Log.Warning("odd")).Wait();
        run.Step();
        Assert.Equal(DebugColors.Red, console.FpsColor);
        // Seven texts come before the counters. The information line is missing from the rest, and
        // entries stand oldest first.
        Assert.Equal(
            ["Warning [1]", "Error [1]", "Fatal [0]", "Clear", "[Error] [09:00:00] FormatException: bad", "[Warning] [09:00:00] odd"],
            window.Texts.Skip(7));

        run.Tap(window.Find("[Error]")!.Value);
        Assert.Equal("FormatException: bad\r\n\r\nSystem.FormatException: bad", window.Texts.Last());
        // Tapping a counter switches its kind off, so the warning leaves the list.
        run.Tap(window.Find("Warning [")!.Value);
        Assert.Null(window.Find("[Warning]"));

        run.Tap(window.Find("Clear")!.Value);
        Assert.Equal(["Warning [0]", "Error [0]", "Fatal [0]", "Clear"], window.Texts.Skip(7));
        // Clearing the entries also takes back the red that the logged error had given the FPS
        // label.
        Assert.Equal(DebugColors.Green, console.FpsColor);
    });

    [Fact]
    public void The_console_scrolls_moves_and_acts() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var window = OpenConsole(run).Window;
        for (int i = 0; i < 30; i++)
            Log.Warning($"line {i}");
        run.Step();

        // Thirty lines are more than the window shows at once, so the last one comes into view
        // after scrolling.
        run.TurnWheel(window.Find("[Warning]")!.Value, -100);
        Assert.EndsWith("line 29", window.Texts.Last());
        run.Drag(new Vector2(300, 10), new Vector2(400, 310));
        Assert.Equal(new Rect(0, 250, 600, 360), window.Area with { Y = MathF.Round(window.Area.Y) });

        // Each label is searched for again just before its tap, because the previous tap may have
        // changed what the window draws. Lowering three times must end at the lowest level.
        foreach (string button in (string[])["Quality", "降低", "降低", "降低"])
            run.Tap(window.Find(button)!.Value);
        Assert.Contains("图形质量：Low [最低]", window.Texts);
        // Tapping the exit button only records a request, so the run goes on and the last tap can
        // fold the window to its small size.
        foreach (string button in (string[])["Memory", "System", "Screen", "Environment", "退出程序", "FPS:60"])
            run.Tap(window.Find(button)!.Value);
        Assert.True(run.Engine.IsQuitRequested);
        Assert.Equal(new Vector2(80, 46), window.Area.Size);
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(80)]
    public void The_profiler_draws_its_line_above_a_strip_at_the_bottom_and_turns_red_at_an_error(float strip) => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        run.Engine.AddOverlay(new BottomStrip(strip));
        AppConst.IsEnableGUI = AppConst.IsEnableAssistAppProfiler = true;
        AssistDebugMgr.Instance.Init();
        run.Advance(1.1);
        var text = AssistDebugMgr.Instance.Owner.GetInChildren<ScreenText>()!;
        Assert.Matches(@"^FPS:60 总内存\d+M-占用\d+M 堆内存\d+M-占用\d+M$", text.Text);
        Assert.Equal(DebugColors.Green, text.Color);

        Log.Error("bad");
        run.Step();

        var screen = run.Screenshot();
        // Looks for a red pixel in the drawn image itself, on a row that rises with the strip:
        // 1267 without one, 1187 for a strip of 80.
        Assert.Contains(Enumerable.Range(0, 100), x => screen[x, 1267 - (int)strip] is { R: > 0.9f, G: < 0.6f });
    });

    [Theory]
    [InlineData("900a1", true)]
    [InlineData("NoAppId", false)]
    [InlineData("", false)]
    public void The_crash_reporter_needs_a_real_id_and_keeps_the_user_out_of_the_log(string id, bool starts) => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        BuglySDK.SetInfo("en", "1.2", "device-7");
        BuglySDK.Init(id, null);

        Log.Warning("odd");
        Log.Error("bad");

        // The filter also catches any line with the device id, so leaking it would add an entry
        // and fail the comparison. The warning produces no report, and neither an empty id nor
        // "NoAppId" starts the reporter.
        Assert.Equal(
            starts ? ["[CrashReporter]Error in 1.2 (en), scene 3450: bad"] : [],
            run.Lines.Select(line => line.Message).Where(line => line.StartsWith("[CrashReporter]") || line.Contains("device-7")));
    });

    /// <summary>
    /// The console starts folded, showing its FPS label; one frame has to pass before that label
    /// can be found and tapped to open the window.
    /// </summary>
    static AssistAppConsole OpenConsole(HeadlessRun run)
    {
        AppConst.IsEnableAssistAppConsole = true;
        AssistDebugMgr.Instance.Init();
        var console = AssistDebugMgr.Instance.Owner.GetInChildren<AssistAppConsole>()!;
        run.Step();
        run.Tap(console.Window.Find("FPS:")!.Value);
        return console;
    }

    sealed class BottomStrip(float height) : Overlay
    {
        public override float CoveredBottom => height;
    }
}
