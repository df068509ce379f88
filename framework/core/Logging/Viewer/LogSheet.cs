/*
 * Lays out all rows once in the constructor, then only moves a scroll offset over them. OnPointer
 * changes that offset through ScrollBy, and Draw subtracts it from each row's stored top to find
 * its place on screen. The sheet does not remove itself: the close button and Escape call the
 * delegate given by its creator. Lines logged after construction do not appear.
 */
namespace VelkorPlugin;

/// <summary>Log lines in a list that covers the screen, opened at its newest end and scrolled by drag or wheel.</summary>
sealed class LogSheet : Overlay
{
    const float Margin = 20;
    const float HeaderHeight = 108;
    const float RowPadding = 10;
    const float WheelStep = 90;
    const int ShownCharacters = 600;

    /// <summary>
    /// Top counts from the start of the first row, not from the screen, so scrolling leaves rows
    /// unchanged.
    /// </summary>
    readonly record struct Row(string Text, TextStyle Style, float Top, float Height);

    readonly List<Row> rows = [];
    readonly Action close;
    readonly Rect list = new(Margin, HeaderHeight, Screen.Width - 2 * Margin, Screen.Height - HeaderHeight - Margin);
    readonly Rect closeButton = new(Screen.Width - Margin - 160, Margin, 160, 70);
    readonly TextStyle titleStyle = Theme.Text("label") with { Align = TextAlign.Left };
    readonly float maxScroll;
    /// <summary>
    /// Pixels of content above the list's upper edge, from 0 at the oldest line to maxScroll at the
    /// newest.
    /// </summary>
    float scroll;
    Vector2? dragged;
    bool isClosePressed;

    public LogSheet(LogEntry[] lines, Action close)
    {
        this.close = close;
        var info = Theme.Text("note") with { Size = 19, Align = TextAlign.Left, Wrap = true };
        var warning = info with { Color = Theme.Color("coin") };
        var error = info with { Color = Theme.Color("red.top") };

        float top = 0;
        foreach (var (level, message, _, _) in lines)
        {
            // The cut comes before measuring, so the stored height fits the text that is drawn. A
            // message of 700 characters becomes 600 and an ellipsis.
            string text = message.Length > ShownCharacters ? message[..ShownCharacters] + "…" : message.TrimEnd();
            // Any level other than Info and Warning takes the error style.
            var style = level switch { LogLevel.Info => info, LogLevel.Warning => warning, _ => error };
            rows.Add(new Row(text, style, top, TextLayout.Measure(text, style, list.Width).Y + 2 * RowPadding));
            top += rows[^1].Height;
        }

        // Rows 2500 high in a list of 952 give 1548; rows that all fit give 0, which disables
        // scrolling.
        scroll = maxScroll = Math.Max(0, top - list.Height);
    }

    public override bool Hits(Vector2 point) => true;

    public override bool OnKey(KeyEvent key)
    {
        if (key.Key == Key.Escape)
            close();
        return true;
    }

    public override void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.Down:
                // Closing needs both press and release inside the button, so sliding off it before
                // letting go cancels the close.
                isClosePressed = closeButton.Contains(pointer.Point);
                dragged = pointer.Point;
                break;
            case PointerAction.Move when dragged is { } from:
                // Measured from the previous point, not the first: moving up from 300 to 280 adds
                // 20 and reveals newer lines.
                ScrollBy(from.Y - pointer.Point.Y);
                dragged = pointer.Point;
                break;
            case PointerAction.Wheel:
                ScrollBy(-pointer.Wheel.Y * WheelStep);
                break;
            case PointerAction.Up when isClosePressed && closeButton.Contains(pointer.Point):
                close();
                break;
            case PointerAction.Up or PointerAction.Cancel:
                dragged = null;
                break;
        }
    }

    public override void Draw(Painter painter)
    {
        painter.FillRect(new Rect(Vector2.Zero, Screen.Size), Theme.Color("well"));
        painter.DrawText($"Log · {rows.Count} lines", titleStyle, closeButton with { X = Margin, Width = list.Width });
        painter.DrawShape(Theme.Shape("tile.violet"), closeButton);
        painter.DrawText("Close", Theme.Text("caption"), closeButton with { Height = closeButton.Height - 6 });

        // Saved after the header is drawn and released when the method ends, so the clip applies
        // to the rows alone.
        using var _ = painter.Save();
        painter.Clip(list);
        foreach (var row in rows)
        {
            var box = list with { Y = list.Y + row.Top - scroll, Height = row.Height };
            // Skips rows outside the visible area, so a long log costs little text drawing.
            if (!painter.IsVisible(box))
                continue;
            painter.FillRect(box with { Height = 1 }, Theme.Color("lilac") with { A = 0.2f });
            painter.DrawText(row.Text, row.Style, box);
        }
    }

    void ScrollBy(float pixels) => scroll = Math.Clamp(scroll + pixels, 0, maxScroll);
}
