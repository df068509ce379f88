/*
 * Checks vibration, video playback and screenshots against a host that records calls and a
 * headless run whose picture can be read back. Video tests go through Play, which builds the
 * player and its camera and hands back the player's object, so that a test can watch it end.
 * Waiting for a file to load takes real time through UntilReal, while playback is moved on with
 * Advance.
 */
namespace Velkor.Tests;

public class MediaTests
{
    /// <summary>
    /// Null stands for a player who has nothing stored, for whom vibration must be on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(false, false)]
    public void Vibration_obeys_a_switch_that_is_read_from_the_last_run_and_starts_on(bool? stored, bool vibrates) => Isolation.Run(() =>
    {
        var host = new TestHost();
        using var run = TestApp.Start(host);
        // The value is written after Start and still counts, so the switch must not be read before
        // its first use.
        if (stored is { } value)
            PrefsUtil.WriteBool("Common_isOpenVibration", value);
        host.Calls.Clear();

        VibrationHelper.PlatformVibrate(50, 50);
        Assert.Equal(vibrates ? ["test_vibrate(Int64 50, Int32 50)"] : [], host.Calls);
        host.Calls.Clear();
        VibrationHelper.IsOpenVibration = true;
        // A duration or a strength of zero must make no call, which leaves the last of the three.
        VibrationHelper.PlatformVibrate(0, 128);
        VibrationHelper.PlatformVibrate(100, 0);
        VibrationHelper.PlatformVibrate(100, 128);

        Assert.Equal(["test_vibrate(Int64 100, Int32 128)"], host.Calls);
        Assert.True(PrefsUtil.ReadBool("Common_isOpenVibration"));
    });

    [Fact]
    public void A_video_plays_its_frames_fitted_inside_the_camera_and_then_ends()
    {
        using var run = new HeadlessRun();
        int ends = 0;

        // A red frame and a blue one, twice as wide as high, 0.8 s each.
        var video = Play("../../Fixtures/two.gif", () => ends++);
        run.UntilReal(() => video.Get<VideoPlayer>()!.IsPlaying);
        run.Advance(0.4);
        // On a picture 720 wide, a frame of 2:1 is 360 high and, centred on 640, covers 460 to
        // 820. The point at 440 therefore lies in the black band beside it.
        Assert.Equal((new Color(1, 0, 0), Color.Black), (run.Screenshot()[360, 640], run.Screenshot()[360, 440]));
        run.Advance(0.4);
        Assert.Equal(new Color(0, 0, 1), run.Screenshot()[360, 640]);
        run.Advance(0.4);

        // After 1.2 s of playback the callback has run once, the player's object is gone and the
        // last frame no longer covers the screen.
        Assert.Equal((1, false, Color.Black), (ends, video.IsAlive, run.Screenshot()[360, 640]));
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// One file does not exist and the other is no video; both must take the same way out, with one
    /// error and one callback.
    /// </summary>
    [Theory]
    [InlineData("missing.gif")]
    [InlineData("../../Fixtures/plain.zip")]
    public void A_video_that_cannot_be_played_is_logged_and_ends_once(string name)
    {
        using var run = new HeadlessRun();
        int ends = 0;

        var video = Play(name, () => ends++);
        run.UntilReal(() => !video.IsAlive);

        Assert.Equal(1, ends);
        Assert.StartsWith("[VideoPlayerComponent]Error:", Assert.Single(run.Errors));
    }

    [Theory]
    [InlineData(true, "install/Screenshot.png")]
    [InlineData(false, "Screenshot.png")]
    public void A_screenshot_goes_to_the_data_folder_when_the_install_folder_fails(bool writable, string file) => Isolation.Run(() =>
    {
        // The install folder lies inside the data folder and does not exist yet, so saving there
        // fails unless the test creates it.
        using var run = new HeadlessRun(options => options with { AssetsFolder = options.DataFolder + "/install/assets" });
        if (writable)
            Directory.CreateDirectory(Application.InstallFolder);
        var shots = ScreenshotMgr.Instance;
        (shots.captureWidth, shots.captureHeight) = (30, 20);

        shots.StartRoutine(shots.CustomCaptureScreenshot());
        run.Step();

        // The decoded size proves that the picture was taken at the requested 30 by 20 and not at
        // the size of the screen.
        Assert.Equal(new Vector2(30, 20), Texture.Decode(File.ReadAllBytes(PathUtil.RawDataPath + file))!.Size);
    });

    static SceneObject Play(string name, Action ended)
    {
        var player = new SceneObject().Add<VideoPlayerComponent>();
        player.Init(new SceneObject().Add<Camera>(), ended);
        player.Play(name);
        return player.Owner;
    }
}
