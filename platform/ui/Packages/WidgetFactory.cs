using System.Xml.Linq;

namespace Lumo;

/// <summary>Knows which class stands for each element of a package file, and for each item that has a class of its own.</summary>
public static class WidgetFactory
{
    static readonly Dictionary<string, Func<Panel>> Panels = new()
    {
        ["component"] = () => new Panel(),
        ["label"] = () => new Label(),
        ["button"] = () => new Button(),
        ["progress"] = () => new ProgressBar(),
        ["combo"] = () => new ComboBox(),
        ["list"] = NewList,
    };

    static readonly Dictionary<string, Func<Widget>> Leaves = new()
    {
        ["shape"] = () => new Graph(),
        ["particles"] = () => new Graph(),
        ["image"] = () => new Image(),
        ["loader"] = () => new Loader(),
        ["text"] = () => new TextField(),
        ["richtext"] = () => new RichTextField(),
        ["input"] = () => new TextInput(),
        ["group"] = () => new WidgetGroup(),
    };

    static Dictionary<string, Func<Panel>> ItemClasses => Engine.Service<Registry>().ByUrl;

    /// <summary>From now on the item at this URL is made as a <typeparamref name="T"/>, inside other items too.</summary>
    public static void Register<T>(string url) where T : Panel, new() => ItemClasses[url] = () => new T();

    internal static bool IsPanel(XElement element) => Panels.ContainsKey(element.Name.LocalName);

    internal static Panel NewInstance(PackageItem item) =>
        (ItemClasses.GetValueOrDefault(item.Url) ?? ItemClasses.GetValueOrDefault(item.Package.UrlOf(item.Name))
            ?? Panels[item.Xml.Name.LocalName])();

    /// <summary>An empty widget of the element's kind.</summary>
    internal static Widget New(XElement element) =>
        (Panels.GetValueOrDefault(element.Name.LocalName) ?? Leaves.GetValueOrDefault(element.Name.LocalName))?.Invoke()
        ?? throw element.Mistake($"<{element.Name}> is not a kind of widget.");

    static ListView NewList()
    {
        var list = new ListView { Clips = true };
        list.Scroller = new Scroller(list, isHorizontal: false);
        return list;
    }

    sealed class Registry
    {
        public Dictionary<string, Func<Panel>> ByUrl { get; } = [];
    }
}
