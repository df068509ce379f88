/*
 * Plays taps, drags and holds on colliders in a headless run and compares the pointer callbacks an
 * object receives, in order, with one expected string. The constructor builds what a pointer needs
 * to reach the world: an event system with its input module, a camera with a raycaster, and a
 * block to press. The recorder on an object turns its callbacks into words, so a test reads as a
 * gesture followed by the log it leaves.
 */
using Quarn.UI;
using Tallyon.Headless;

namespace Quarn.Tests;

public sealed class PointerEventTests : IDisposable
{
    /// <summary>
    /// Right of and above the screen's centre (360, 640), as the block at (1, 1) is right of and
    /// above the world's origin.
    /// </summary>
    static readonly Vector2 OnBlock = new(460, 540);
    static readonly Vector2 Elsewhere = new(100, 100);

    readonly HeadlessRun run = new();
    readonly Raycaster2D raycaster;
    readonly Recorder block;

    public PointerEventTests()
    {
        new SceneObject().Add<EventSystem>().Owner.Add<InputModule>();
        raycaster = new SceneObject().Add<Camera>().Owner.Add<Raycaster2D>();
        block = BlockAt(new Vector3(1, 1, 0));
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The second tap follows at once and counts 2. Half a second of waiting breaks the series, so
    /// the third counts 1 again. Enter and select come once, since the pointer never leaves the
    /// block.
    /// </summary>
    [Fact]
    public void Quick_taps_count_up_and_a_late_one_starts_again()
    {
        run.Tap(OnBlock);
        run.Tap(OnBlock);
        run.Advance(0.5);
        run.Tap(OnBlock);
        Assert.Equal("enter select down up click1 down up click2 down up click1", block.Heard);
    }

    [Fact]
    public void A_drag_that_ends_on_another_object_drops_there_and_clicks_neither()
    {
        var target = BlockAt(new Vector3(-1, 1, 0));
        // From x 460 to 260, the mirror image about the centre at 360, where the target stands.
        // One frame of movement gives a single drag word.
        run.Drag(OnBlock, OnBlock - new Vector2(200, 0), frames: 1);
        Assert.Equal("enter select down exit begin drag up end", block.Heard);
        Assert.Equal("enter drop", target.Heard);
    }

    [Fact]
    public void The_nearest_collider_takes_the_tap_and_hands_it_to_a_parent_that_listens()
    {
        var parent = new SceneObject().Add<Recorder>();
        // At z -1 the child lies in front of the block at z 0. It has no recorder of its own, so
        // the tap climbs to the parent, which has no collider.
        new SceneObject("Child", parent.Transform).Add<BoxCollider2D>().Transform.Position = new Vector3(1, 1, -1);
        run.Tap(OnBlock);
        Assert.EndsWith("click1", parent.Heard);
        Assert.Empty(block.Heard);
    }

    /// <summary>
    /// Switching off in mid-press still ends the press with exit and up, but without a click. The
    /// later tap finds nothing and does not even deselect the block.
    /// </summary>
    [Fact]
    public void A_disabled_raycaster_lets_no_tap_through()
    {
        run.Press(OnBlock);
        raycaster.Enabled = false;
        run.Release(OnBlock);
        run.Tap(OnBlock);
        Assert.Equal("enter select down exit up", block.Heard);
    }

    /// <summary>
    /// An empty canvas lets the press through. Once it holds an image, the release gives no click,
    /// and the next tap lands on the page and takes the selection from the block.
    /// </summary>
    [Fact]
    public void A_page_covers_the_world_only_where_it_has_something()
    {
        var page = new SceneObject().Add<Canvas>();
        run.Press(OnBlock);
        Assert.EndsWith("down", block.Heard);

        new SceneObject("Dimmer", page.Transform).Add<Image>();
        run.Release(OnBlock);
        run.Tap(OnBlock);
        Assert.Equal("enter select down exit up deselect", block.Heard);
    }

    [Fact]
    public void An_object_may_destroy_itself_in_the_middle_of_a_gesture()
    {
        run.Press(OnBlock);
        // The log outlives the object, so it can show that neither exit nor up was sent to the
        // destroyed block.
        block.Owner.DestroyNow();
        run.MovePointer(Elsewhere);
        run.Release(OnBlock);
        Assert.Equal("enter select down", block.Heard);
        Assert.Empty(run.Errors);
    }

    static Recorder BlockAt(Vector3 position) =>
        new SceneObject { Transform = { Position = position } }.Add<BoxCollider2D>().Owner.Add<Recorder>();

    sealed class Recorder : EventTrigger
    {
        readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        public override void OnPointerEnter(PointerData data) => heard.Add("enter");
        public override void OnPointerExit(PointerData data) => heard.Add("exit");
        public override void OnPointerDown(PointerData data) => heard.Add("down");
        public override void OnPointerUp(PointerData data) => heard.Add("up");
        public override void OnPointerClick(PointerData data) => heard.Add($"click{data.ClickCount}");
        public override void OnBeginDrag(PointerData data) => heard.Add("begin");
        public override void OnDrag(PointerData data) => heard.Add("drag");
        public override void OnEndDrag(PointerData data) => heard.Add("end");
        public override void OnDrop(PointerData data) => heard.Add("drop");
        public override void OnSelect(EventData data) => heard.Add("select");
        public override void OnDeselect(EventData data) => heard.Add("deselect");
    }
}
