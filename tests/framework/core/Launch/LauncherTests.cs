/*
 * Checks what happens when the launcher component is added to a scene object: logging, the
 * optional log viewer, input, the preset and then the game's entry callback. The whole launch runs
 * inside Add, so the switches and the callback must be set before it. The log lines then show
 * whether the steps came in the right order.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class LauncherTests
{
    /// <summary>
    /// Starts of the expected lines in launch order; some lines go on with details such as times,
    /// so only the beginnings are compared.
    /// </summary>
    static readonly string[] LaunchLines =
    [
        "[EngineLauncher]Init QuarnLogsViewer",
        "[EngineLauncher]Awake Time:",
        "[EngineEventSystem]Init",
        "[PreApp]InitEngineEventSystem",
        "[AppInfo]AppInfo:",
        "[EngineLauncher]ParseAppInfo Time:",
        "entry",
    ];

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Creating_the_launcher_sets_up_logging_and_input_reads_the_preset_and_enters_the_game(
        bool showViewer, bool debugLog) => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        (LauncherConst.IsShowQuarnLogsViewerReporter, LauncherConst.IsEnabledDebugLog) = (showViewer, debugLog);
        bool entered = false;
        EngineLauncher.EnterAppMainFunc = () =>
        {
            entered = true;
            LogUtil.Log("entry");
            LogUtil.LogWarning("a warning");
        };

        var launcher = new SceneObject(AppObjConst.LauncherGoName).Add<EngineLauncher>();

        Assert.True(entered);
        Assert.Same(launcher, EngineLauncher.Instance);
        Assert.Equal((AppInfoConst.AppName, AppInfoConst.ChannelType), ("Tallyon", ChannelType.NetRelease));
        Assert.True(EngineEventSystem.Instance!.eventObj.IsAlive);
        Assert.Equal(showViewer, EngineLauncher.Reporter is not null);
        if (showViewer)
        {
            Assert.Same(launcher.Transform, EngineLauncher.Reporter!.Transform.Parent);
            // With debug logging off the viewer is still created, but its object stays inactive.
            Assert.Equal(debugLog, EngineLauncher.Reporter.Owner.Active);
            Assert.Equal(LauncherConst.ShowQuarnLogsViewerReporterCount, EngineLauncher.Reporter.CirclesToOpen);
        }

        // Without the viewer its own first line is missing, so the slice starts at 1; with debug
        // logging off no information line is expected at all.
        string[] expected = debugLog ? LaunchLines[(showViewer ? 0 : 1)..] : [];
        // Each message is replaced by the beginning it matches; those that match none become null
        // and are removed by OfType.
        Assert.Equal(expected, run.Lines.Where(line => line.Level == LogLevel.Info)
            .Select(line => LaunchLines.FirstOrDefault(line.Message.StartsWith)).OfType<string>());
        // Holds for all cases, so the debug switch must not silence warnings.
        Assert.Contains(run.Lines, line => line is { Level: LogLevel.Warning, Message: "a warning" });
    });
}
