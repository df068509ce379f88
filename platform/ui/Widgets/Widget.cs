using System.Numerics;

namespace Lumo;

/// <summary>
/// A box in the tree under the stage. A plain widget draws nothing. Destroying one takes it out of its parent and ends its tweens.
/// </summary>
public partial class Widget : EngineObject
{
    bool? opaque;
    WidgetEvent? tapped, pressed, released, dropped;

    public Panel? Parent { get; internal set; }

    /// <summary>The package item that this widget is an instance of.</summary>
    public PackageItem? Item { get; internal set; }

    /// <summary>Whatever its user wants to keep with the widget.</summary>
    public object? Data { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies every colour drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NotifyLayout();
        }
    } = true;

    /// <summary>On the stage, with nothing hiding it or one of its parents.</summary>
    public bool IsShown => IsDrawn && (Parent?.IsShown ?? this is UiRoot);

    /// <summary>False makes the pointer ignore the widget and all in it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Whether the widget's own box stops the pointer. Until it is set, having a handler is enough.</summary>
    public bool Opaque
    {
        get => opaque ?? (IsSolid || HandlesPointer);
        set => opaque = value;
    }

    /// <summary>Among siblings, a higher order draws on top.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Parent?.InvalidatePaintOrder();
        }
    }

    /// <summary>When set, the widget can be dragged onto another, whose <see cref="Dropped"/> handlers receive this.</summary>
    public object? DragData { get; set; }

    /// <summary>Pressed and released. Like the other pointer events it goes to the widget hit, then to each of its parents.</summary>
    public WidgetEvent Tapped => tapped ??= new();

    public WidgetEvent Pressed => pressed ??= new();
    public WidgetEvent Released => released ??= new();
    public WidgetEvent Dropped => dropped ??= new();

    /// <summary>The names from the root's child down to this widget, joined by slashes.</summary>
    public string Path => Parent is null or UiRoot ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False while a controller's page leaves the widget out.</summary>
    internal bool IsOnPage
    {
        get;
        set
        {
            field = value;
            NotifyLayout();
        }
    } = true;

    /// <summary>The panel whose file declares this widget, and the widget's place among its children there.</summary>
    internal (Panel? Panel, int Order) Origin { get; set; }

    /// <summary>The share of the box that is drawn, clockwise from the top.</summary>
    internal float Sweep { get; set; } = 1;

    internal WidgetGroup? JoinedGroup { get; set; }

    /// <summary>A widget that is moved to another parent is out of its group until it comes back.</summary>
    internal WidgetGroup? Group => JoinedGroup?.Parent == Parent ? JoinedGroup : null;

    internal bool TakesRoom => Visible && IsOnPage;

    internal bool HandlesPointer =>
        tapped?.HasHandlers == true || pressed?.HasHandlers == true || dropped?.HasHandlers == true || DragData is not null;

    private protected virtual bool IsSolid => false;

    bool IsDrawn => TakesRoom && Group?.IsDrawn != false;

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Whether this is <paramref name="other"/> or lies somewhere inside it.</summary>
    public bool IsWithin(Widget other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>This widget and its parents, innermost first.</summary>
    internal IEnumerable<Widget> Lineage()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Parent)
            yield return widget;
    }

    /// <summary>
    /// Starts making the rasters that the next frame will need to draw the widget where it stands, on other threads, so
    /// that the frame that first shows it, such as a page that has just been built, waits less for them.
    /// </summary>
    public void DrawAhead()
    {
        var fromParent = Parent is null ? Matrix3x2.Identity : Matrix3x2.CreateTranslation(-Parent.ScrollOffset) * Parent.ToGlobal;
        Painter.OfScreen.DrawAhead(fromParent, Paint);
    }

    internal void Paint(Painter painter)
    {
        float alpha = Alpha * (Group?.TotalAlpha ?? 1);
        if (!IsDrawn || alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;

        using var saved = painter.Save();
        painter.Transform(ToParent);
        painter.Tint(Tint with { A = Tint.A * Math.Min(alpha, 1) });
        painter.ClipToFill(Box, FillMethod.Radial, Sweep);
        Draw(painter);
    }

    /// <summary>The widget that takes the pointer at a point of the parent's content.</summary>
    internal Widget? Hit(Vector2 point) =>
        IsDrawn && Touchable && Matrix3x2.Invert(ToParent, out var inverse) ? HitLocal(Vector2.Transform(point, inverse)) : null;

    /// <summary>Runs before the handlers of a tap on the widget or on one inside it.</summary>
    internal virtual void OnTap(Widget target)
    {
    }

    private protected virtual void Draw(Painter painter)
    {
    }

    private protected virtual Widget? HitLocal(Vector2 point) => Opaque && Box.Contains(point) ? this : null;

    private protected Rect Box => new(Vector2.Zero, Size);

    protected override void Unload() => RemoveFromParent();
}
