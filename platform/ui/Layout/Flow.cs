namespace Lumo;

public enum Flow
{
    None,
    Column,
    Row,
    Grid,
}

public enum FlowAlign
{
    Start,
    Center,
    End,
}

/// <summary>Lines widgets up, one after the other.</summary>
static class FlowLayout
{
    /// <summary>Places the visible widgets in a row or a column, centred across it, and returns the line's length.</summary>
    public static float Line(List<Widget> widgets, Rect frame, Flow flow, float gap, FlowAlign align)
    {
        int along = flow == Flow.Row ? 0 : 1;
        float length = -gap;
        foreach (var widget in widgets)
        {
            if (widget.TakesRoom)
                length += widget.Size[along] + gap;
        }

        float next = frame.Min[along] + Math.Max(0, frame.Size[along] - length) * (int)align / 2;
        foreach (var widget in widgets)
        {
            if (!widget.TakesRoom)
                continue;
            var corner = frame.Center - widget.Size / 2;
            corner[along] = next;
            widget.Corner = corner;
            next += widget.Size[along] + gap;
        }
        return Math.Max(0, length);
    }
}
