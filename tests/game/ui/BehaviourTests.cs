/*
 * Runs two small scene behaviours in a started game: dragging a target with the pointer, and a
 * steady rotation. The menu is closed before the drag begins.
 */
namespace Tallyon.Game.Tests;

public sealed class BehaviourTests
{
    [Fact]
    public void A_spinner_turns_clockwise_and_an_example_target_follows_the_pointer() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        GameDriver.Dispatch(UICtrlMsg.MainUI_Close);
        var camera = CameraMgr.Instance.mainCamera;
        var target = new SceneObject("Target");
        target.Transform.Position = camera.Transform.Position with { Z = 0 };
        var listener = new SceneObject("Listener") { Active = false }.Add<WorldEventListenerExample>();
        (listener.camera, listener.targetObjs) = (camera, [target]);
        // The object stays inactive until its camera and targets are set, so the behaviour never
        // runs without them.
        listener.Owner.Active = true;
        game.Advance(1);

        var start = GameDriver.ScreenPointOf(target.Transform);
        game.Drag(start, start + new Vector2(200, 100));
        Assert.InRange(Vector2.Distance(start + new Vector2(200, 100), GameDriver.ScreenPointOf(target.Transform)), 0, 25);

        target.Add<ZRotateProxy>();
        game.Advance(3);
        // Adding 360 folds a negative angle into range: a turn of -240 degrees reads as 120.
        Assert.InRange((target.Transform.LocalEulerAngles.Z + 360) % 360, 118, 122);
        Assert.Empty(game.Errors);
    });
}
