using System.Numerics;

namespace Quarn;

/// <summary>Hides its object's descendants from the cameras, so that a page can draw them among its own widgets.</summary>
public sealed class EmbeddedScene : Component
{
    readonly DrawList renderers = new();

    /// <summary>
    /// Draws the descendants with this object at the painter's origin, one unit to <see cref="Sprite.PixelsPerUnit"/> pixels.
    /// The object follows that origin across the screen, so that trails and particles are left behind when it moves.
    /// </summary>
    public void Draw(Painter painter)
    {
        // Drawn ahead from where the page will stand, the object would jump there and back, and its trails with it.
        if (painter.IsDrawingAhead)
            return;

        var unitsToPixels = new Vector3(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit, 1);
        Transform.Position = painter.Matrix.Translation.WithZ() / unitsToPixels;
        var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateScale(unitsToPixels);

        renderers.Gather(Transform.Children);
        for (int i = 0; i < renderers.Count; i++)
            renderers[i].Render(painter, view);
    }
}
