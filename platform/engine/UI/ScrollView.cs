namespace Quarn.UI;

/// <summary>A window onto taller content, which the wheel and dragging move up and down.</summary>
public sealed class ScrollView : Layout, IDragReceiver, IScrollReceiver
{
    readonly ScrollMotion motion;

    public ScrollView()
    {
        FitsHeight = false;
        motion = new(() => MaxPosition);
    }

    /// <summary>The child that scrolls, normally with a layout that fits its height; the first child unless set.</summary>
    public Box? Content
    {
        get => field ?? (Transform.Children is [var first, ..] ? first.Owner.Get<Box>() : null);
        set;
    }

    /// <summary>Active exactly while the content has no active children.</summary>
    public SceneObject? EmptyNotice { get; set; }

    public Color ThumbColor { get; set; } = new(0, 0, 0, 0.25f);

    /// <summary>Pixels of content above the top edge.</summary>
    [Transient]
    public float Position
    {
        get => motion.Offset;
        set => motion.Offset = value;
    }

    public float MaxPosition => Math.Max(0, (Content?.Size.Y ?? 0) + 2 * Padding.Y - Box.Size.Y);

    internal override bool TakesPointer => true;

    public void OnInitializePotentialDrag(PointerData data)
    {
        // A press that stops a gliding list is not meant for the row that happens to be under it.
        if (motion.Catch() && data.Pressed is { } row && row != Owner)
        {
            EventDelivery.Send<IPressReceiver, PointerData>(row, data, static (receiver, e) => receiver.OnPointerUp(e));
            data.Pressed = null;
        }
    }

    public void OnBeginDrag(PointerData data) => motion.Hold();

    public void OnDrag(PointerData data) => motion.DragBy(ToLocal(data.Position).Y - ToLocal(data.Position - data.Delta).Y);

    public void OnEndDrag(PointerData data) => motion.Release();

    public void OnScroll(PointerData data) => motion.Turn(data.Wheel.Y);

    internal override bool Places(Box child) => child == Content;

    internal void DrawThumb(Painter painter) => motion.DrawThumb(painter, Box.Area, ThumbColor);

    protected override void OnCreate() => Box.ClipsChildren = true;

    protected override void OnDisable() => motion.Stop();

    protected override void OnLateUpdate()
    {
        EmptyNotice?.Active = !HasRows();
        motion.Step(Time.UnscaledDelta);
    }

    private protected override float Arrange(List<Box> items, Rect room)
    {
        if (items is not [var content])
            return 0;

        content.ArrangeAs(room.Width, null);
        content.MoveCorner(room.X, room.Max.Y + motion.Offset);
        return content.Size.Y;
    }

    bool HasRows()
    {
        var rows = Content?.Transform.Children;
        for (int i = 0; i < rows?.Count; i++)
        {
            if (rows[i].Owner.Active)
                return true;
        }

        return false;
    }
}
