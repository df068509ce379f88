/*
 * Paints a whole frame, from back to front. Draw gathers the scene's renderers once, in drawing
 * order, and each camera then goes through that same list, from the lowest depth up. Screen-space
 * renderers and overlays follow, so they cover what every camera drew. The painter, the list and
 * the cameras are reused from frame to frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quarn;

/// <summary>The drawing step of a frame: the cameras, then what is in screen space, then the overlays.</summary>
sealed class Display : IDisposable
{
    readonly DrawList renderers = new();
    readonly List<Camera> cameras = [];

    public Painter Painter { get; } = new();

    public void Draw(DrawTarget target, bool still = false)
    {
        renderers.Gather(Engine.Current.Scene.Roots);
        cameras.Clear();
        cameras.AddRange(EnabledSet<Camera>.Items);
        CollectionsMarshal.AsSpan(cameras).Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        Painter.Begin(target.Canvas, Screen.Size, target.PixelScale, target.Origin, still);
        Painter.Clear(Color.Black);
        foreach (var camera in cameras)
            Film(camera);
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].IsScreenSpace)
                renderers[i].Render(Painter, null);
        }

        DrawOverlays();
        Painter.End();
    }

    public void Dispose() => Painter.Dispose();

    void Film(Camera camera)
    {
        using var _ = Painter.Save();
        // The camera's area counts from the bottom, the painter from the top: on a screen 1280
        // high, an area with Y 0 and height 320 starts at 960.
        var area = camera.ScreenArea with { Y = Screen.Height - camera.ScreenArea.Max.Y };
        bool coversScreen = area == new Rect(Vector2.Zero, Screen.Size);
        if (!coversScreen)
            Painter.Clip(area);
        if (camera.Clear == CameraClear.SolidColor && coversScreen)
            Painter.Clear(camera.Background);
        else if (camera.Clear == CameraClear.SolidColor)
            Painter.FillRect(area, camera.Background);
        camera.Backdrop?.Draw(Painter, area);

        var worldToView = camera.WorldToView;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.IsScreenSpace || !camera.Sees(renderer.Owner.Layer))
                continue;

            // Everything is flat, so perspective comes down to one scale for each renderer.
            float distance = Vector3.Transform(renderer.Transform.Position, worldToView).Z;
            float scale = camera.PixelsPerUnitAt(distance);
            if (distance < camera.NearClip || distance > camera.FarClip || !float.IsFinite(scale) || scale <= 0)
                continue;
            // View space is scaled to pixels, turned upside down and centred on the area: at scale
            // 100 and centre (360, 640), the view point (1, 2) lands on (460, 440).
            renderer.Render(Painter, worldToView * new Matrix4x4(new Matrix3x2(scale, 0, 0, -scale, area.Center.X, area.Center.Y)));
        }
    }

    void DrawOverlays()
    {
        var overlays = Engine.Current.Overlays;
        for (int i = 0; i < overlays.Count; i++)
        {
            using var _ = Painter.Save();
            // An overlay that throws is logged and the next ones still draw; the saved painter
            // state is restored either way.
            try
            {
                overlays[i].Draw(Painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
