/*
 * Maps class names to types by reflection, scanning assemblies only when a name is not yet known.
 * Find and Has both go through Named, which scans if it must and then keeps the types that derive
 * from the requested base. Find insists on exactly one match and blames the XML node otherwise.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Xml.Linq;

namespace Quarn;

/// <summary>Finds the component and data classes that asset files name, in the loaded assemblies that use the engine.</summary>
sealed class ClassIndex
{
    static readonly Assembly EngineAssembly = typeof(Engine).Assembly;

    /// <summary>
    /// Holds the assemblies that were looked at, including those that do not use the engine, so
    /// that none is examined twice.
    /// </summary>
    readonly HashSet<Assembly> scanned = [];
    /// <summary>
    /// A class without a namespace has the same short and full name; the set keeps it from counting
    /// as two matches.
    /// </summary>
    readonly Dictionary<string, HashSet<Type>> byName = [];

    /// <param name="name">The class's own name, or its full name where two classes share one.</param>
    public Type Find<TBase>(string name, XObject mention) => Named<TBase>(name) switch
    {
        [var only] => only,
        [] => throw mention.Mistake($"There is no {typeof(TBase).Name} class '{name}'."),
        var many => throw mention.Mistake($"'{name}' can be {string.Join(" or ", many.Select(type => type.FullName))}."),
    };

    /// <summary>
    /// Also true when several classes share the name, where Find would throw.
    /// </summary>
    public bool Has<TBase>(string name) => Named<TBase>(name) is not [];

    static bool UsesEngine(Assembly assembly) =>
        assembly == EngineAssembly || assembly.GetReferencedAssemblies().Any(used => used.Name == EngineAssembly.GetName().Name);

    Type[] Named<TBase>(string name)
    {
        // A miss triggers a scan, which picks up assemblies loaded since the last one.
        if (!byName.ContainsKey(name))
            ScanNewAssemblies();
        return byName.GetValueOrDefault(name)?.Where(type => type.IsAssignableTo(typeof(TBase))).ToArray() ?? [];
    }

    void ScanNewAssemblies()
    {
        // The order of the filters matters: scanned.Add is true only the first time, so the
        // reference check runs once for each assembly.
        var assemblies = AssemblyLoadContext.GetLoadContext(EngineAssembly)!.Assemblies.Where(scanned.Add).Where(UsesEngine).ToList();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Leaves out what a template could not create an instance of by name alone.
            if (type.IsAbstract || type.IsGenericType || !type.IsAssignableTo(typeof(EngineObject)))
                continue;
            foreach (string name in (string[])[type.Name, type.FullName!])
            {
                byName.TryAdd(name, []);
                byName[name].Add(type);
            }
        }
    }
}
