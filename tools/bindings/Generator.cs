/*
 * Turns the mounted packages into C# source texts, keyed by relative file name. Generate has
 * Describe check and describe each item, then hands the results to SourceText. A mistaken item is
 * logged and left out, so the caller must look for errors before it trusts the set to be complete.
 */
namespace Tallyon.Bindings;

public static class Generator
{
    /// <summary>Checks every package in the resources, logging each mistake, and answers the source files by their names.</summary>
    public static Dictionary<string, string> Generate()
    {
        var files = new Dictionary<string, string>();
        foreach (var package in Packages.PathsIn(Resources.Store).Select(path => Packages.Add(path)).OfType<Package>())
        {
            // Made a list because it is walked several times, and each walk would otherwise check
            // and instantiate the items again.
            var classes = package.Items.Select(Describe).OfType<ItemClass>().ToList();
            foreach (var itemClass in classes)
                files[$"{package.Name}/{itemClass.Item.Name}.cs"] = SourceText.Of(itemClass);
            if (classes.Any(itemClass => itemClass.IsBound))
                files[$"{package.Name}/{package.Name}Binder.cs"] =
                    SourceText.Binder(package, classes.Where(itemClass => itemClass.IsBound));
        }
        return files;
    }

    static ItemClass? Describe(PackageItem item)
    {
        try
        {
            item.Check();
            return ItemClass.Of(item);
        }
        catch (AssetException mistake)
        {
            Log.Error(mistake.Message);
            return null;
        }
    }
}
