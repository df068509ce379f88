/*
 * Turns a panel's element and its layers into controllers, child widgets and transitions. Build
 * works in a fixed order, because later steps look up by name what earlier ones made. AddChildren
 * recurses into groups, whose members still become children of the same panel, while a one-off
 * panel gets a builder of its own, linked by outer. Numbered settles the indices of controllers,
 * children and transitions from the same fields.
 */
using System.Xml.Linq;

namespace Lumo;

/// <summary>Fills one panel from its element.</summary>
/// <param name="outer">For a one-off panel, the builder of the panel around it, whose controllers it may use.</param>
sealed class PanelBuilder(Panel panel, XElement xml, PanelBuilder? outer = null)
{
    const string DefaultTextStyle = "label";

    /// <summary>Attributes that describe the element's role rather than set something on its widget.</summary>
    static readonly HashSet<string> Structural = ["name", "id", "base", "fields", "export", "as", "when"];

    /// <summary>Attributes that children are placed by, which must therefore be set before them.</summary>
    static readonly HashSet<string> Framing = ["size", "flow", "gap", "padding"];

    /// <summary>
    /// Holds the members of nested groups too, each after its group and before the group's next
    /// sibling. A child's position here is the index in its Origin.
    /// </summary>
    readonly List<Widget> children = [];
    readonly ItemField[] fields = ItemField.Of(xml);

    public void Build()
    {
        var layers = PackageItem.LayersOf(xml);
        var content = layers.SelectMany(layer => layer.Elements()).ToList();

        layers.ForEach(layer => Traits.Apply(panel, Settings(layer).Where(IsFraming)));
        var controllers = content.Where(element => element.Name == "controller").Select(ReadController).ToList();
        // Set before the children are added, because their "when" and "on" conditions look
        // controllers up by name.
        panel.Controllers = Numbered(controllers, controller => controller.Name, () => new Controller("", ["0"]));

        AddChildren(content.Where(element => element.Name.LocalName is not ("controller" or "transition" or "set" or "on")),
            group: null);
        panel.SetIndices(Numbered(children, child => child.Name, () => new Widget { Visible = false }));

        // The value is null already, but assigning it runs the setter now that the icon part
        // exists.
        if (panel is Label { Icon: null } label && label.FindPart("icon") is Image)
            label.Icon = null;
        // These wait for the children and controllers, since "hole" and "tip" name a part, and
        // "page" names a controller.
        layers.ForEach(layer => Traits.Apply(panel, Settings(layer).Where(attribute => !IsFraming(attribute))));
        Customise(panel, content);

        // Read last, because the tracks resolve their targets to parts of the finished panel.
        var transitions = content.Where(element => element.Name == "transition").ToList();
        var built = transitions.ConvertAll(element => TransitionReader.Read(panel, element));
        panel.Transitions = Numbered(built, transition => transition.Name, () => new Transition(panel, "", [], []));
        foreach (var (element, transition) in transitions.Zip(built))
        {
            if (element.Read("auto", bool.Parse, false))
                transition.Play();
        }
    }

    static bool IsFraming(XAttribute attribute) => Framing.Contains(attribute.Name.LocalName);

    static IEnumerable<XAttribute> Settings(XElement element) => element.Attributes()
        .Where(attribute => !Structural.Contains(attribute.Name.LocalName) && !(element.Name == "use" && attribute.Name == "item"));

    static Controller ReadController(XElement element)
    {
        string[] pages = Values.Words(element.Required("pages"));
        // A lone number counts pages: "3" gives the pages "0", "1" and "2". Zero or less gives
        // none, which is the mistake below.
        if (pages is [var only] && int.TryParse(only, out int count))
            pages = [.. Enumerable.Range(0, Math.Max(0, count)).Select(number => $"{number}")];
        if (pages.Length == 0)
            throw element.Mistake("A controller needs a page.");

        var controller = new Controller(element.Required("name"), pages);
        // The page is resolved against the finished controller, so it can be given by name;
        // without one the first page shows.
        controller.Index = element.Read("page", page => Values.Page(controller, page), 0);
        return controller;
    }

    /// <summary>
    /// The nearest panel wins, so an inner controller hides an outer one of the same name.
    /// </summary>
    Controller? FindController(string name) => panel.FindController(name) ?? outer?.FindController(name);

