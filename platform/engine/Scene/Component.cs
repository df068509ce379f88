namespace Quarn;

/// <summary>A part of a scene object. Made by <see cref="SceneObject.Add{T}"/>, never directly.</summary>
public abstract class Component : EngineObject
{
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    [Transient]
    public sealed override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    /// <summary>Copies the whole scene object and answers this component's counterpart on the copy.</summary>
    public sealed override EngineObject Duplicate() => this.Copy();

    private protected override void Release() => Owner.Remove(this);
}

public static class ComponentCopies
{
    /// <summary>Copies the component's whole scene object and answers its counterpart on the copy.</summary>
    public static T Copy<T>(this T component, Transform? parent = null) where T : Component =>
        SceneCopier.Copy(component.Owner, parent, component);
}
