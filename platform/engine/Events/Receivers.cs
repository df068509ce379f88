namespace Quarn;

// A component implements these to hear from the event system. An event goes to the object that was hit or, when nothing on it
// receives that kind, to its nearest parent that does.

/// <summary>Heard by the hit object and by all its parents.</summary>
public interface IHoverReceiver
{
    void OnPointerEnter(PointerData data);

    void OnPointerExit(PointerData data);
}

public interface IPressReceiver
{
    void OnPointerDown(PointerData data) { }

    /// <summary>Follows every Down, also when the press was cancelled or became another object's drag.</summary>
    void OnPointerUp(PointerData data) { }

    /// <summary>Follows the Up when the pointer was released over the object that it pressed.</summary>
    void OnPointerClick(PointerData data) { }
}

public interface IDragReceiver
{
    /// <summary>A press began that may become a drag.</summary>
    void OnInitializePotentialDrag(PointerData data) { }

    void OnBeginDrag(PointerData data) { }

    void OnDrag(PointerData data) { }

    void OnEndDrag(PointerData data) { }
}

public interface IDropReceiver
{
    void OnDrop(PointerData data);
}

public interface IScrollReceiver
{
    void OnScroll(PointerData data);
}

/// <summary>A press selects the object, and a press elsewhere deselects it.</summary>
public interface ISelectionReceiver
{
    void OnSelect(EventData data) { }

    void OnDeselect(EventData data) { }

    /// <summary>Once in every frame while selected.</summary>
    void OnUpdateSelected(EventData data) { }

    /// <summary>Enter was pressed while selected.</summary>
    void OnSubmit(EventData data) { }
}
