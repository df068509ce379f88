namespace Quarn.UI;

/// <summary>A value shown along the box from left to right. A progress bar is one that is not interactable.</summary>
public sealed class Slider : Control, IPressReceiver, IDragReceiver
{
    /// <summary>Raised when the user moves the slider.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    // Clamped on reading, so that the value and the range can be set in any order.
    public float Value
    {
        get => Math.Max(Min, Math.Min(field, Max));
        set;
    }

    /// <summary>The image that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A centred child that follows the value.</summary>
    public Box? Handle { get; set; }

    public void OnPointerDown(PointerData data) => Follow(data);

    public void OnDrag(PointerData data) => Follow(data);

    protected override void OnLateUpdate()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.Offset = Handle.Offset with { X = (share - 0.5f) * Box.Size.X };
    }

    void Follow(PointerData data)
    {
        if (!Interactable || Box.Size.X == 0)
            return;

        float before = Value;
        Value = float.Lerp(Min, Max, (ToLocal(data.Position).X - Box.Rect.X) / Box.Size.X);
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
