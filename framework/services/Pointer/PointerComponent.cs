namespace Velkor;

/// <summary>A component that hears the pointer, of which an object needs one at most.</summary>
public abstract class PointerComponent<T> : Behaviour where T : PointerComponent<T>, new()
{
    /// <summary>The object's component, added when missing.</summary>
    public static T Get(SceneObject obj) => obj.GetOrAdd<T>();

    /// <inheritdoc cref="Get(SceneObject)"/>
    public static T Get(Component component) => Get(component.Owner);
}
