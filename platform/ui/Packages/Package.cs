/*
 * Indexes the elements of one package file and resolves the references written in it. The
 * constructor fills a table of items by name and one of names by id, and both are only read
 * afterwards. Pictures get no item: they are found in the asset store under the package's path.
 * Marking the XML root with its package lets Of lead from any node back here, so that UrlOf and
 * RequireItem read a short name relative to the file that holds it.
 */
using System.Xml.Linq;

namespace Lumo;

/// <summary>The items of one package file, and the pictures in the folder of its name.</summary>
public sealed class Package
{
    /// <summary>
    /// PackageItem.Url joins the package's id and the item's id with nothing between them, so only
    /// a fixed length shows where one ends.
    /// </summary>
    const int IdLength = 8;

    readonly string path;
    readonly AssetStore store;
    readonly OrderedDictionary<string, PackageItem> items = [];
    /// <summary>
    /// Holds the ids of pictures as well as items, so the two kinds cannot share an id.
    /// </summary>
    readonly Dictionary<string, string> namesById = [];

    internal Package(string path, AssetStore store, XElement root)
    {
        (this.path, this.store, Name, Id) = (path, store, Path.GetFileName(path), root.Required("id"));
        if (Id.Length != IdLength)
            throw root.Mistake($"A package's id has {IdLength} characters.");
        // Package.Of depends on this mark; it climbs to the topmost element and reads it there.
        root.AddAnnotation(this);

        foreach (var element in root.Elements())
        {
            string name = element.Required("name");
            if (element.Attribute("id") is { } id && !namesById.TryAdd(id.Value, name))
                throw id.Mistake($"The id '{id.Value}' is taken by {namesById[id.Value]}.");
            // A picture keeps its id entry from above but skips the check for duplicate names. For
            // others the item is built before the name is tried, so an element that cannot be an
            // item is reported first.
            if (element.Name != "picture" && !items.TryAdd(name, new PackageItem(this, element)))
                throw element.Mistake($"There is another item named '{name}'.");
        }
    }

    public string Name { get; }
    public string Id { get; }

    /// <summary>In the file's order.</summary>
    public IEnumerable<PackageItem> Items => items.Values;

    public PackageItem? FindItem(string name) => items.GetValueOrDefault(name);

    public bool HasPicture(string name) => store.Contains($"{path}/{name}");

    /// <summary>The names of the pictures in the package's folder.</summary>
    internal IEnumerable<string> PictureNames => store.Paths
        .Where(picture => picture.Length > path.Length + 1 && picture.StartsWith(path, StringComparison.Ordinal)
            && picture[path.Length] == '/' && picture.IndexOf('/', path.Length + 1) < 0)
        .Select(picture => picture[(path.Length + 1)..]);

    /// <summary>The package whose file holds a node.</summary>
    internal static Package Of(XObject node) =>
        (node as XElement ?? node.Parent)?.AncestorsAndSelf().Last().Annotation<Package>()
        ?? throw new ArgumentException("The node is not part of a package.", nameof(node));

    /// <summary>The URL of what this package's file calls <c>name</c>, <c>package/name</c> or by a URL.</summary>
    internal string UrlOf(string reference) =>
        reference.StartsWith(Packages.Scheme, StringComparison.Ordinal) ? reference
        : reference.Contains('/') ? Packages.Scheme + reference
        : $"{Packages.Scheme}{Name}/{reference}";

    /// <summary>
    /// An item of this package wins; otherwise the reference is tried as a URL, so 'shop/box' finds
    /// box in the package shop.
    /// </summary>
    internal PackageItem RequireItem(string reference) =>
        FindItem(reference) ?? Packages.FindItem(UrlOf(reference))
            ?? throw new KeyNotFoundException($"There is no item '{reference}'.");

    /// <summary>
    /// The name may be a picture's, for which FindItem returns null.
    /// </summary>
    internal string? NameOf(string id) => namesById.GetValueOrDefault(id);

    internal Texture? LoadPicture(string name) => store.Load<Texture>($"{path}/{name}");
}
