using Lumo;

namespace Tallyon.Dev;

/// <summary>The least sizes that the look allows, in the screen's logical pixels.</summary>
public static class LookFloors
{
    public const float LeastFontSize = 22;

    /// <summary>On the short side of anything that can be pressed.</summary>
    public const float LeastPressable = 72;

    /// <summary>
    /// What the UI packages show under the floors: texts drawn smaller than <see cref="LeastFontSize"/>, once they have
    /// shrunk to fit, and pressables shorter than <see cref="LeastPressable"/>, as each stands on the screen now.
    /// </summary>
    /// <remarks>A small pressable that lies on a large one, such as a flag on its country button, is pressed through that.</remarks>
    public static List<string> UnderTheFloors()
    {
        List<string> found = [];
        var seen = Stage.Root.Descendants().Where(IsSeen).ToList();
        var largePressables = seen.Where(IsPressable).Where(IsLargeEnough).Select(RectOnScreen).ToList();
        foreach (var widget in seen)
        {
            var (across, up) = SidesOnScreen(widget);
            float shownSize = (widget as TextField)?.ShownFontSize * up / widget.Height ?? 0;
            var area = RectOnScreen(widget);
            if (widget is TextField { Text: not "" } text && shownSize < LeastFontSize - 0.5f)
                found.Add($"{widget.Path} \"{text.Text}\" at {shownSize:0.#}");
            else if (IsPressable(widget) && Math.Min(across, up) < LeastPressable - 0.5f &&
                     !largePressables.Exists(large => large.Contains(area.Min) && large.Contains(area.Max)))
                found.Add($"{widget.Path} {across:0}×{up:0}");
        }

        return found;
    }

    static bool IsLargeEnough(Widget widget)
    {
        var (across, up) = SidesOnScreen(widget);
        return Math.Min(across, up) >= LeastPressable - 0.5f;
    }

    static bool IsSeen(Widget widget)
    {
        if (!widget.IsShown || widget.Width <= 0 || widget.Height <= 0)
            return false;
        for (var shown = widget; shown is not null; shown = shown.Parent)
        {
            if (shown.Alpha <= 0)
                return false;
        }

        return true;
    }

    static bool IsPressable(Widget widget) =>
        widget.Touchable && (widget is Button || widget.Tapped.HasHandlers) && widget.Name is not "UIMask";

    /// <summary>The lengths of the widget's own sides on the screen, in logical pixels, however it is turned or flipped.</summary>
    static (float Across, float Up) SidesOnScreen(Widget widget)
    {
        var corner = widget.LocalToRoot(Vector2.Zero);
        return (Vector2.Distance(widget.LocalToRoot(new Vector2(widget.Width, 0)), corner),
            Vector2.Distance(widget.LocalToRoot(new Vector2(0, widget.Height)), corner));
    }

    /// <summary>The upright box around the widget on the screen, in logical pixels; a wheel's sectors turn.</summary>
    static Rect RectOnScreen(Widget widget)
    {
        Vector2[] corners = [.. new[] { Vector2.Zero, new(widget.Width, 0), new(0, widget.Height), widget.Size }.Select(widget.LocalToRoot)];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }
}
