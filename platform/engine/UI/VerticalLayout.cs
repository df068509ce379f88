namespace Quarn.UI;

/// <summary>A column. A child with a width of its own is centred; the others take the full width.</summary>
public sealed class VerticalLayout : Layout
{
    public float Spacing { get; set; }

    private protected override float Arrange(List<Box> items, Rect room)
    {
        float used = 0;
        foreach (var item in items)
        {
            item.ArrangeAs(item.Width ?? room.Width, null);
            item.MoveCorner(room.Center.X - item.Size.X / 2, room.Max.Y - used);
            used += item.Size.Y + Spacing;
        }

        return items.Count == 0 ? 0 : used - Spacing;
    }
}
