namespace Quarn.UI;

/// <summary>A window onto taller content, which the wheel and dragging move up and down.</summary>
public sealed class ScrollView : Layout, IDragReceiver, IScrollReceiver
{
    const float WheelStep = 110;

    /// <summary>The share of its speed that a flick keeps after one second.</summary>
    const float Glide = 0.1f;

    /// <summary>The share of a drag that the content follows beyond its ends.</summary>
    const float Resistance = 0.35f;

    /// <summary>How fast, per second, the content closes in on an end or on the wheel's goal.</summary>
    const float Spring = 18;

    const float RestSpeed = 8;
    const float ThumbWidth = 6;

    float position;
    float previous;
    float speed;
    float? goal;
    bool isHeld;

    public ScrollView() => FitsHeight = false;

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
        get => position;
        set => (position, speed, goal) = (value, 0, null);
    }

    public float MaxPosition => Math.Max(0, (Content?.Size.Y ?? 0) + 2 * Padding.Y - Box.Size.Y);

    internal override bool TakesPointer => true;

    public void OnInitializePotentialDrag(PointerData data) => Position = position;

    public void OnBeginDrag(PointerData data) => (isHeld, previous) = (true, position);

    public void OnDrag(PointerData data)
    {
        float moved = ToLocal(data.Position).Y - ToLocal(data.Position - data.Delta).Y;
        position += position + moved == Limit(position + moved) ? moved : moved * Resistance;
    }

    public void OnEndDrag(PointerData data) => isHeld = false;

    public void OnScroll(PointerData data) => (goal, speed) = (Limit((goal ?? position) - data.Wheel.Y * WheelStep), 0);

    internal override bool Places(Box child) => child == Content;

    internal void DrawThumb(Painter painter)
    {
        if (MaxPosition <= 0)
            return;

        var area = Box.Area;
        float length = Math.Max(6 * ThumbWidth, area.Height * area.Height / (area.Height + MaxPosition));
        float top = area.Y + (area.Height - length) * Limit(position) / MaxPosition;
        painter.FillRect(new Rect(area.Max.X - ThumbWidth, top, ThumbWidth, length), ThumbColor, ThumbWidth / 2);
    }

    protected override void OnCreate() => Box.ClipsChildren = true;

    protected override void OnDisable() => isHeld = false;

    protected override void OnLateUpdate()
    {
        EmptyNotice?.Active = !HasRows();
        if (Time.UnscaledDelta > 0)
            Move(Time.UnscaledDelta);
    }

    private protected override float Arrange(List<Box> items, Rect room)
    {
        if (items is not [var content])
            return 0;

        content.ArrangeAs(room.Width, null);
        content.MoveCorner(room.X, room.Max.Y + position);
        return content.Size.Y;
    }

    void Move(float seconds)
    {
        if (isHeld)
        {
            speed = float.Lerp(speed, (position - previous) / seconds, Math.Min(1, 20 * seconds));
            previous = position;
            return;
        }

        float target = Limit(goal ?? position);
        speed *= target == position ? MathF.Pow(Glide, seconds) : MathF.Exp(-2 * Spring * seconds);
        if (Math.Abs(speed) < RestSpeed)
            speed = 0;

        position = float.Lerp(target, position, MathF.Exp(-Spring * seconds)) + speed * seconds;
        if (speed == 0 && Math.Abs(position - target) < 0.5f)
            Position = target;
    }

    float Limit(float value) => Math.Clamp(value, 0, MaxPosition);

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
