namespace Quarn;

/// <summary>Takes the controls of an <see cref="ImmediateWindow"/> for one frame, and stacks them from the top.</summary>
public sealed class ImmediateLayout
{
    const float Gap = 3;
    const float EntryHeight = 22;
    const float BoxPadding = 4;
    const float ThumbWidth = 4;

    readonly Queue<Rect> cells = [];
    ImmediateInput input;
    Rect free;
    Rect? clip;

    /// <summary>The height down to the window's bottom margin.</summary>
    public float HeightLeft => free.Height - 2 * Gap;

    internal List<ImmediateItem> Items { get; } = [];

    internal ImmediateLook Look => field ??= new ImmediateLook();

    /// <summary>Puts the next controls side by side, one for each share of the width.</summary>
    public void Row(float height, params ReadOnlySpan<float> shares)
    {
        var row = Take(height);
        float total = 0, x = row.X;
        foreach (float share in shares)
            total += share;
        foreach (float share in shares)
        {
            float width = (row.Width + Gap) * share / total;
            cells.Enqueue(row with { X = x, Width = width - Gap });
            x += width;
        }
    }

    public void Heading(string text) => Add(new(Take(32), null, text, Look.Heading));

    /// <summary>A text that takes as many lines as it needs.</summary>
    public void Label(string text) =>
        Add(new(Take(TextLayout.Measure(text, Look.Text, ImmediateItem.TextWidth(free.Width)).Y + Gap), null, text, Look.Text));

    /// <returns>Whether it was tapped.</returns>
    public bool Button(string text, float height = 30, Color? color = null) => Slab(text, height, Look.Button, color ?? Color.White);

    /// <summary>A button whose text is white while it is on, and grey while it is off.</summary>
    /// <returns>Its state from now on.</returns>
    public bool Toggle(string text, bool isOn, float height = 30) =>
        isOn ^ Slab(text, height, isOn ? Look.Button : Look.ButtonOff, isOn ? Color.White : Theme.Color("grey.top"));

    /// <summary>One line of a list.</summary>
    /// <returns>Whether it was tapped.</returns>
    public bool Entry(string text, Color color, bool isSelected)
    {
        var area = Take(EntryHeight, gap: 0);
        if (Shows(area))
            Add(new(area, isSelected ? Look.Selection : null, text, Look.Entry with { Color = color }));
        return IsOver(input.Tap, area);
    }

    /// <summary>A box whose content is scrolled up and down by wheel or drag. Boxes do not nest.</summary>
    /// <returns>The scroll position from now on.</returns>
    public Vector2 ScrollBox(Vector2 scroll, float height, Action content)
    {
        var box = Take(height);
        var view = box.Inflated(-BoxPadding);
        Add(new(box, Look.Box));
        if (IsOver(input.ScrollAt, box))
            scroll.Y += input.ScrollBy;

        // The content's height is known only once it has been listed, so a position beyond its end costs a second listing.
        var (below, firstItem) = (free, Items.Count);
        float contentHeight = List(scroll.Y);
        float range = Math.Max(0, contentHeight - view.Height);
        if (scroll.Y < 0 || scroll.Y > range)
        {
            (scroll.Y, input.Tap) = (Math.Clamp(scroll.Y, 0, range), IsOver(input.Tap, view) ? null : input.Tap);
            Items.RemoveRange(firstItem, Items.Count - firstItem);
            List(scroll.Y);
        }

        (free, clip) = (below, null);
        if (range > 0)
        {
            float length = Math.Max(EntryHeight, view.Height * view.Height / contentHeight);
            float top = view.Y + (view.Height - length) * scroll.Y / range;
            Add(new(new Rect(view.Max.X - ThumbWidth, top, ThumbWidth, length), Look.Thumb));
        }

        return scroll;

        float List(float offset)
        {
            (free, clip) = (view with { Y = view.Y - offset, Width = view.Width - ThumbWidth - Gap }, view);
            content();
            return free.Y - (view.Y - offset);
        }
    }

    internal void Begin(Rect area, ImmediateInput heard)
    {
        (free, input, clip) = (area, heard, null);
        Items.Clear();
        cells.Clear();
    }

    bool Slab(string text, float height, ShapeStyle shape, Color color)
    {
        var area = Take(height);
        Add(new(area, shape, text, Look.Caption with { Color = color }) { IsPressed = IsOver(input.Held, area) });
        return IsOver(input.Tap, area);
    }

    Rect Take(float height, float gap = Gap)
    {
        if (cells.TryDequeue(out var cell))
            return cell;

        var taken = free with { Height = height };
        free = free with { Y = free.Y + height + gap, Height = free.Height - height - gap };
        return taken;
    }

    void Add(ImmediateItem item)
    {
        if (Shows(item.Area))
            Items.Add(item with { Clip = clip });
    }

    bool Shows(Rect area) => clip is not { } view || (area.Max.Y > view.Y && area.Y < view.Max.Y);

    bool IsOver(Vector2? point, Rect area) => point is { } at && area.Contains(at) && clip?.Contains(at) != false;
}
