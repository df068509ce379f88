/*
 * Turns an XML tree into a tree of scene objects in three passes. Create and Fill call each other
 * down the elements, making objects and components and setting the object's own attributes at
 * once, while the other attributes are queued in assignments. Read then assigns the queue through
 * ValueReader, when every object exists. Last, BindByName fills the references that are still
 * empty, so that a written reference wins over one found by name.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Quarn;

/// <summary>Builds an object template from its XML file. The format is described in game/assets/README.md.</summary>
sealed class TemplateReader
{
    /// <summary>
    /// These are set during Fill, before its child elements are read, so names are in place when an
    /// Edit path or a reference is looked up. A scale of "2 3" becomes (2, 3, 1), and a rotation of
    /// "90" turns about z only.
    /// </summary>
    static readonly Dictionary<string, Action<SceneObject, string>> ObjectAttributes = new()
    {
        ["name"] = (target, value) => target.Name = value,
        ["active"] = (target, value) => target.Active = bool.Parse(value),
        ["tag"] = (target, value) => target.Tag = value,
        ["layer"] = SetLayer,
        ["position"] = (target, value) => target.Transform.LocalPosition = ValueReader.Point(value),
        ["scale"] = (target, value) => target.Transform.LocalScale =
            AssetXml.Numbers(value).Length == 3 ? ValueReader.Point(value) : AssetXml.Pair(value).WithZ(1),
        ["rotation"] = (target, value) => target.Transform.LocalEulerAngles =
            AssetXml.Numbers(value) is [var aboutZ] ? new Vector3(0, 0, aboutZ) : ValueReader.Point(value),
    };

    readonly AssetStore store;

    /// <summary>Members are set once all objects exist, so that a reference may point forward.</summary>
    readonly List<(XAttribute Attribute, SceneObject Owner, Component? First)> assignments = [];

    TemplateReader(AssetStore store) => this.store = store;

    public static SceneObject Read(XElement root, AssetStore store)
    {
        var reader = new TemplateReader(store);
        var template = reader.Create(root, parent: null);
        foreach (var (attribute, owner, first) in reader.assignments)
        {
            // Worked out only now, so that it includes components added by later child elements or
            // by NeedsAttribute. The element's own component is tried first; without one, as for
            // Object and Edit, the object's components are tried in their order.
            var others = owner.Components.Where(component => component is not Transform && component != first);
            new ValueReader(store, owner.Transform).Assign(attribute, first is null ? [.. others] : [first, .. others]);
        }

        foreach (var component in template.GetAllInChildren<Component>(includeInactive: true))
            BindByName(component);
        return template;
    }

    static void SetLayer(SceneObject target, string name)
    {
        int layer = Layers.FromName(name) is >= 0 and var known ? known : throw new FormatException($"There is no layer '{name}'.");
        // Reaches the children that a copied template brought along. Plain objects added later
        // take the layer from their parent in Create.
        foreach (var transform in target.GetAllInChildren<Transform>(includeInactive: true))
            transform.Owner.Layer = layer;
    }

    /// <summary>Points each reference that is still empty at the descendant that has the member's name.</summary>
    static void BindByName(Component component)
    {
        foreach (var member in AuthoredMember.Of(component.GetType()))
        {
            // A member that already has a value, from the XML or from a copied template, is left
            // alone.
            if (!ValueReader.IsReference(member.Type) || member.Get(component) is not null)
                continue;
            // Case is ignored, so a member "Label" finds an object "label". A namesake without the
            // wanted component is passed over for the next one.
            var match = component.Owner.GetAllInChildren<Transform>(includeInactive: true)
                .Where(candidate => candidate.Name.Equals(member.Name, StringComparison.OrdinalIgnoreCase))
                .Select(candidate => ValueReader.PartOf(candidate.Owner, member.Type))
                .FirstOrDefault(part => part is not null);
            if (match is not null)
                member.Set(component, match);
        }
    }

    static Component Ensure(SceneObject owner, Type type)
    {
        // Needed components come first and may need others in turn. The needs must not form a
        // circle, since the recursion runs before the type itself is added.
        foreach (var needs in type.GetCustomAttributes<NeedsAttribute>())
            Ensure(owner, needs.Component);
        // An existing component is reused, also one of a derived class, so an element can set
        // members on a component that a template or a need already added.
        return owner.Components.FirstOrDefault(type.IsInstanceOfType) ?? owner.Add(type);
    }

    static Component ComponentOf(XElement element, SceneObject owner) =>
        Ensure(owner, Engine.Service<ClassIndex>().Find<Component>(element.Name.LocalName, element));

    SceneObject Create(XElement element, SceneObject? parent)
    {
        // With a template the object starts as a copy of it, otherwise empty. Without a parent it
        // is the root and becomes a template itself; with one it is attached there.
        var basis = element.Read<SceneObject?>("template", store.Require<SceneObject>, null);
        var created = (basis, parent) switch
        {
            (null, null) => SceneObject.CreateTemplate("Object"),
            (null, _) => new SceneObject("Object", parent.Transform) { Layer = parent.Layer },
            (_, null) => SceneCopier.CopyAsTemplate(basis),
            _ => basis.Copy(parent.Transform),
        };
        // Any element name but Object names a component class, which is added unless the copy
        // already has it. The template attribute is used up above and must not be taken for a
        // member.
        Fill(element, created, element.Name == "Object" ? null : ComponentOf(element, created), consumed: "template");
        return created;
    }

    void Fill(XElement element, SceneObject target, Component? main, string consumed)
    {
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Name != consumed))
        {
            if (ObjectAttributes.TryGetValue(attribute.Name.LocalName, out var set))
                attribute.Apply(value => set(target, value));
            else
                assignments.Add((attribute, target, main));
        }

        // Children are handled in document order, so an Edit sees the objects from the copied
        // template and from earlier siblings, but not from later ones.
        foreach (var child in element.Elements())
        {
            // An element with a name attribute becomes a child object; the same element without
            // one becomes a component of this object.
            if (child.Name == "Edit")
                Fill(child, Edited(child, target), main: null, consumed: "path");
            else if (child.Name == "Object" || child.Attribute("name") is not null)
                Create(child, target);
            else
                AddComponent(child, target);
        }
    }

    /// <summary>
    /// Read gives null both for a missing path attribute and for a path that leads nowhere;
    /// Required in the message then tells the two apart.
    /// </summary>
    static SceneObject Edited(XElement edit, SceneObject within) =>
        edit.Read("path", path => ValueReader.Descendant(within.Transform, path), null)?.Owner
        ?? throw edit.Mistake($"There is no object '{edit.Required("path")}' to edit.");

    void AddComponent(XElement element, SceneObject owner)
    {
        if (element.HasElements)
            throw element.Mistake($"<{element.Name}> needs a name in order to be an object with children.");
        var component = ComponentOf(element, owner);
        // Here even "active" or "position" means a member of the component, since ObjectAttributes
        // is not consulted.
        assignments.AddRange(element.Attributes().Select(attribute => (attribute, owner, (Component?)component)));
    }
}
