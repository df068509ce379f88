namespace Lumo;

/// <summary>The top of the widget tree. It covers the screen, scaled so that the design size just fits.</summary>
public sealed class UiRoot : Panel
{
    public static readonly Vector2 DefaultDesignSize = new(720, 1280);

    Widget? popup;

    internal UiRoot()
    {
        Name = "Root";
        Pivot = Vector2.Zero;
        FitTo(DefaultDesignSize);
    }

    public void FitTo(Vector2 designSize)
    {
        var ratio = Screen.Size / designSize;
        Scale = new Vector2(Math.Min(ratio.X, ratio.Y));
        Size = Screen.Size / Scale;
    }

    /// <summary>
    /// Shows a widget over everything, under <paramref name="owner"/> if there is room, until a press lands outside it.
    /// </summary>
    public void ShowPopup(Widget content, Widget owner)
    {
        ClosePopup();

        // The backdrop takes the closing press, which must not also act on what lies under it.
        var backdrop = new Window { Name = "Popup", SortingOrder = int.MaxValue };
        backdrop.Pressed.Add(press =>
        {
            if (press.Target == backdrop)
                ClosePopup();
        });
        backdrop.Show();
        popup = backdrop.Add(content);

        var (top, bottom) = (owner.LocalToRoot(Vector2.Zero), owner.LocalToRoot(owner.Size));
        float y = bottom.Y + content.Height <= Height ? bottom.Y : Math.Max(0, top.Y - content.Height);
        float x = Math.Clamp((top.X + bottom.X - content.Width) / 2, 0, Math.Max(0, Width - content.Width));
        content.Corner = new Vector2(x, y);
    }

    /// <summary>Takes the popup away without destroying it.</summary>
    public void ClosePopup()
    {
        var backdrop = popup?.Parent;
        popup?.RemoveFromParent();
        backdrop?.DestroyNow();
        popup = null;
    }
}
