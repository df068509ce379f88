namespace Quarn.UI;

/// <summary>An element that the user operates. An <see cref="Image"/> on the same object is its background.</summary>
[Needs(typeof(Image))]
public abstract class Control : Element
{
    /// <summary>When off, the control still stops the pointer but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    internal override bool TakesPointer => true;
}
