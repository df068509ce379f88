/*
 * Maps the attributes of package files to widget properties through one ordered table of traits,
 * each of which knows which widgets it takes, how to set its value and how to remember the present
 * one. Apply matches attributes to traits, sets them in table order and then lays out the widget
 * and its group. Override does the same, but first records the present values and returns an
 * action that restores them. The Of, In, Once and Restyling factories build the traits, and the
 * helpers further down parse references or set values that need more than one assignment.
 */
using System.Xml.Linq;

namespace Lumo;

/// <summary>What each attribute of a package file does to a widget.</summary>
static class Traits
{
    /// <summary>Attributes apply in this order, whatever their order in the file.</summary>
    static readonly Trait[] All =
    [
        Of<Widget, Vector2>("pivot", AssetXml.Pair, w => w.Pivot, (w, v) => KeepingCorner(w, () => w.Pivot = v)),
        Of<Widget, bool>("anchor", bool.Parse, w => w.PivotIsAnchor, (w, v) => KeepingCorner(w, () => w.PivotIsAnchor = v)),
        Of<Widget, Relative>("size", Values.Extent, w => w.Extent ?? new(Vector2.Zero, w.Size), SetExtent),
        Of<Widget, Vector2>("scale", AssetXml.Pair, w => w.Scale, (w, v) => w.Scale = v),
        Of<Widget, float>("rotation", float.Parse, w => w.Rotation, (w, v) => w.Rotation = v),
        Of<Widget, float>("alpha", float.Parse, w => w.Alpha, (w, v) => w.Alpha = v),
        Of<Widget, Color>("tint", Theme.Color, w => w.Tint, (w, v) => w.Tint = v),
        Of<Widget, bool>("visible", bool.Parse, w => w.Visible, (w, v) => w.Visible = v),
        Of<Widget, bool>("touchable", bool.Parse, w => w.Touchable, (w, v) => w.Touchable = v),
        Of<Widget, bool>("opaque", bool.Parse, w => w.Opaque, (w, v) => w.Opaque = v),

        Of<Graph, ShapeStyle?>("style", Theme.Shape, w => w.Shape, (w, v) => w.Shape = v),
        In<Graph, ShapeStyle>("palette", (_, _, name) => Theme.Restyle(new ShapeStyle(), Palette(name)), w => w.Shape ?? new(), Recolour),
        Restyling<Graph, ShapeStyle?>(Theme.IsShapeAttribute, (w, xml) => Theme.Restyle(w.Shape ?? new(), xml),
            w => w.Shape, (w, v) => w.Shape = v),
        Once<Graph, SceneObject>("template", path => Resources.Store.Require<SceneObject>(path),
            (w, v) => w.Content = SceneView.OfTemplate(v, w)),

        Of<Image, ShapeStyle?>("style", Theme.Shape, w => w.Shape, (w, v) => w.Shape = v),
        Of<Image, Border>("slice", Border.Parse, w => w.Slice, (w, v) => w.Slice = v),
        In<Image, string?>("src", (_, package, text) => Picture(package, text), w => w.Url, (w, v) => w.Url = v),
        Of<Image, PictureFit>("fit", AssetXml.Choice<PictureFit>, w => w.Fit, (w, v) => w.Fit = v),
        Of<Image, bool>("additive", bool.Parse, w => w.IsAdditive, (w, v) => w.IsAdditive = v),

        In<TextField, TextStyle>("style", (w, _, name) => TextStyleFor(w, name), w => w.Style, (w, v) => w.Style = v),
        In<TextField, TextStyle>("palette", (_, _, name) => Theme.Restyle(new TextStyle(), Palette(name)), w => w.Style, Recolour),
        Restyling<TextField, TextStyle>(Theme.IsTextAttribute, (w, xml) => Theme.Restyle(w.Style, xml),
            w => w.Style, (w, v) => w.Style = v),
        Of<TextField, TextGrowth>("grow", AssetXml.Choice<TextGrowth>, w => w.Growth, (w, v) => w.Growth = v),
        Of<TextField, string>("text", Values.Prose, w => w.Template, (w, v) => w.Template = v),
        Of<TextInput, string>("hint", Values.Prose, w => w.Hint, (w, v) => w.Hint = v),
        Of<TextInput, int>("maxLength", int.Parse, w => w.MaxLength, (w, v) => w.MaxLength = v),

        Of<WidgetGroup, Flow>("flow", AssetXml.Choice<Flow>, w => w.Flow, (w, v) => w.Flow = v),
        Of<WidgetGroup, float>("gap", float.Parse, w => w.Gap, (w, v) => w.Gap = v),
        Of<WidgetGroup, FlowAlign>("align", AssetXml.Choice<FlowAlign>, w => w.Align, (w, v) => w.Align = v),

        Once<ListView, Flow>("flow", AssetXml.Choice<Flow>, (w, v) => (w.Flow, w.Scroller) = (v, new Scroller(w, v == Flow.Row))),
        Once<ListView, float>("gap", float.Parse, (w, v) => w.Gap = v),
        Once<ListView, float>("padding", float.Parse, (w, v) => w.Padding = v),
        Once<ListView, FlowAlign>("align", AssetXml.Choice<FlowAlign>, (w, v) => w.Align = v),
        Once<ListView, bool>("select", bool.Parse, (w, v) => w.Selects = v),
        In<ListView, string?>("item", (_, package, text) => ItemUrl(package, text), w => w.RowUrl, (w, v) => w.RowUrl = v),
        Of<ListView, string>("empty", Values.Prose, w => w.EmptyNotice.Text, (w, v) => w.EmptyNotice.Text = v),
        Once<ListView, TextStyle>("emptyStyle", Theme.Text, (w, v) => w.EmptyNotice.Style = v with { Wrap = true }),

        Once<Panel, Scrolling>("scroll", AssetXml.Choice<Scrolling>, SetScrolling),
        Of<Panel, bool>("clip", bool.Parse, w => w.Clips, (w, v) => w.Clips = v),
        In<Panel, Graph?>("hole", (w, _, path) => Hole(w, path), w => w.Hole, (w, v) => w.Hole = v),
        Of<Label, string>("title", Values.Prose, w => w.Title, (w, v) => w.Title = v),
        In<Label, string?>("icon", (_, package, text) => Picture(package, text), w => w.Icon, (w, v) => w.Icon = v),
        In<Label, int>("style", (w, _, page) => StylePage(w, page), w => w.Style, (w, v) => w.Style = v),
        Of<Button, string?>("sound", Values.Sound, w => w.Sound, (w, v) => w.Sound = v),
        Of<Button, bool>("shrinks", bool.Parse, w => w.Shrinks, (w, v) => w.Shrinks = v),
        Of<Button, bool>("toggle", bool.Parse, w => w.Toggles, (w, v) => w.Toggles = v),
        Of<Button, bool>("selected", bool.Parse, w => w.Selected, (w, v) => w.Selected = v),
        In<ComboBox, PackageItem?>("popup", (_, package, text) => package.RequireItem(text),
            w => w.PopupItem, (w, v) => w.PopupItem = v),
        Of<ProgressBar, bool>("radial", bool.Parse, w => w.IsRadial, (w, v) => w.IsRadial = v),
        In<ProgressBar, Widget?>("tip", (w, _, path) => Values.Part(w, path), w => w.Tip, (w, v) => w.Tip = v),
        Of<ProgressBar, float>("value", float.Parse, w => w.Value, (w, v) => w.Value = v),
        In<Panel, (Controller, int)[]>("page", (w, _, text) => PagesOf(w, text),
            w => [.. w.Controllers.Select(c => (c, c.Index))], Turn),

        // Last, because it depends on the size, which a text or a picture may have changed.
        Of<Widget, Relative>("at", Values.Placement, w => w.Placement, (w, v) => w.Placement = v),
    ];

