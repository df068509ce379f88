using System.Numerics;

namespace Quarn;

/// <summary>
/// A component that draws. Renderers are drawn by sorting layer, sorting order and material queue, then from far to near,
/// and last in the order of the hierarchy.
/// </summary>
public abstract class Renderer : Behaviour
{
    static readonly string[] SortingLayers = ["Background", "Default", "Effect", "UI"];

    Material? ownMaterial;
    PropertyBlock? overrides;

    /// <summary>From back to front: "Background", "Default", "Effect", "UI".</summary>
    public string SortingLayer
    {
        get => SortingLayers[SortingRank];
        set => SortingRank = Array.IndexOf(SortingLayers, value) is >= 0 and var rank
            ? rank
            : throw new ArgumentException($"There is no sorting layer '{value}'.");
    }

    public int SortingOrder { get; set; }

    /// <summary>When set, nothing is drawn outside this part of the world.</summary>
    [Transient]
    public Rect? WorldClip { get; set; }

    /// <summary>The material as other renderers may have it too.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own copy of its material, made on first use.</summary>
    public Material Material => ownMaterial ??= SharedMaterial?.Duplicate() ?? new Material();

    /// <summary>The upright box around what is drawn, in world units.</summary>
    public Rect Bounds
    {
        get
        {
            var m = Transform.LocalToWorld;
            var size = Vector2.Abs(new(m.M11, m.M12)) * LocalBounds.Width + Vector2.Abs(new(m.M21, m.M22)) * LocalBounds.Height;
            return Rect.Around(Transform.ToWorld(LocalBounds.Center.WithZ()).XY(), size);
        }
    }

    /// <summary>Drawn after all cameras, in the logical pixels of the screen and whatever its layer.</summary>
    public virtual bool IsScreenSpace => false;

    internal int SortingRank { get; private set; } = 1;
    internal int RenderQueue => (ownMaterial ?? SharedMaterial)?.RenderQueue ?? Material.DefaultQueue;

    /// <summary>How many of the painter's pixels make one local unit of the object.</summary>
    protected virtual float PixelsPerUnit => Sprite.PixelsPerUnit;

    /// <summary>Draws around the world's origin, unmoved by the object's transform.</summary>
    protected virtual bool DrawsInWorldSpace => false;

    protected virtual Rect LocalBounds => default;

    /// <summary>Takes a copy of properties that go before the material's.</summary>
    public void SetPropertyBlock(PropertyBlock block) => (overrides ??= new PropertyBlock()).CopyFrom(block);

    public Color? GetColor(int propertyId) =>
        overrides?.GetColor(propertyId) ?? (ownMaterial ?? SharedMaterial)?.Properties.GetColor(propertyId);

    public float? GetFloat(int propertyId) =>
        overrides?.GetFloat(propertyId) ?? (ownMaterial ?? SharedMaterial)?.Properties.GetFloat(propertyId);

    /// <summary>A point in units with y up, as the painter takes it.</summary>
    protected Vector2 ToPainter(Vector2 point) => new Vector2(point.X, -point.Y) * PixelsPerUnit;

    /// <summary>The painter's origin is at the object, turned and scaled with it, and y grows downward.</summary>
    protected abstract void Draw(Painter painter);

    /// <param name="worldToPainter">Null keeps the painter's coordinates. Its z is dropped, so a turn about y shows as a flip.</param>
    internal void Render(Painter painter, Matrix4x4? worldToPainter)
    {
        using var _ = painter.Save();
        try
        {
            if (worldToPainter is { } view)
            {
                if (WorldClip is { } clip)
                {
                    Vector2 a = Vector2.Transform(clip.Min, view), b = Vector2.Transform(clip.Max, view);
                    painter.Clip(new Rect(Vector2.Min(a, b), Vector2.Abs(b - a)));
                }

                var m = DrawsInWorldSpace ? view : Transform.LocalToWorld * view;
                painter.Transform(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
                painter.Scale(new Vector2(1, -1) / PixelsPerUnit);
            }

            painter.Additive |= (ownMaterial ?? SharedMaterial)?.Additive ?? false;
            var emission = (ownMaterial ?? SharedMaterial) is { Emissive: false } ? null : GetColor(Material.EmissionId);
            painter.Tint((GetColor(Material.ColorId) ?? Color.White) * (emission ?? Color.White));
            Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
