using System.Numerics;

namespace Lumo;

public partial class Widget
{
    /// <summary>In the parent: the top left corner, or the pivot when <see cref="PivotIsAnchor"/>.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            var step = value - field;
            field = value;
            if (step != Vector2.Zero)
                OnMoved(step);
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>A widget that its package centres, or ties to the far edge, stays so when its size changes.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            var growth = value - field;
            if (growth == Vector2.Zero)
                return;
            field = value;
            if (!PivotIsAnchor)
                Position -= growth * Placement.Share;
            OnResized();
            NotifyLayout();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 ScaledSize => Size * Scale;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The centre of scaling and rotation, as a share of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool PivotIsAnchor { get; set; }

    /// <summary>An offset from the position, so that an animation can move the widget without taking its place away.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>The box in the parent, before scaling and rotation.</summary>
    public Rect Bounds => new(Corner, Size);

    /// <summary><see cref="Position"/> in the root's coordinates.</summary>
    public Vector2 RootPosition
    {
        get => Parent?.LocalToRoot(Position) ?? Position;
        set => Position = Parent?.RootToLocal(value) ?? value;
    }

    /// <summary>Where the middle of the widget is drawn, in logical screen pixels from the top left.</summary>
    public Vector2 ScreenCenter => LocalToGlobal(Size / 2);

    internal Vector2 Corner
    {
        get => Position - AnchorOffset;
        set => Position = value + AnchorOffset;
    }

    /// <summary>The share is of the room that the parent has left beside the widget: 0.5 centres it.</summary>
    internal Relative Placement
    {
        get;
        set
        {
            field = value;
            Corner = PlacedCorner;
        }
    }

    internal Relative? Extent
    {
        get;
        set
        {
            field = value;
            if (value is { } extent)
                Resize(extent.Of(Frame.Size));
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var pivot = Pivot * Size;
            var matrix = Matrix3x2.CreateScale(Scale, pivot);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            matrix.Translation += Corner + Shift + (Group?.TotalShift ?? Vector2.Zero);
            return matrix;
        }
    }

    Matrix3x2 ToGlobal => Parent is null ? ToParent : ToParent * Matrix3x2.CreateTranslation(-Parent.ScrollOffset) * Parent.ToGlobal;

    Vector2 AnchorOffset => PivotIsAnchor ? Pivot * Size : Vector2.Zero;

    Rect Frame => Group?.Bounds ?? new Rect(Vector2.Zero, Parent?.InnerSize ?? UiRoot.DefaultDesignSize);

    Vector2 PlacedCorner => Frame.Min + Placement.Of(Frame.Size - Size);

    /// <summary><see cref="Position"/> keeps its value, so the widget moves when its anchor does.</summary>
    public void SetPivot(Vector2 pivot, bool isAnchor) => (Pivot, PivotIsAnchor) = (pivot, isAnchor);

    /// <summary>Gives the widget the root's present size.</summary>
    public void SizeToRoot() => Size = Stage.Root.Size;

    /// <summary>Local coordinates start at the widget's top left corner; global ones at the screen's.</summary>
    public Vector2 LocalToGlobal(Vector2 point) => Vector2.Transform(point, ToGlobal);

    public Vector2 GlobalToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToGlobal, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 LocalToRoot(Vector2 point) => Stage.Root.GlobalToLocal(LocalToGlobal(point));

    public Vector2 RootToLocal(Vector2 point) => GlobalToLocal(Stage.Root.LocalToGlobal(point));

    /// <summary>Follows a change in the size of the parent or the group, on the axes that depend on it.</summary>
    internal void FollowFrame()
    {
        if (Extent is { } extent && extent.Share != Vector2.Zero)
            Resize(extent.Merge(Size, extent.Of(Frame.Size)));
        if (Placement.Share != Vector2.Zero)
            Corner = Placement.Merge(Corner, PlacedCorner);
    }

    /// <summary>Takes the size that the package asks for.</summary>
    private protected virtual void Resize(Vector2 size) => Size = size;

    private protected virtual void OnMoved(Vector2 step)
    {
    }

    private protected virtual void OnResized()
    {
    }

    void NotifyLayout()
    {
        Group?.Arrange();
        Parent?.OnChildLayoutChanged();
    }
}
