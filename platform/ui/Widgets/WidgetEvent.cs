namespace Lumo;

/// <param name="Sender">The widget whose handler runs.</param>
/// <param name="Target">The widget under the pointer: the sender or one inside it.</param>
/// <param name="Point">Logical screen pixels from the top left.</param>
/// <param name="Data">What was dropped, in a drop.</param>
public sealed record WidgetEventArgs(Widget Sender, Widget Target, Vector2 Point, object? Data = null);

/// <summary>
/// The handlers of one pointer event. Unlike a C# event, anyone may clear it, and adding a handler twice adds it once.
/// </summary>
public sealed class WidgetEvent
{
    Delegate[] handlers = [];

    public bool HasHandlers => handlers.Length > 0;

    public void Add(Action handler) => Include(handler);

    public void Add(Action<WidgetEventArgs> handler) => Include(handler);

    /// <summary>Makes this the only handler.</summary>
    public void Set(Action handler) => handlers = [handler];

    public void Set(Action<WidgetEventArgs> handler) => handlers = [handler];

    public void Remove(Action handler) => Exclude(handler);

    public void Remove(Action<WidgetEventArgs> handler) => Exclude(handler);

    public void Clear() => handlers = [];

    internal void Raise(WidgetEventArgs args)
    {
        foreach (var handler in handlers)
        {
            if (handler is Action plain)
                plain();
            else
                ((Action<WidgetEventArgs>)handler)(args);
        }
    }

    void Include(Delegate handler)
    {
        if (!handlers.Contains(handler))
            handlers = [.. handlers, handler];
    }

    void Exclude(Delegate handler) => handlers = Array.FindAll(handlers, other => !other.Equals(handler));
}
