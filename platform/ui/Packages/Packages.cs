namespace Lumo;

/// <summary>
/// The registry of loaded packages. A URL that names a package loads it from "UI/" if need be; one with an id does not.
/// </summary>
public static class Packages
{
    public const string Scheme = "ui://";
    public const string Folder = "UI/";

    static Registry Current => Engine.Service<Registry>();

    /// <summary>Loads the package at a resource path, unless one of its name is loaded. A missing or faulty file is logged.</summary>
    /// <param name="store">Where to look, when not in the built-in resources.</param>
    public static Package? Add(string path, AssetStore? store = null)
    {
        try
        {
            if (Load(path, store ?? Resources.Store) is { } package)
                return package;
            Log.Error($"There is no UI package at '{path}'.");
        }
        catch (AssetException mistake)
        {
            Log.Error(mistake.Message);
        }
        return null;
    }

    /// <summary>Loads every package in a store, such as an asset bundle's.</summary>
    public static void AddAll(AssetStore store)
    {
        foreach (string path in PathsIn(store))
            Add(path, store);
    }

    /// <summary>The resource paths of the packages that a store holds.</summary>
    public static IEnumerable<string> PathsIn(AssetStore store) =>
        store.Paths.Where(path => store.FindFile(path) is { Extension: ".xml" } file && file.ReadText().Contains("<package"));

    /// <summary>The loaded package of this name.</summary>
    public static Package? Find(string name) => Current.Loaded.GetValueOrDefault(name);

    /// <summary>Forgets every package. Widgets that exist go on working.</summary>
    public static void RemoveAll() => Current.Loaded.Clear();

    /// <summary>The URL of an item or a picture, or null when the package has none of that name.</summary>
    public static string? FindUrl(string packageName, string name) =>
        Open(packageName) is { } package && (package.FindItem(name) is not null || package.HasPicture(name))
            ? package.UrlOf(name)
            : null;

    public static PackageItem? FindItem(string url) => Resolve(url) is var (package, name) ? package.FindItem(name) : null;

    /// <exception cref="KeyNotFoundException">There is no such item.</exception>
    /// <exception cref="AssetException">The package file has a mistake.</exception>
    public static Panel Create(string packageName, string itemName) => Create($"{Scheme}{packageName}/{itemName}");

    /// <inheritdoc cref="Create(string, string)"/>
    public static Panel Create(string url) =>
        (FindItem(url) ?? throw new KeyNotFoundException($"There is no UI item {url}.")).Create();

    /// <summary>The picture at a URL. A missing one is logged the first time that it is asked for.</summary>
    public static Texture? LoadPicture(string url)
    {
        if (Resolve(url) is var (package, name) && package.HasPicture(name))
            return package.LoadPicture(name);
        if (Current.MissingPictures.Add(url))
            Log.Error($"There is no picture {url}.");
        return null;
    }

    internal static bool HasPicture(string url) => Resolve(url) is var (package, name) && package.HasPicture(name);

    static Package? Open(string name) => Find(name) ?? Load(Folder + name, Resources.Store);

    static Package? Load(string path, AssetStore store)
    {
        string name = Path.GetFileName(path);
        if (Find(name) is { } loaded)
            return loaded;
        return store.FindFile(path) is { Extension: ".xml" } file
            ? Current.Loaded[name] = new Package(path, store, file.ReadXml())
            : null;
    }

    static (Package Package, string Name)? Resolve(string url)
    {
        if (!url.StartsWith(Scheme, StringComparison.Ordinal))
            return null;

        string address = url[Scheme.Length..];
        if (address.Split('/', 2) is [var packageName, var name])
            return Open(packageName) is { } named ? (named, name) : null;

        foreach (var package in Current.Loaded.Values)
        {
            if (address.StartsWith(package.Id, StringComparison.Ordinal) && package.NameOf(address[package.Id.Length..]) is { } found)
                return (package, found);
        }
        return null;
    }

    sealed class Registry
    {
        public Dictionary<string, Package> Loaded { get; } = [];
        public HashSet<string> MissingPictures { get; } = [];
    }
}