    /// <summary>
    /// The choices of the "scroll" attribute, which SetScrolling turns into clipping and a
    /// scroller.
    /// </summary>
    enum Scrolling
    {
        None,
        Vertical,
        Horizontal,
    }

    /// <summary>Gives a widget the attributes. One that it does not have is a mistake.</summary>
    public static void Apply(Widget widget, IEnumerable<XAttribute> attributes)
    {
        // Match has finished its whole list before the first trait runs, so an unknown attribute
        // throws while the widget is still untouched.
        foreach (var (trait, attribute) in Match(widget, attributes))
            trait.Apply(widget, attribute);
        // Layout runs once, after the whole batch, instead of after each attribute.
        Rearrange(widget);
    }

    /// <summary>Like <see cref="Apply"/>, and answers what takes the change back.</summary>
    public static Action Override(Widget widget, IEnumerable<XAttribute> attributes)
    {
        // The present values must be read before Apply changes them. Theme attributes of one
        // element share a trait, so the same style may be remembered, and put back, more than
        // once.
        var undo = Match(widget, attributes).ConvertAll(match => match.Trait.Remember(widget));
        Apply(widget, attributes);
        return () =>
        {
            // Values go back in table order, just as they were applied, so the placement of "at"
            // again comes after the size it depends on.
            undo.ForEach(step => step());
            Rearrange(widget);
        };
    }

