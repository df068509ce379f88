/*
 * Copies a scene object in two passes: CopyStructure builds objects and components and records
 * each pair in counterparts, then CopyMembers fills in the values, once every reference into the
 * hierarchy has a counterpart to map to. The result is a template, so its hooks wait until
 * EnterScene attaches it.
 */
using System.Collections;

namespace Quarn;

/// <summary>Copies a hierarchy as a template first, so that no hook meets a half-made copy.</summary>
sealed class SceneCopier
{
    readonly Dictionary<EngineObject, EngineObject> counterparts = [];

    /// <summary>Copies <paramref name="source"/> and answers the counterpart of <paramref name="wanted"/>, a part of it.</summary>
    public static T Copy<T>(SceneObject source, Transform? parent, T wanted) where T : EngineObject
    {
        ObjectDisposedException.ThrowIf(!source.IsAlive, source);
        var copier = new SceneCopier();
        copier.CopyAll(source).EnterScene(parent);
        return (T)copier.counterparts[wanted];
    }

    public static SceneObject CopyAsTemplate(SceneObject source) => new SceneCopier().CopyAll(source);

    SceneObject CopyAll(SceneObject source)
    {
        var copy = SceneObject.CreateTemplate(source.Name);
        CopyStructure(source, copy);
        CopyMembers();
        return copy;
    }

    void CopyStructure(SceneObject source, SceneObject copy)
    {
        (copy.Active, copy.Layer, copy.Tag) = (source.Active, source.Layer, source.Tag);
        counterparts[source] = copy;
        // A new object already has its Transform, so that one is paired and not added.
        foreach (var component in source.Components)
            counterparts[component] = component is Transform ? copy.Transform : copy.Add(component.GetType());
        foreach (var child in source.Transform.Children)
            CopyStructure(child.Owner, new SceneObject(child.Name, copy.Transform));
    }

    void CopyMembers()
    {
        // Scene objects are skipped, as CopyStructure has set their values.
        foreach (var (source, copy) in counterparts.Where(pair => pair.Key is Component))
        {
            foreach (var member in AuthoredMember.Of(source.GetType()))
                member.Set(copy, Carry(member.Get(source)));
        }
    }

    object? Carry(object? value)
    {
        // A reference to something outside the copied hierarchy, such as an asset, stays shared.
        if (value is EngineObject reference)
            return counterparts.GetValueOrDefault(reference, reference);

        // One-dimensional arrays and plain generic lists get their own copy, with each element
        // carried in turn; other values, null included, are passed on as they are.
        var list = value switch
        {
            Array { Rank: 1 } array => (IList)array.Clone(),
            IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
                (IList?)Activator.CreateInstance(type, value),
            _ => null,
        };
        for (int i = 0; i < list?.Count; i++)
            list[i] = Carry(list[i]);
        return list ?? value;
    }
}
