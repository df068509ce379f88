namespace Quarn.UI;

/// <summary>
/// An object's rectangle inside its parent's. On each axis, a distance to one edge pins the box to that edge and distances to
/// both stretch it; with neither it is centred, and with no size either it fills the parent. The box moves its transform only
/// when this place changes, so tweens may move it meanwhile.
/// </summary>
public sealed class Box : Behaviour
{
    Vector2 placedAt;

    public float? Left { get; set; }
    public float? Right { get; set; }
    public float? Top { get; set; }
    public float? Bottom { get; set; }
    public float? Width { get; set; }
    public float? Height { get; set; }

    /// <summary>Reads the size that came out; writes <see cref="Width"/> and <see cref="Height"/> together.</summary>
    [Transient]
    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Added to the place; y points up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that the object scales and turns about, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool ClipsChildren { get; set; }

    /// <summary>Keeps its own place although the parent has a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the object's own space, as last arranged.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The rectangle as it is painted: y points down from the pivot.</summary>
    internal Rect Area => Rect with { Y = -Rect.Max.Y };

    /// <summary>Scales the drawing only, so that a pressed button keeps its hit area and its tweens.</summary>
    internal float DrawScale { get; set; } = 1;

    Rect ParentRect
    {
        get
        {
            if (Transform.Parent?.Owner.GetInParents<Box>() is not { } parent)
                return default;
            return parent.Transform == Transform.Parent ? parent.Rect : Rect.Around(Vector2.Zero, parent.Size);
        }
    }

    public bool Contains(Vector3 worldPoint) =>
        Transform.WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(Transform.ToLocal(worldPoint).XY());

    protected override void OnEnable() => Place();

    /// <summary>Places this box and everything under it.</summary>
    internal void Arrange()
    {
        Place();
        if (FitContent())
            Place();
        ArrangeFreeChildren(Transform);
    }

    /// <summary>Takes a size that a layout chose; without a height, the box's own or its content's holds.</summary>
    internal void ArrangeAs(float width, float? height)
    {
        Resize(new Vector2(width, height ?? Height ?? 0));
        if (FitContent())
            Resize(new Vector2(width, height ?? Height ?? 0));
        ArrangeFreeChildren(Transform);
    }

    /// <summary>Puts the top left corner at a point of the parent's space.</summary>
    internal void MoveCorner(float left, float top) => MoveTo(new Vector2(left, top - Size.Y) - Rect.Min + Offset);

    internal void Resize(Vector2 size) => Rect = new Rect(-Pivot * size, size);

    static void ArrangeFreeChildren(Transform parent)
    {
        var layout = parent.Owner.Get<Layout>();
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Owner is not { Active: true } child)
                continue;
            if (child.Get<Box>() is not { } box)
                ArrangeFreeChildren(child.Transform);
            else if (layout?.Places(box) != true)
                box.Arrange();
        }
    }

    static (float Start, float Length) Span(float start, float room, float? before, float? after, float? length)
    {
        float size = (before is null || after is null ? length : null) ?? Math.Max(0, room - (before ?? 0) - (after ?? 0));
        return (start + (before ?? room - size - after ?? (room - size) / 2), size);
    }

    void Place()
    {
        if (Owner.Get<Canvas>() is { IsScreenSpace: true })
        {
            Resize(Screen.Size);
            Transform.Position = (Screen.Size * Pivot).WithZ();
            return;
        }

        var parent = ParentRect;
        var (x, width) = Span(parent.X, parent.Width, Left, Right, Width);
        var (y, height) = Span(parent.Y, parent.Height, Bottom, Top, Height);
        Resize(new Vector2(width, height));
        MoveCorner(x, y + height);
    }

    /// <summary>Lets a layout or a text on this object set the height; answers whether it changed.</summary>
    bool FitContent()
    {
        if (Owner.Get<IContent>()?.ArrangeContent() is not { } height || height == Height)
            return false;

        Height = height;
        Resize(Size with { Y = height });
        Owner.Get<IContent>()!.ArrangeContent();
        return true;
    }

    void MoveTo(Vector2 position)
    {
        if (position != placedAt)
            Transform.LocalPosition = (placedAt = position).WithZ(Transform.LocalPosition.Z);
    }
}

interface IContent
{
    /// <summary>Arranges what is inside the box, and answers the height that the box should take, if any.</summary>
    float? ArrangeContent();
}
