using System.Xml.Linq;

namespace Quarn;

/// <summary>
/// The bundles of a build and what each depends on, read from
/// <c>&lt;Bundles&gt;&lt;bundle name="a"&gt;&lt;needs name="b"/&gt;&lt;/bundle&gt;&lt;/Bundles&gt;</c>.
/// </summary>
public sealed class BundleManifest : Asset
{
    readonly OrderedDictionary<string, string[]> needs = [];

    internal BundleManifest(XElement root)
    {
        foreach (var bundle in root.Elements("bundle"))
            needs[NameOf(bundle)] = [.. bundle.Elements("needs").Select(NameOf)];
    }

    public IReadOnlyList<string> Bundles => needs.Keys;

    /// <summary>The direct and indirect dependencies, each once.</summary>
    public string[] DependenciesOf(string bundle)
    {
        List<string> found = [bundle];
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. needs.GetValueOrDefault(found[i], []).Except(found)]);
        return [.. found.Skip(1)];
    }

    static string NameOf(XElement element) => element.Attribute("name")?.Value ?? throw new FormatException("A bundle has no name.");
}
