using System.Numerics;

namespace Quarn.UI;

public enum CanvasSpace
{
    /// <summary>Covers the screen, over everything that cameras draw. World positions under it are screen pixels.</summary>
    Screen,

    /// <summary>Stands in the world like a sprite. A local unit is a pixel of its elements, so scale it by about 0.01.</summary>
    World,
}

/// <summary>The root of a tree of elements, drawn parents first and in the order of the children. Canvases do not nest.</summary>
[Needs(typeof(Box))]
public sealed class Canvas : Renderer
{
    public CanvasSpace Space { get; set; }

    /// <summary>The camera through which the pointer reaches a world-space canvas; the main camera unless set.</summary>
    public Camera? WorldCamera { get; set; }

    public override bool IsScreenSpace => Space == CanvasSpace.Screen;

    internal Camera? EventCamera => WorldCamera ?? Camera.Main;

    protected override float PixelsPerUnit => 1;

    protected override Rect LocalBounds => Box.Rect;

    Box Box => field ??= Owner.GetOrAdd<Box>();

    /// <summary>The frame's layout step.</summary>
    internal static void ArrangeAll()
    {
        foreach (var canvas in EnabledSet<Canvas>.Items)
            canvas.Box.Arrange();
    }

    /// <summary>The point of the canvas's plane that shows at a screen position, which counts from the bottom left.</summary>
    public Vector3 ScreenToWorld(Vector2 position) => !IsScreenSpace && EventCamera is { } camera
        ? camera.ScreenToWorld(position.WithZ(camera.WorldToScreen(Transform.Position).Z))
        : position.WithZ();

    protected override void OnCreate()
    {
        _ = Box;
        if (IsScreenSpace)
            Owner.GetOrAdd<GraphicRaycaster>();
    }

    protected override void OnEnable() => EnabledSet<Canvas>.Items.Add(this);

    protected override void OnDisable() => EnabledSet<Canvas>.Items.Remove(this);

    protected override void Draw(Painter painter)
    {
        if (IsScreenSpace)
            painter.Translate(new Vector2(Transform.Position.X, Screen.Height - Transform.Position.Y));
        DrawTree(Owner, painter);
    }

    static void DrawTree(SceneObject owner, Painter painter)
    {
        var box = owner.Get<Box>();
        painter.Fade(owner.Get<CanvasGroup>()?.Alpha ?? 1);
        if (box is { DrawScale: not 1 })
            painter.Scale(box.DrawScale, box.Area.Center);
        if (owner.Get<Button>() is { Interactable: false })
            painter.Grey = true;

        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Element { IsRunning: true } element)
                element.Draw(painter);
        }

        if (box is { ClipsChildren: true })
        {
            if (!painter.IsVisible(box.Area))
                return;
            painter.Clip(box.Area);
        }

        for (int i = 0; i < owner.Transform.Children.Count; i++)
            DrawChild(owner.Transform.Children[i], painter);
        owner.Get<ScrollView>()?.DrawThumb(painter);
    }

    static void DrawChild(Transform child, Painter painter)
    {
        if (!child.Owner.Active)
            return;

        using var _ = painter.Save();
        if (child.Owner.Get<EmbeddedScene>() is { } scene)
        {
            // Sprites and particles, which show at the parent's pivot.
            scene.Draw(painter);
            return;
        }

        // The painter's y points down, and dropping z makes a turn about y show as a flip.
        var m = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        painter.Transform(new Matrix3x2(m.M11, -m.M12, -m.M21, m.M22, child.LocalPosition.X, -child.LocalPosition.Y));
        DrawTree(child.Owner, painter);
    }
}
