/// <summary>Shows how objects of the world are made to answer to clicks, hovering and dragging.</summary>
public sealed class WorldEventListenerExample : Behaviour
{
    /// <summary>
    /// Without a camera OnCreate returns early, and no target gets a listener.
    /// </summary>
    public Camera? camera;
    public SceneObject[] targetObjs = [];

    protected override void OnCreate()
    {
        if (camera is null)
            return;

        EventUtil.Get2DRaycaster(camera);
        foreach (var target in targetObjs)
            Listen(target, camera);
    }

    static void Listen(SceneObject target, Camera camera)
    {
        var clicks = ClickListener.GetForm2D(target, isAutoCreateCollider: true);
        clicks.onClick = _ => LogUtil.Log("点击物体 " + target.Name);
        clicks.onPointerEnter = _ => LogUtil.Log("进入物体 " + target.Name);
        clicks.onPointerExit = _ => LogUtil.Log("离开物体 " + target.Name);

        var drags = DragListener.GetForm2D(target, isAutoCreateCollider: true);
        drags.onBeginDrag = _ => ClickPenetrater.Get(target);
        // The drag delta is in screen units, so the position is taken to the screen, moved there
        // and brought back to the world. Added straight to the world position, the delta would
        // make the object run ahead of or behind the pointer, depending on the camera's scale.
        drags.onDrag = drag =>
            target.Transform.Position = camera.ScreenToWorld(camera.WorldToScreen(target.Transform.Position) + drag.Delta.WithZ());
    }
}