    /// <summary>
    /// An input is aligned left whatever its named style says. The "style" attribute and the
    /// default style of a new text both come through here, so they agree.
    /// </summary>
    public static TextStyle TextStyleFor(TextField field, string name) =>
        field is TextInput ? Theme.Text(name) with { Align = TextAlign.Left } : Theme.Text(name);

    /// <summary>
    /// The first trait that takes both the widget and the name wins, which is how "style" can mean
    /// a shape on a graph and a page on a label. Sorting by index gives the table order: for at="…"
    /// size="…" the size is applied first. Attributes that share a trait keep their order in the
    /// file.
    /// </summary>
    static List<(Trait Trait, XAttribute Attribute)> Match(Widget widget, IEnumerable<XAttribute> attributes) =>
    [
        .. attributes
            .Select(attribute => (Attribute: attribute,
                Index: Array.FindIndex(All, trait => trait.Takes(widget, attribute.Name.LocalName))))
            .OrderBy(match => match.Index)
            .Select(match => match.Index >= 0
                ? (All[match.Index], match.Attribute)
                : throw match.Attribute.Mistake($"A {widget.GetType().Name} has no attribute '{match.Attribute.Name}'.")),
    ];

    /// <summary>
    /// For values that can be read from the text alone; the widget and the package are ignored.
    /// </summary>
    static Trait Of<TWidget, T>(string name, Func<string, T> parse, Func<TWidget, T> get, Action<TWidget, T> set)
        where TWidget : Widget =>
        In(name, (_, _, text) => parse(text), get, set);

    /// <summary>An attribute whose meaning depends on the widget or on the package that it is written in.</summary>
    static Trait In<TWidget, T>(string name, Func<TWidget, Package, string, T> parse, Func<TWidget, T> get, Action<TWidget, T> set)
        where TWidget : Widget => new(
        (widget, attribute) => attribute == name && widget is TWidget,
        (widget, attribute) => set((TWidget)widget, attribute.Read(text => parse((TWidget)widget, Package.Of(attribute), text))),
        Remembering(get, set));

    /// <summary>An attribute that a controller's page cannot take back.</summary>
    static Trait Once<TWidget, T>(string name, Func<string, T> parse, Action<TWidget, T> set) where TWidget : Widget =>
        Of(name, parse, _ => default!, set) with { Remember = _ => () => { } };

    /// <summary>
    /// The attributes of the theme's styles. The theme applies all of an element's together, which is harmless to repeat.
    /// </summary>
    static Trait Restyling<TWidget, T>(Func<string, bool> takes, Func<TWidget, XElement, T> restyle,
        Func<TWidget, T> get, Action<TWidget, T> set)
        where TWidget : Widget => new(
        (widget, attribute) => widget is TWidget && takes(attribute),
        (widget, attribute) => set((TWidget)widget, restyle((TWidget)widget, attribute.Parent!)),
        Remembering(get, set));

    /// <summary>
    /// The outer function reads the value when it is called, and the action it returns writes that
    /// value later through the trait's own setter. An undo therefore has the same side effects as
    /// an attribute, such as keeping the corner when a size goes back.
    /// </summary>
    static Func<Widget, Action> Remembering<TWidget, T>(Func<TWidget, T> get, Action<TWidget, T> set) where TWidget : Widget =>
        widget =>
        {
            var value = get((TWidget)widget);
            return () => set((TWidget)widget, value);
        };

    /// <summary>
    /// A group or list lays out its own members first, as that may change its size. The group
    /// around the widget follows, since it places the widget by that size.
    /// </summary>
    static void Rearrange(Widget widget)
    {
        (widget as WidgetGroup)?.Arrange();
        (widget as ListView)?.OnChildLayoutChanged();
        widget.Group?.Arrange();
    }

    /// <summary>
    /// Wraps the palette's name in an element of its own, so that the theme restyles a blank style
    /// by nothing else. Recolour then takes just the colours from the result.
    /// </summary>
    static XElement Palette(string name) => new("style", new XAttribute("palette", name));

