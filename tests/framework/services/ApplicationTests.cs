/*
 * Pins the order in which the whole application starts, switches scenes, restarts and quits.
 * TestApp records events as words and message numbers, and TakeTrace returns them joined and
 * empties the record, so each comparison covers only what happened since the last one. TestPage
 * adds its own entries when it is closed. Most tests begin with TestApp.Start, while the launch
 * test uses Launch to see the startup itself.
 */
using Lumo;
using VelkorPlugin;

namespace Velkor.Tests;

public class ApplicationTests
{
    /// <summary>
    /// Restarting and quitting must share this order. The page's three entries lie between the two
    /// manager stages, so pages close after the managers are warned but before they are disposed.
    /// </summary>
    const string Shutdown = "module dispose, managers before dispose, unlisten, close, destroy, managers dispose";

    [Fact]
    public void The_launcher_starts_the_managers_and_the_first_scene_arrives_a_frame_later() => Isolation.Run(() =>
    {
        using var run = TestApp.Launch();
        Assert.Equal("module init, managers init, managers start, enter 0", TestApp.TakeTrace());

        TestApp.TraceMessages(AppMsg.Scene_Switch);
        run.Step();
        // The number is Scene_Switch, sent before the scene reports its arrival.
        Assert.Equal("4000, arrived 0", TestApp.TakeTrace());

        var versions = VersionMgr.Instance;
        Assert.Equal(ChannelType.LocalDebug, versions.ChannelType);
        Assert.Equal((7, 0), (versions.GetSubVersion(versions.AppVersions), versions.GetSmallVersion(versions.AppVersions)));
    });

    [Fact]
    public void A_restart_disposes_everything_and_builds_a_working_application_again() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        // Comparing root names before and after the restart shows both objects left behind and
        // objects not built again.
        string[] roots = RootNames();
        OpenBlockingPage();

        App.Restart();
        run.Until(() => TestApp.Trace.Contains("arrived 0"));
        Assert.Equal($"{Shutdown}, module init, managers init, managers start, enter 0, arrived 0", TestApp.TakeTrace());
        Assert.Equal(roots, RootNames());
        Assert.Equal(2, Camera.All.Length);

        var page = new TestPage();
        page.Open();
        // The tap gets through only if nothing of the blocking page opened before the restart
        // still stands in its way.
        run.Tap(page.Button.ScreenCenter);
        Assert.Equal(1, page.Taps);
        Assert.Single(Stage.FindAll("dialog"));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Quitting_is_announced_before_modules_pages_and_managers_go() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        OpenBlockingPage();
        // App_Quit is traced as 1 and must come ahead of the first disposal, while listeners still
        // exist.
        TestApp.TraceMessages(AppMsg.App_Quit);

        run.Engine.Quit();
        run.Step(2);

        Assert.Equal($"1, {Shutdown}", TestApp.TakeTrace());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_scene_switch_closes_the_scenes_pages_and_empties_the_dynamic_cache() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        new TestPage("menu").Open();
        new TestPage("dialog", info => info.isSwitchSceneCloseUI = true).Open();
        // This fills the dynamic cache, so that finding it empty at the end means something.
        new DynamicAssetLoader().SyncLoadTextAsset("Text/0");
        TestApp.TraceMessages(AppMsg.UI_DisplayLoadingUI, AppMsg.Scene_Switch);
        // Opening the pages may leave entries, which would spoil the comparison below.
        TestApp.Trace.Clear();

        SceneMgr.Instance.SwitchScene(1, "!");
        run.Step(5);
        // 200 is the loading display: it is requested after the old scene leaves and before the
        // new one enters. Only the flagged page closes; "menu" stays.
        Assert.Equal("leave 0, 200, enter 1, unlisten, close, destroy", TestApp.TakeTrace());

        run.Step(5);
        // The argument given to SwitchScene arrives with the scene, hence the "!".
        Assert.Equal("4000, arrived 1!", TestApp.TakeTrace());
        Assert.True(UIMgr.Instance.IsExistUI("menu"));
        Assert.Empty(ResMgr.Instance.GetDynamicAssetsCacheInfo());
    });

    /// <summary>
    /// The expected errors are joined by a bar, since an unknown index logs two, one for the lookup
    /// and one for the switch.
    /// </summary>
    [Theory]
    [InlineData(0, "[SceneMgr]Set Scene Failed: Switch Repetitive Scene")]
    [InlineData(5, "[SceneMgr]No Have This Scene: 5|[SceneMgr]Set Scene Failed: Scene Is Null")]
    public void A_switch_to_the_current_or_an_unknown_scene_is_refused(int index, string errors) => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        SceneMgr.Instance.SwitchScene(index);
        // Time passes so that a switch that was merely delayed would show up in the trace.
        run.Advance(0.5);

        Assert.Empty(TestApp.Trace);
        Assert.Equal(errors.Split('|'), run.Errors);
    });

    /// <summary>
    /// Sorted, because only the set of roots matters and not their order.
    /// </summary>
    static string[] RootNames() => [.. SceneObject.Roots.Select(root => root.Name).Order()];

    static void OpenBlockingPage()
    {
        new TestPage("dialog", info => info.isNeedUIAnimation = info.isNeedUIMask = info.isClosetWorldRaycast = true).Open();
        TestApp.Trace.Clear();
    }
}
