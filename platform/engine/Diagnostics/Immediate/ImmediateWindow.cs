namespace Quarn;

/// <summary>
/// A tool window over the game. It keeps no controls: <paramref name="describe"/> lists them anew in every frame, and learns
/// in the same call which was pressed. Lengths are in window units, of which the screen is 600 wide.
/// </summary>
public sealed class ImmediateWindow(string title, Action<ImmediateLayout> describe) : Overlay
{
    const float UnitsAcross = 600;
    const float TitleHeight = 20;
    const float SideMargin = 10;
    const float WheelStep = 40;

    readonly ImmediateLayout layout = new();
    ImmediateInput input;
    Vector2 lastPoint;
    bool isMoving, isScrolling;

    /// <summary>It is kept on the screen.</summary>
    public Rect Area
    {
        get;
        set => field = new Rect(Vector2.Max(Vector2.Zero, Vector2.Min(value.Min, Screen.Size / Scale - value.Size)), value.Size);
    }

    public bool Visible { get; set; } = true;

    /// <summary>The texts that show, from the top.</summary>
    public IEnumerable<string> Texts => layout.Items.Select(item => item.Text).OfType<string>();

    static float Scale => Screen.Width / UnitsAcross;

    /// <summary>The middle of the first text that starts like this, in logical pixels; null when none shows.</summary>
    public Vector2? Find(string text) =>
        (layout.Items.Find(item => item.Text?.StartsWith(text, StringComparison.Ordinal) == true)?.Area.Center + Area.Min) * Scale;

    public override bool Hits(Vector2 point) => Visible && Area.Contains(point / Scale);

    public override void OnPointer(PointerEvent pointer)
    {
        var point = pointer.Point / Scale - Area.Min;
        switch (pointer.Action)
        {
            case PointerAction.Down:
                (input.Held, lastPoint, isMoving, isScrolling) = (point, point, point.Y < TitleHeight, false);
                break;
            case PointerAction.Move when isMoving:
                Area = new Rect(Area.Min + point - lastPoint, Area.Size);
                break;
            case PointerAction.Move when input.Held is { } start:
                isScrolling |= Vector2.Distance(start, point) * Scale > PointerEvent.DragThreshold;
                if (isScrolling)
                    (input.ScrollAt, input.ScrollBy, lastPoint) = (start, input.ScrollBy + lastPoint.Y - point.Y, point);
                break;
            case PointerAction.Wheel:
                (input.ScrollAt, input.ScrollBy) = (point, input.ScrollBy - pointer.Wheel.Y * WheelStep);
                break;
            case PointerAction.Up or PointerAction.Cancel:
                if (pointer.Action == PointerAction.Up && !isScrolling)
                    input.Tap = input.Held;
                (input.Held, isMoving) = (null, false);
                break;
        }
    }

    public override void Update(float seconds)
    {
        var heard = input;
        input = new ImmediateInput { Held = input.Held };
        Describe(heard);

        // A tap may have changed what was listed before it, or the window's size.
        if (heard.Tap is not null)
            Describe(input);
    }

    public override void Draw(Painter painter)
    {
        if (!Visible)
            return;

        painter.Scale(Scale);
        painter.Translate(Area.Min);
        painter.DrawShape(layout.Look.Window, new Rect(Vector2.Zero, Area.Size));
        painter.DrawText(title, layout.Look.Title, new Rect(0, 1, Area.Width, TitleHeight));
        foreach (var item in layout.Items)
            item.Draw(painter);
    }

    void Describe(ImmediateInput heard)
    {
        layout.Begin(new Rect(SideMargin, TitleHeight, Area.Width - 2 * SideMargin, Area.Height - TitleHeight), heard);
        if (Visible)
            describe(layout);
    }
}