    void AddChildren(IEnumerable<XElement> elements, WidgetGroup? group)
    {
        foreach (var element in elements)
        {
            var child = element.Name == "use" ? Instantiate(element) : WidgetFactory.New(element);
            child.Name = element.Attribute("name")?.Value ?? "";
            child.Origin = (panel, children.Count);
            children.Add(panel.Add(child));
            group?.Join(child);
            // A group or one-off panel without a size fills the space it is given. One with a size
            // gets it later, from its attributes.
            if (child is WidgetGroup or Panel { Item: null } && element.Attribute("size") is null)
                child.Extent = Relative.Fill;

            // Placed anew, because the child now has a parent and perhaps a group to be placed in.
            child.Placement = child.Placement;
            child.FollowFrame();

            if (WidgetFactory.IsPanel(element))
                new PanelBuilder((Panel)child, element, this).Build();
            else
                SetUp(child, element);

            // Looked up from this builder, so a one-off panel's own "when" refers to the
            // controllers around it, not to those inside it.
            if (element.Attribute("when") is { } when)
                PageBindings.ShowWhen(child, when, FindController);
            // Done after each child is set up, when its size is known.
            group?.Arrange();
        }
    }

    static Panel Instantiate(XElement use) => use.Required("item", Package.Of(use).RequireItem).Create();

    void SetUp(Widget child, XElement element)
    {
        // The default goes in before the attributes, so that single theme attributes restyle it
        // instead of being overwritten by it.
        if (child is TextField text && element.Attribute("style") is null)
            text.Style = Traits.TextStyleFor(text, DefaultTextStyle);
        // Without a size, the content decides it. This precedes the attributes so that a "grow"
        // among them still has the last word.
        if (element.Attribute("size") is null)
        {
            (child as Image)?.TakesPictureSize = true;
            (child as TextField)?.Growth = TextGrowth.Both;
        }
        Traits.Apply(child, Settings(element));

        var others = element.Elements().Where(inner => inner.Name.LocalName is not ("set" or "on"));
        if (child is WidgetGroup group)
            AddChildren(others, group);
        else if (others.FirstOrDefault() is { } stray)
            throw stray.Mistake($"<{element.Name}> cannot hold <{stray.Name}>.");
        Customise(child, [.. element.Elements()]);
    }

    /// <summary>Applies the "set" and "on" elements that stand in a widget's element.</summary>
    void Customise(Widget widget, List<XElement> content)
    {
        foreach (var set in content.Where(element => element.Name == "set"))
        {
            var part = set.Required("child", path => Values.Part(widget, path));
            Traits.Apply(part, set.Attributes().Where(attribute => attribute.Name.LocalName is not ("child" or "when")));
            if (set.Attribute("when") is { } when)
                PageBindings.ShowWhen(part, when, FindController);
            // Nested elements take their paths from this part, but their conditions still use the
            // controllers of the panel being built.
            Customise(part, [.. set.Elements()]);
        }
        PageBindings.Override(widget, content.FindAll(element => element.Name == "on"), FindController);
    }

    /// <summary>
    /// Puts the things that the fields number at their indices, the rest in between, and fillers in what gaps remain.
    /// </summary>
    List<T> Numbered<T>(List<T> things, Func<T, string> nameOf, Func<T> filler) where T : class
    {
        var fixedAt = new Dictionary<int, T>();
        foreach (var (name, index) in fields)
        {
            // A field without an index, or one that names nothing in this list, is passed over,
            // because the same fields serve controllers, children and transitions.
            if (index is { } at && things.Find(thing => nameOf(thing) == name) is { } found && !fixedAt.TryAdd(at, found))
                throw xml.Mistake($"fields: '{name}' and '{nameOf(fixedAt[at])}' both have the index {at}.");
        }

        var free = new Queue<T>(things.Except(fixedAt.Values));
        // With a, b and c, and b fixed at 3, the count is 4 and the result is a, c, a filler, b.
        // With nothing fixed, -1 + 1 leaves the count to the things.
        int count = Math.Max(things.Count, fixedAt.Keys.DefaultIfEmpty(-1).Max() + 1);
        return [.. Enumerable.Range(0, count).Select(i =>
            fixedAt.GetValueOrDefault(i) ?? (free.TryDequeue(out var next) ? next : filler()))];
    }
}
