using Lumo;

namespace Velkor;

public static class LumoHelper
{
    public static bool IsPointerOnUI() => Stage.IsPointerOnUi;

    /// <summary>Replaces the drop handler with one that calls a dropped <see cref="EventObjWithParam"/>.</summary>
    /// <param name="param">What the payload is called with; null stands for the component.</param>
    public static void SetDrop<T>(T component, object? param = null) where T : Widget => component.Dropped.Set(drop =>
    {
        if (drop.Data is EventObjWithParam payload)
            payload.action(param ?? component);
    });
}
