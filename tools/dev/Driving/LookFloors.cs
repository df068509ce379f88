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
        var largePressables = seen.Where(IsPressable).Select(RectOnScreen).Where(IsLargeEnough).ToList();
        foreach (var widget in seen)
        {
            var area = RectOnScreen(widget);
            float shownSize = (widget as TextField)?.ShownFontSize * area.Height / widget.Height ?? 0;
            if (widget is TextField { Text: not "" } text && shownSize < LeastFontSize - 0.5f)
                found.Add($"{widget.Path} \"{text.Text}\" at {shownSize:0.#}");
            else if (IsPressable(widget) && !IsLargeEnough(area) && !largePressables.Exists(large => large.Contains(area.Min) && large.Contains(area.Max)))
                found.Add($"{widget.Path} {area.Width:0}×{area.Height:0}");
        }

        return found;
    }

    static bool IsLargeEnough(Rect area) => Math.Min(area.Width, area.Height) >= LeastPressable - 0.5f;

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

    /// <summary>In the screen's logical pixels. Pages do not turn, so the box stays upright.</summary>
    static Rect RectOnScreen(Widget widget)
    {
        var corner = widget.LocalToRoot(Vector2.Zero);
        return new Rect(corner, widget.LocalToRoot(widget.Size) - corner);
    }
}
