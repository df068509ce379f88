using VelkorPlugin;

namespace Velkor.Tests;

public class LifeCycleTests
{
    const string Start = "A.Init, B.Init, A.StartUp, B.StartUp, scene";
    const string Pages = "Tips opens in layer 5, Normal opens in layer 1";

    const string Close = "model gone, ctrl gone, Tips ctrl gone, Normal ctrl gone, "
        + "A.DisposeBefore, page gone, page gone, B.DisposeBefore, A.Dispose, B.Dispose";

    [Fact]
    public void An_application_starts_opens_pages_restarts_and_quits_in_order() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var application = SampleApplication.Launch();
        Assert.Equal(Start, SampleApplication.TakeSteps());
        Assert.Equal(["1", "0", "0"], AppConst.AppVersions!);
        run.Step(3);
        Assert.Equal(Pages, SampleApplication.TakeSteps());

        var (stray, inactive) = (new SceneObject("Stray"), new SceneObject("Inactive") { Active = false });
        var oldTimer = TimerUtil.GlobalTimer;
        GameMgr.Instance.RestartGame();
        run.Advance(1);
        Assert.Equal($"{Close}, {Start}, {Pages}", SampleApplication.TakeSteps());
        Assert.Equal((false, false, true), (stray.IsAlive, oldTimer.IsAlive, inactive.IsAlive));
        Assert.Equal((1, true), (application.RestartCount, EngineLauncher.Instance!.IsAlive));
        Assert.Equal(SceneObject.Roots.Select(root => root.Name).Distinct(), SceneObject.Roots.Select(root => root.Name));
        Assert.Same(AppObjConst.EngineSingletonGo, TimerMgr.Instance.Transform.Root.Owner);

        GameMgr.Instance.QuitGame();
        Assert.True(run.Engine.IsQuitRequested);
        run.Engine.Quit();
        Assert.Equal($"quit, {Close}", SampleApplication.TakeSteps());
        Assert.Null(TimerMgr.Instance);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_pause_is_heard_at_once_a_resume_a_tick_later_and_a_delayed_hide_only_once() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        SampleApplication.Launch();
        run.Step(3);
        SampleApplication.TakeSteps();

        run.Engine.Pause(run);
        run.Engine.Resume(run);
        Assert.Equal("paused", SampleApplication.TakeSteps());

        run.Step();
        run.PressKey(Key.Escape);
        App.HideLoadingUI(isDelay: true);
        run.Advance(0.3);
        App.HideLoadingUI(isDelay: true);
        run.Advance(0.4);
        Assert.Equal("resumed, back", SampleApplication.TakeSteps());

        run.Advance(1);
        Assert.Equal("hide loading", SampleApplication.TakeSteps());
    });

    [Fact]
    public void Outside_develop_mode_data_lives_in_the_persistent_folder() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        Assert.Equal(PathUtil.StreamingAssetsPath, PathUtil.DataPath);

        AppConst.IsDevelopMode = false;

        Assert.Equal($"{run.Engine.Options.DataFolder}/www/android/", PathUtil.PlatformDataPath);
    });
}
