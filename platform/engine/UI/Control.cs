namespace Quarn.UI;

/// <summary>An element that the user operates.</summary>
public abstract class Control : Element
{
    /// <summary>When off, the control still stops the pointer but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    internal override bool TakesPointer => true;
}
