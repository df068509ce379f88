/*
 * Works out what the generated class of a package item contains. Of creates a real panel from the
 * item, FieldOf and TypeOf look up each listed field in it, and ConstantsOf names its controllers'
 * pages. The result is plain data for SourceText, and mistakes in the XML are thrown for Generator
 * to log.
 */
using System.Xml.Linq;

namespace Tallyon.Bindings;

/// <param name="Source">The expression that finds the field's value in the constructed panel.</param>
sealed record ClassField(string Type, string Name, string Source);

/// <summary>What the generated class of an item holds. An unbound one has only its page constants.</summary>
sealed record ItemClass(PackageItem Item, bool IsBound, string BaseType,
    List<ClassField> Fields, List<(string Name, int Page)> Constants)
{
    const string ControllerPrefix = "cont_";

    /// <summary>
    /// The words that an 'as' attribute may use, with the type that the field is then declared as.
    /// </summary>
    static readonly Dictionary<string, Type> WiderKinds = new()
    {
        ["component"] = typeof(Panel),
        ["label"] = typeof(Label),
        ["button"] = typeof(Button),
        ["image"] = typeof(Image),
        ["text"] = typeof(TextField),
    };

    /// <summary>Null for an item that asks for no class. The kinds and indices are read off a real instance.</summary>
    public static ItemClass? Of(PackageItem item)
    {
        bool isBound = HasBoundClass(item);
        if (!isBound && item.Xml.Attribute("export")?.Value != "constants")
            return null;
        if (isBound)
            item.Xml.Required("id");

        var panel = item.Create();
        // The lists are filled here, while the panel still exists; a lazy query would run after
        // DestroyNow.
        var described = new ItemClass(
            item, isBound, panel.GetType().Name, [.. item.Fields.Select(field => FieldOf(item, panel, field))],
                [.. ConstantsOf(item, panel)]);
        panel.DestroyNow();
        return described;
    }

    static bool HasBoundClass(PackageItem item) => item.Xml.Attribute("fields") is not null;

    static ClassField FieldOf(PackageItem item, Panel panel, ItemField field)
    {
        // The order decides what a shared name means: controller, then transition, then child.
        // With an index the lookup goes by position, as in ChildAt<Label>(2), and without one by
        // name.
        var (name, index) = field;
        if (panel.FindController(name) is not null)
            return new(nameof(Controller), name, index is null ? $"FindController(\"{name}\")" : $"Controllers[{index}]");
        if (panel.FindTransition(name) is not null)
            return new(nameof(Transition), name, index is null ? $"FindTransition(\"{name}\")" : $"Transitions[{index}]");
        if (panel.Children.Where(child => child.Name == name).ToList() is not [var only])
            throw item.Xml.Mistake($"fields: {item.Name} needs exactly one child, controller or transition named '{name}'.");

        string type = TypeOf(item, only);
        return new(type, name, index is null ? $"FindChild<{type}>(\"{name}\")" : $"ChildAt<{type}>({index})");
    }

    static string TypeOf(PackageItem item, Widget child)
    {
        // The last element of that name in the layers decides. A word that is unknown, or that
        // names a type the child is not, is a mistake.
        var widening = item.Layers.Descendants().LastOrDefault(element => element.Attribute("name")?.Value == child.Name)
            ?.Attribute("as");
        if (widening is not null)
        {
            return WiderKinds.GetValueOrDefault(widening.Value) is { } kind && kind.IsInstanceOfType(child)
                ? kind.Name
                : throw widening.Mistake($"as: a {child.GetType().Name} is not a {widening.Value}.");
        }
        // A generated class is named only for a bound item of the same package; otherwise the
        // child's runtime type is used.
        return child.Item is { } used && used.Package == item.Package && HasBoundClass(used) ? used.Name : child.GetType().Name;
    }

    /// <summary>
    /// Pages are numbered before the numeric names are dropped, so the constants keep their real
    /// indices: pages 'a', '1', 'b' give a = 0 and b = 2.
    /// </summary>
    static IEnumerable<(string, int)> ConstantsOf(PackageItem item, Panel panel) =>
        from element in item.Layers.Elements("controller")
        where element.Read("constants", bool.Parse, true)
        let controller = panel.FindController(element.Required("name"))!
        where controller.Name != "selected"
        from page in controller.Pages.Index()
        where !int.TryParse(page.Item, out _)
        select ($"{ConstantPrefix(controller.Name)}_{page.Item}", page.Index);

    /// <summary>
    /// For example, 'cont_tabBar' becomes 'Tabbar', and its page 'open' the constant Tabbar_open.
    /// </summary>
    static string ConstantPrefix(string controller)
    {
        string bare = controller.StartsWith(ControllerPrefix, StringComparison.Ordinal)
            ? controller[ControllerPrefix.Length..]
            : controller;
        return char.ToUpperInvariant(bare[0]) + bare[1..].ToLowerInvariant();
    }
}
