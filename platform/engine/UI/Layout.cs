namespace Quarn.UI;

/// <summary>Places the boxes of its object's active children.</summary>
public abstract class Layout : Element, IContent
{
    readonly List<Box> items = [];

    /// <summary>Free space at the sides (X), and above and below (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Sets the box's height to what the children need, as the content of a scroll view must.</summary>
    public bool FitsHeight { get; set; } = true;

    float? IContent.ArrangeContent()
    {
        items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Owner.Get<Box>() is { Owner.Active: true } box && Places(box))
                items.Add(box);
        }

        var room = new Rect(Box.Rect.Min + Padding, Box.Size - 2 * Padding);
        float height = Arrange(items, room) + 2 * Padding.Y;
        return FitsHeight ? height : null;
    }

    internal virtual bool Places(Box child) => Enabled && !child.IgnoresLayout;

    /// <summary>Places the items from the top of <paramref name="room"/> down, and answers the height that they take.</summary>
    private protected abstract float Arrange(List<Box> items, Rect room);
}
