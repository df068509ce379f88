using System.Xml.Linq;

namespace Lumo;

/// <summary>The description of a panel in a package, from which any number of widgets can be made.</summary>
public sealed class PackageItem
{
    bool isBuilding;

    internal PackageItem(Package package, XElement xml)
    {
        (Package, Xml, Name) = (package, xml, xml.Required("name"));
        if (!WidgetFactory.IsPanel(xml))
            throw xml.Mistake($"<{xml.Name}> cannot be an item.");
    }

    public Package Package { get; }
    public XElement Xml { get; }
    public string Name { get; }

    /// <summary>By ids where the item has one, else by names.</summary>
    public string Url => Xml.Attribute("id") is { } id ? Packages.Scheme + Package.Id + id.Value : Package.UrlOf(Name);

    /// <summary>The item's element, after those of the items that it is based on.</summary>
    public IReadOnlyList<XElement> Layers => LayersOf(Xml);

    /// <summary>The fields of the item's generated class, in order.</summary>
    public IReadOnlyList<ItemField> Fields => ItemField.Of(Xml);

    /// <summary>Makes a widget, of the class that <see cref="WidgetFactory"/> has for the item.</summary>
    /// <exception cref="AssetException">The package file has a mistake.</exception>
    public Panel Create()
    {
        if (isBuilding)
            throw Xml.Mistake($"The item '{Name}' contains itself.");

        var panel = WidgetFactory.NewInstance(this);
        (panel.Item, panel.Name, isBuilding) = (this, Name, true);
        try
        {
            panel.ConstructFromXML(Xml);
            return panel;
        }
        catch
        {
            panel.DestroyNow();
            throw;
        }
        finally
        {
            isBuilding = false;
        }
    }

    /// <summary>
    /// Loads every picture that a widget made of the item may show: those that the file names for it and for the items that
    /// it uses, and all those in its package's folder, of which code may choose one by name. Loading starts their parsing,
    /// so a page whose pictures are loaded while nothing else is under way finds them ready when it first opens.
    /// </summary>
    public void LoadPictures()
    {
        foreach (string name in Package.PictureNames)
            Package.LoadPicture(name);

        HashSet<PackageItem> seen = [this];
        Queue<PackageItem> waiting = new(seen);
        try
        {
            while (waiting.TryDequeue(out var item))
            {
                var attributes = LayersOf(item.Xml).SelectMany(layer => layer.DescendantsAndSelf()).SelectMany(element => element.Attributes());
                foreach (var attribute in attributes.Where(attribute => attribute.Value is not ""))
                {
                    var package = Package.Of(attribute);
                    if (attribute.Name.LocalName is "src" or "icon" && Packages.HasPicture(package.UrlOf(attribute.Value)))
                        Packages.LoadPicture(package.UrlOf(attribute.Value));
                    else if (attribute.Name.LocalName is "item" or "popup" && package.RequireItem(attribute.Value) is var used && seen.Add(used))
                        waiting.Enqueue(used);
                }
            }
        }
        catch (Exception mistake) when (mistake is AssetException or KeyNotFoundException)
        {
            // Left for the making of a widget to report, with the mistake's place in the file.
        }
    }

    /// <summary>Makes a widget and puts it through all its pages and keys, to find the mistakes that only those would show.</summary>
    /// <exception cref="AssetException">The package file has a mistake.</exception>
    public void Check()
    {
        var instance = Create();
        foreach (var panel in instance.Descendants().OfType<Panel>().Prepend(instance))
        {
            foreach (var controller in panel.Controllers)
            {
                foreach (string page in controller.Pages)
                    controller.Page = page;
            }
            foreach (var transition in panel.Transitions)
                transition.Rehearse();
        }
        instance.DestroyNow();
    }

    internal static List<XElement> LayersOf(XElement xml)
    {
        List<XElement> layers = [xml];
        while (layers[0].Attribute("base") is { } basis)
        {
            var element = basis.Read(Package.Of(basis).RequireItem).Xml;
            if (layers.Contains(element))
                throw basis.Mistake("The item is based on itself.");
            layers.Insert(0, element);
        }
        return layers;
    }
}
