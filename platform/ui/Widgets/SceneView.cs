namespace Lumo;

/// <summary>A scene object taken out of the cameras' sight so that a <see cref="Graph"/> can draw it, one unit to a pixel.</summary>
public sealed class SceneView
{
    readonly EmbeddedScene scene;

    public SceneView(SceneObject target)
    {
        scene = new SceneObject("Scene view", Stage.SceneObject.Transform).Add<EmbeddedScene>();
        var pixels = new SceneObject("Pixels", scene.Transform).Transform;
        pixels.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit);
        target.Transform.SetParent(pixels);
        target.Transform.LocalPosition = Vector3.Zero;
        Target = target;
    }

    /// <summary>Null once it has been released.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Hands the object back to the scene, without a parent and with its own scale, and leaves the view empty.</summary>
    public SceneObject? Release()
    {
        var released = Target is { IsAlive: true } ? Target : null;
        released?.Transform.SetParent(null);
        Target = null;
        return released;
    }

    /// <summary>
    /// A view of a copy of the template, as large as it would be in the world and active while the holder is shown.
    /// </summary>
    internal static SceneView OfTemplate(SceneObject template, Widget holder)
    {
        var copy = template.Copy();
        copy.Transform.LocalScale *= Sprite.PixelsPerUnit;
        copy.Active = false;
        var view = new SceneView(copy);
        view.scene.Owner.Add(new ActiveWhileShown(copy, holder));
        return view;
    }

    /// <summary>Moves the object ahead of the next drawing, so that a trail does not start from where the view was made.</summary>
    internal void MoveTo(Vector2 screenPoint) => scene.Transform.Position =
        new Vector3(screenPoint.X, -screenPoint.Y, 0) / Sprite.PixelsPerUnit;

    internal void Draw(Painter painter)
    {
        if (scene.IsAlive)
            scene.Draw(painter);
    }

    internal void Destroy() => scene.Owner.DestroyNow();

    /// <summary>Lets a burst go off when its page appears rather than when it is built.</summary>
    sealed class ActiveWhileShown(SceneObject target, Widget holder) : Behaviour
    {
        protected override void OnUpdate()
        {
            if (target.IsAlive && target.Active != holder.IsShown)
                target.Active = holder.IsShown;
        }
    }
}
