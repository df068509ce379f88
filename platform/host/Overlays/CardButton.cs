/*
 * Follow tracks which pointer holds the button and sets the pressed flag, Update eases the scale
 * towards that flag, and Draw paints at the resulting scale.
 */
namespace Tallyon.Host;

sealed class CardButton(Choice choice, string palette, Rect area)
{
    const float PressedScale = 0.93f;
    const float SettleRate = 30;

    readonly ShapeStyle slab = Theme.Shape("slab." + palette);
    readonly TextStyle label = Theme.Text("label." + palette);
    int? holder;
    bool pressed;
    float scale = 1;

    public Choice Choice => choice;

    public Rect Area => area;

    /// <returns>Whether this event completes a tap.</returns>
    public bool Follow(PointerEvent pointer)
    {
        bool inside = area.Contains(pointer.Point);
        if (pointer.Action == PointerAction.Down && inside)
            holder = pointer.Id;
        // Before a press inside the area, holder is null and equals no id, so a release that began
        // elsewhere is not a tap.
        if (pointer.Id != holder)
            return false;

        if (pointer.Action is PointerAction.Up or PointerAction.Cancel)
            holder = null;
        pressed = inside && holder != null;
        return inside && pointer.Action == PointerAction.Up;
    }

    /// <summary>
    /// The factor is capped at 1 so that a long step lands on the target instead of overshooting; a
    /// step of 1/60 s covers half the remaining distance.
    /// </summary>
    public void Update(float seconds) => scale = float.Lerp(scale, pressed ? PressedScale : 1, MathF.Min(1, seconds * SettleRate));

    public void Draw(Painter painter)
    {
        using var _ = painter.Save();
        painter.Scale(scale, area.Center);
        painter.DrawShape(slab, area);
        painter.DrawText(choice.Label, label, area with { Height = area.Height - slab.Lip });
    }
}
