using System.Numerics;

namespace Quarn;

public enum CameraClear
{
    /// <summary>Fills the viewport with the background colour.</summary>
    SolidColor,

    /// <summary>Draws over whatever earlier cameras drew.</summary>
    DepthOnly,
}

/// <summary>Films the renderers of some layers, looking along its z axis. Screen points count from the bottom left.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera that is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => EnabledSet<Camera>.Items.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>A snapshot of the enabled cameras.</summary>
    public static Camera[] All => [.. EnabledSet<Camera>.Items];

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }
    public int CullingMask { get; set; } = Layers.AllMask;
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 6.4f;

    /// <summary>Degrees from the bottom of a perspective view to its top.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = -1000;
    public float FarClip { get; set; } = 1000;

    /// <summary>The share of the screen that the camera draws on.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Rect ScreenArea => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);
    public float Aspect => ScreenArea.Width / ScreenArea.Height;

    /// <summary>Drawn on the far plane, behind all that the camera films.</summary>
    internal VideoPlayer? Backdrop { get; set; }

    internal Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    public bool Sees(int layer) => (CullingMask & Layers.MaskOf(layer)) != 0;

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        return new Vector3(ScreenArea.Center + seen.XY() * PixelsPerUnitAt(seen.Z), seen.Z);
    }

    /// <summary>The point's z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Transform.Position + Transform.DirectionToWorld(((point.XY() - ScreenArea.Center) / PixelsPerUnitAt(point.Z)).WithZ(point.Z));

    /// <summary>(0, 0) is the bottom left of the view and (1, 1) its top right.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var onScreen = WorldToScreen(point);
        return ((onScreen.XY() - ScreenArea.Min) / ScreenArea.Size).WithZ(onScreen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld((ScreenArea.Min + point.XY() * ScreenArea.Size).WithZ(point.Z));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = Orthographic ? ScreenToWorld(screenPoint.WithZ(NearClip)) : Transform.Position;
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(screenPoint.WithZ(MathF.Max(FarClip, 1))) - origin));
    }

    internal float PixelsPerUnitAt(float distance) =>
        ScreenArea.Height / 2 / (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void OnEnable() => EnabledSet<Camera>.Items.Add(this);

    protected override void OnDisable() => EnabledSet<Camera>.Items.Remove(this);
}
