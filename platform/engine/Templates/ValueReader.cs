/*
 * Assigns attribute text to members of components and data assets. Assign finds the member by
 * name, and Read picks a conversion by the member's type, calling itself for the items of lists.
 * Types that refer to objects go through Reference, which searches outward from the scope with
 * Nearest and Descendant and then falls back to template files. TemplateReader also uses the
 * static lookups directly, for Edit paths and for binding by name.
 */
using System.Collections;
using System.Reflection;
using System.Xml.Linq;

namespace Quarn;

/// <summary>Turns the text of an attribute into a value of a member's type.</summary>
/// <param name="scope">The object that references to other objects are looked for from.</param>
sealed class ValueReader(AssetStore store, Transform? scope = null)
{
    public static bool IsReference(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// Null when the object has no component of that type. A component of a derived class counts,
    /// and the first one wins.
    /// </summary>
    public static EngineObject? PartOf(SceneObject owner, Type type) =>
        type == typeof(SceneObject) ? owner : owner.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Makes the data asset of a <c>&lt;Data class="…"&gt;</c> file.</summary>
    public static EngineObject ReadData(XElement root, AssetStore store)
    {
        var type = Engine.Service<ClassIndex>().Find<DataAsset>(root.Required("class"), root);
        var data = (DataAsset)Activator.CreateInstance(type)!;
        // The reader gets no scope, so a reference in a data asset can only name a template file,
        // never an object in a scene.
        foreach (var attribute in root.Attributes().Where(attribute => attribute.Name != "class"))
            new ValueReader(store).Assign(attribute, [data]);
        return data;
    }

    /// <summary>Sets the member that the attribute names on the first of the targets that has one.</summary>
    public void Assign(XAttribute attribute, IReadOnlyList<object> targets)
    {
        // The order of the targets decides: when two components have a member of that name, only
        // the first is set.
        foreach (object target in targets)
        {
            if (AuthoredMember.Named(target.GetType(), attribute.Name.LocalName) is not { } member)
                continue;
            try
            {
                // The text is read for the type of this member, so the same text may be valid for
                // one target and not for another. A bad value does not move on to the next target.
                member.Set(target, attribute.Read(text => Read(text, member.Type)));
                return;
            }
            catch (TargetInvocationException error)
            {
                // Reflection wraps what a setter throws; the inner message is the one that tells
                // the author what is wrong.
                throw attribute.Mistake($"{attribute.Name}: {error.InnerException?.Message}");
            }
        }

        // An object with no components to try gives "The object has no member …" instead of an
        // empty list of classes.
        var classes = targets.Select(target => target.GetType().Name).DefaultIfEmpty("The object");
        throw attribute.Mistake($"{string.Join(" or ", classes)} has no member '{attribute.Name}'.");
    }

    /// <summary>Reads "x y z" or "x y".</summary>
    public static Vector3 Point(string text) => AssetXml.Numbers(text) switch
    {
        [var x, var y] => new(x, y, 0),
        [var x, var y, var z] => new(x, y, z),
        _ => throw new FormatException($"'{text}' is not two or three numbers."),
    };

    /// <summary>
    /// The order is x, y, width, height: "0 10 200 50" is 200 wide and 50 high.
    /// </summary>
    static Rect Area(string text) => AssetXml.Numbers(text) is [var x, var y, var width, var height]
        ? new Rect(x, y, width, height)
        : throw new FormatException($"'{text}' is not four numbers.");

    /// <summary>Reads a theme name with optional changes, as in "slab.green radius=20 lip=6".</summary>
    static T Style<T>(string text, Func<string, T> named, Func<T, XElement, T> restyle, Func<string, bool> isAttribute)
    {
        // Splits at the first space only: "slab.green radius=20 lip=6" gives the name "slab.green"
        // and the rest "radius=20 lip=6". A single word is the theme's style unchanged.
        string[] words = text.Split(' ', 2, StringSplitOptions.TrimEntries);
        if (words is not [var name, var rest])
            return named(text);

        // The changes are put on a temporary element because the restyle functions read them as
        // XML attributes. A key given twice keeps its last value.
        var changes = new XElement("Style");
        foreach (string change in rest.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (change.Split('=') is not [var key, var value] || !isAttribute(key))
                throw new FormatException($"'{change}' is not a change to a {typeof(T).Name}.");
            changes.SetAttributeValue(key, value);
        }

        try
        {
            return restyle(named(name), changes);
        }
        catch (AssetException error)
        {
            // Only the reason is passed on, since the temporary element means nothing to the
            // author. A FormatException is also what the other readers here throw for bad text.
            throw new FormatException(error.Reason);
        }
    }

    object? Read(string text, Type type)
    {
        // An optional member such as int? is read as its plain type.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The first case that fits wins, so named types come before the general ones. A list is
        // made by passing an array to its constructor; the cast to object keeps an array of
        // references, such as string[], from being spread out as separate arguments.
        return type switch
        {
            _ when type == typeof(string) => text,
            _ when type == typeof(Color) => Theme.Color(text),
            _ when type == typeof(Vector2) => AssetXml.Pair(text),
            _ when type == typeof(Vector3) => Point(text),
            _ when type == typeof(Rect) => Area(text),
            _ when type == typeof(Border) => Border.Parse(text),
            _ when type == typeof(AnimationCurve) => AnimationCurve.Parse(text),
            _ when type == typeof(ShapeStyle) => Style(text, Theme.Shape, Theme.Restyle, Theme.IsShapeAttribute),
            _ when type == typeof(TextStyle) => Style(text, Theme.Text, Theme.Restyle, Theme.IsTextAttribute),
            _ when IsReference(type) => Reference(text, type),
            _ when type.IsAssignableTo(typeof(Asset)) => store.Require(text, type),
            { IsEnum: true } => Enum.Parse(type, text, ignoreCase: true),
            { IsPrimitive: true } => Convert.ChangeType(text, type),
            { IsArray: true } => Items(text, type.GetElementType()!),
            { GenericTypeArguments: [var item] } when type.IsAssignableTo(typeof(IList)) =>
                Activator.CreateInstance(type, (object)Items(text, item)),
            _ => throw new FormatException($"A {type.Name} cannot be written in an attribute."),
        };
    }

    Array Items(string text, Type itemType)
    {
        // Commas separate items and spaces stay inside them, so "0 0, 1 2" gives two points for a
        // Vector2 array. Empty items are dropped, and an empty text gives an empty array.
        string[] parts = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // The array has the exact item type, which both an array member and the constructor of a
        // generic list need.
        var items = Array.CreateInstance(itemType, parts.Length);
        for (int i = 0; i < parts.Length; i++)
            items.SetValue(Read(parts[i], itemType), i);
        return items;
    }

    EngineObject Reference(string path, Type type)
    {
        // Objects near the scope win over a template file of the same name. FindFile is asked
        // first so that a missing file leads to the message below, which covers both meanings of
        // the path.
        var owner = Nearest(path)?.Owner
            ?? (store.FindFile(path) is null ? null : store.Require<SceneObject>(path))
            ?? throw new KeyNotFoundException($"There is no object or template '{path}'.");
        // The object may be found and still lack the component that the member wants, which is a
        // different mistake from a wrong path.
        return PartOf(owner, type) ?? throw new KeyNotFoundException($"'{path}' has no {type.Name}.");
    }

    /// <summary>Looks among the descendants of the scope, then among those of each of its ancestors in turn.</summary>
    Transform? Nearest(string path)
    {
        // Goes outward one level at a time, so a "Label" under the scope's own object is taken
        // before one under its parent.
        for (var from = scope; from is not null; from = from.Parent)
        {
            // A dot means the scope itself and ends the search at once. Otherwise an ancestor's
            // own name is tried only after its descendants. A path that fits several descendants
            // throws in Descendant, which stops the search instead of moving outward.
            if ((path == "." ? from : Descendant(from, path) ?? (from.Name == path ? from : null)) is { } found)
                return found;
        }

        // Reached at once when there is no scope; Reference then tries the template files.
        return null;
    }

    /// <summary>The descendant at that path, or else the only one whose path ends so.</summary>
    public static Transform? Descendant(Transform ancestor, string path) =>
        ancestor.Find(path)
        ?? ancestor.Owner.GetAllInChildren<Transform>(includeInactive: true).Select(t => t.Find(path)).OfType<Transform>().ToList() switch
        {
            [] => null,
            [var only] => only,
            _ => throw new FormatException($"Several objects are called '{path}'; name a parent too."),
        };
}
