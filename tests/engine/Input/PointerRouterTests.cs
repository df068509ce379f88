/*
 * Checks which layer hears a pointer when an overlay lies in front of the stage, and what the game
 * can read from Input in the same frame. Both layers are recorders that list the actions they get.
 * Their areas overlap in the top left 100 pixels, so a point there tests who comes first.
 */
using Tallyon.Headless;
using static Quarn.PointerAction;

namespace Quarn.Tests;

public sealed class PointerRouterTests : IDisposable
{
    static readonly Vector2 OnOverlay = new(50, 50);
    static readonly Vector2 OnStage = new(300, 300);

    readonly HeadlessRun run = new();
    readonly Recorder overlay = new(new Rect(0, 0, 100, 100));
    readonly Recorder stage = new(new Rect(0, 0, 400, 400));

    public PointerRouterTests()
    {
        run.Engine.AddOverlay(new OverlayOf(overlay));
        Engine.Service<PointerRouter>().Stage = stage;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The move and the release happen over the stage, outside the overlay, yet still go to the
    /// overlay because it took the press. Leave follows once the press is over.
    /// </summary>
    [Fact]
    public void The_front_layer_takes_a_press_and_keeps_it_until_the_release()
    {
        run.Drag(OnOverlay, OnStage, frames: 1);
        Assert.Equal([Down, Move, Up, Leave], overlay.Heard);
        Assert.Empty(stage.Heard);
    }

    [Fact]
    public void A_press_on_nothing_gives_no_layer_a_release()
    {
        run.Drag(new Vector2(600, 600), OnStage, frames: 1);
        Assert.Empty(stage.Heard);
    }

    /// <summary>
    /// Both events wait in the queue until the key press runs a frame. Touches count y from the
    /// bottom, so 300 becomes 1280 - 300 = 980. The touch and the key last for that frame alone.
    /// </summary>
    [Fact]
    public void A_press_and_release_within_one_frame_both_count()
    {
        Input.Queue(new PointerEvent(Down, OnStage, Id: 3));
        Input.Queue(new PointerEvent(Up, OnStage, Id: 3));
        run.PressKey(Key.Escape);

        Assert.Equal([Down, Up, Leave], stage.Heard);
        Assert.Equal([new Touch(3, new Vector2(300, 980), Began: true, Ended: true)], Input.Touches);
        Assert.True(Input.WasPressed(Key.Escape));

        run.Step();
        Assert.Empty(Input.Touches);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    /// <summary>
    /// The stage gets a cancel in place of its release and hears nothing of the later tap, while
    /// the overlay still works. The key stays hidden from the game too.
    /// </summary>
    [Fact]
    public void A_pause_cancels_the_games_press_and_leaves_input_to_the_overlays()
    {
        run.Press(OnStage);
        run.Engine.Pause(this);
        run.Release(OnStage);
        run.Tap(OnStage);
        run.Tap(OnOverlay);
        run.PressKey(Key.Escape);

        Assert.Equal([Down, Cancel, Leave], stage.Heard);
        Assert.Equal([Down, Up], overlay.Heard);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    sealed class Recorder(Rect area) : IPointerLayer
    {
        public List<PointerAction> Heard { get; } = [];

        public bool Hits(Vector2 point) => area.Contains(point);

        public void OnPointer(PointerEvent pointer) => Heard.Add(pointer.Action);
    }

    /// <summary>
    /// Wraps a recorder as an overlay, the type the engine accepts in front of the stage.
    /// </summary>
    sealed class OverlayOf(IPointerLayer layer) : Overlay
    {
        public override bool Hits(Vector2 point) => layer.Hits(point);

        public override void OnPointer(PointerEvent pointer) => layer.OnPointer(pointer);
    }
}