    // Only the colours change, so that leaving a page keeps a radius or a font size that was set while it showed.
    static void Recolour(Graph graph, ShapeStyle colours) =>
        graph.Shape = (graph.Shape ?? new()) with { Top = colours.Top, Bottom = colours.Bottom, LipColor = colours.LipColor };

    /// <summary>
    /// The outline and shadow colours are copied; the rest of the style, such as its alignment or
    /// wrapping, stays as it is.
    /// </summary>
    static void Recolour(TextField text, TextStyle colours) =>
        text.Style = text.Style with { OutlineColor = colours.OutlineColor, ShadowColor = colours.ShadowColor };

    /// <summary>
    /// Changing a pivot or a size can shift where a widget's corner lies, so the corner is read
    /// first and written back afterwards. A widget whose corner is at (10, 20) still has it there
    /// when its pivot moves to the middle.
    /// </summary>
    static void KeepingCorner(Widget widget, Action change)
    {
        var corner = widget.Corner;
        change();
        widget.Corner = corner;
    }

    /// <summary>
    /// An explicit size ends automatic sizing: an image stops taking its picture's size, and a text
    /// that grew both ways stops growing. Other kinds of growth stay. "grow" stands later in the
    /// table, so when one element has both attributes, its growth is set after this.
    /// </summary>
    static void SetExtent(Widget widget, Relative extent)
    {
        (widget as Image)?.TakesPictureSize = false;
        if (widget is TextField { Growth: TextGrowth.Both } text)
            text.Growth = TextGrowth.None;
        KeepingCorner(widget, () => widget.Extent = extent);
        widget.FollowFrame();
    }

    /// <summary>
    /// Scrolling needs clipping, so the two are switched together: None gives neither, while
    /// Vertical and Horizontal give both. "clip" stands later in the table and can still change the
    /// clipping on the same element.
    /// </summary>
    static void SetScrolling(Panel panel, Scrolling scrolling)
    {
        panel.Clips = scrolling != Scrolling.None;
        panel.Scroller = panel.Clips ? new Scroller(panel, scrolling == Scrolling.Horizontal) : null;
    }

    /// <summary>
    /// An empty reference clears the picture. Any other must exist when the attribute is applied,
    /// so a wrong name throws here rather than being logged when the picture is loaded.
    /// </summary>
    static string? Picture(Package package, string reference) =>
        reference is "" ? null
        : Packages.HasPicture(package.UrlOf(reference)) ? package.UrlOf(reference)
        : throw new KeyNotFoundException($"There is no picture '{reference}'.");

    static string ItemUrl(Package package, string reference)
    {
        // The URL is made from the found item's own package and name, so it holds even when the
        // reference leads to another package.
        var item = package.RequireItem(reference);
        return item.Package.UrlOf(item.Name);
    }

    /// <summary>
    /// A part of another type counts as a mistake too, since the cast then gives null.
    /// </summary>
    static Graph Hole(Panel panel, string name) =>
        Values.Part(panel, name) as Graph ?? throw new FormatException($"'{name}' is not a shape.");

    /// <summary>
    /// The page is looked up in the label's style controller, so a label without one cannot take a
    /// "style".
    /// </summary>
    static int StylePage(Label label, string page) =>
        Values.Page(label.StyleController ?? throw new KeyNotFoundException("There is no controller 'cont_style'."), page);

    /// <summary>
    /// A controller can show one page at a time, so where a term lists several, the first is used.
    /// Names are looked up from the panel itself, not from the panels around it.
    /// </summary>
    static (Controller, int)[] PagesOf(Panel panel, string text) =>
        Array.ConvertAll(Values.Pages(text, panel.FindController), choice => (choice.Controller, choice.Pages[0]));

    /// <summary>
    /// Also serves as the undo of "page". What is remembered then is the index of each controller
    /// of the panel, so going back resets them all, not just those that the attribute named.
    /// </summary>
    static void Turn(Panel panel, (Controller, int)[] pages)
    {
        foreach (var (controller, index) in pages)
            controller.Index = index;
    }

    /// <param name="Remember">Answers what puts the widget's present value back.</param>
    sealed record Trait(Func<Widget, string, bool> Takes, Action<Widget, XAttribute> Apply, Func<Widget, Action> Remember);
}
