namespace Velkor.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = new(360, 640);

    [Fact]
    public void World_and_page_positions_convert_both_ways() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        var world = CameraConst.MainCameraPos + new Vector3(1, 2, 0);

        Assert.True(Vector2.Distance(new(460, 440), CameraMgr.Instance.WorldPosToUIPos(world)) < 0.01f);
        Assert.True(Vector3.Distance(world, CameraMgr.Instance.UIPosToWorldPos(new(460, 440))) < 0.001f);
    });

    [Theory]
    [InlineData(0.1, true, "down, up, click")]
    [InlineData(1.1, true, "down, long, up, long up")]
    [InlineData(1.1, false, "down, up, long up, click")]
    public void A_long_press_swallows_the_click_only_when_someone_hears_it(double seconds, bool heard, string expected) =>
        Isolation.Run(() =>
        {
            using var run = Start();
            var listener = ClickListener.GetForm2D(Block(), isAutoCreateCollider: true);
            (listener.onClickDown, listener.onClickUp) = (Note("down"), Note("up"));
            (listener.onClick, listener.onLongPressUp) = (Note("click"), Note("long up"));
            listener.onLongPress = heard ? _ => TestApp.Trace.Add("long") : null;

            run.Press(Middle);
            run.Advance(seconds);
            run.Release(Middle);

            Assert.Equal(expected, TestApp.TakeTrace());
        });

    [Fact]
    public void A_connector_passes_on_a_double_tap_while_the_world_takes_taps() => Isolation.Run(() =>
    {
        using var run = Start();
        var listener = ClickListener.Get(new SceneObject());
        (listener.onClick, listener.onDblClick) = (Note("click"), Note("double"));
        ClickConnector.Get(Block().Add<BoxCollider2D>()).listener = listener;

        run.Tap(Middle);
        run.Tap(Middle);
        CameraMgr.Instance.SetWorldRaycasterEnabled(false);
        run.Tap(Middle);

        Assert.Equal("click, double, click", TestApp.TakeTrace());
    });

    [Theory]
    [InlineData(true, "2")]
    [InlineData(false, "2, 1")]
    public void A_penetrater_hands_a_tap_to_the_objects_below_front_first(bool once, string expected) => Isolation.Run(() =>
    {
        using var run = Start();
        ClickPenetrater.Add(Block(order: 3).Add<BoxCollider2D>()).isPenetrateOnce = once;
        ClickListener.GetForm2D(Block(order: 1), true).onClick = Note("1");
        EventListener.GetForm2D(Block(order: 2), true).onClick = Note("2");

        run.Tap(Middle);

        Assert.Equal(expected, TestApp.TakeTrace());
    });

    [Fact]
    public void A_drag_is_reported_from_its_start_to_its_end() => Isolation.Run(() =>
    {
        using var run = Start();
        var listener = DragListener.GetForm2D(Block(), true);
        (listener.onBeginDrag, listener.onDrag, listener.onEndDrag) = (Note("begin"), Note("drag"), Note("end"));

        run.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(["begin", "drag", "end"], TestApp.Trace.Distinct());
    });

    static HeadlessRun Start()
    {
        var run = TestApp.Start();
        CameraMgr.Instance.SetWorldRaycasterEnabled(true);
        return run;
    }

    static SceneObject Block(int order = 0) =>
        EngineUtil.CreateSpriteGameObject(Resources.Load<Sprite>("Art/dot")!, order).Position(CameraConst.MainCameraPos).Owner;

    static VoidDataDelegate Note(string text) => _ => TestApp.Trace.Add(text);
}
