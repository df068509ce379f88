using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tallyon.Headless;

/// <summary>
/// Runs a lambda against fresh copies of this solution's assemblies, so that it meets every static field as a new
/// process would. What it captures and returns must be of types from outside the solution (numbers, strings,
/// collections of them), or enumerations.
/// </summary>
/// <remarks>
/// Only a watched run is freed when it ends, and it leaves nothing of its own in memory unless something outside it still
/// holds one of its objects or types, which <see cref="EndedRuns.StillInMemory"/> finds. Any other run stays in memory
/// until the process ends: freeing hundreds of contexts in a process where others run can crash it, with a jump into
/// code that has been freed, so runs are freed only where they run one at a time.
/// </remarks>
public static class Isolation
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The watch of the flow of work that is running, which the runs that end on it join.</summary>
    static readonly AsyncLocal<EndedRuns?> watch = new();

    /// <summary>
    /// Watches the runs that end from now on, on this flow of work only, and frees each as it ends. Nothing else may run
    /// in the process beside a watched run, as the soak runs one start at a time in a process of its own.
    /// </summary>
    public static EndedRuns WatchEnds() => watch.Value = new EndedRuns();

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    static object? Invoke(Delegate body)
    {
        var ends = watch.Value;
        var context = new FreshContext(isFreed: ends is not null);
        try
        {
            var method = context.Counterpart(body.Method.Module).ResolveMethod(body.Method.MetadataToken)!;
            return method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            // A context that is not to be freed cannot be unloaded: it stays as long as the process.
            if (ends is not null)
            {
                context.Unload();
                ends.Add(context);
            }
        }
    }

    /// <summary>Runs that have ended, each held only weakly, so that the collector can free them.</summary>
    public sealed class EndedRuns
    {
        readonly List<WeakReference> runs = [];

        internal void Add(AssemblyLoadContext context) => runs.Add(new WeakReference(context));

        /// <summary>
        /// The runs still in memory once the collector has had <paramref name="patience"/> to free them: work of theirs that
        /// is still finishing, such as a socket's close, holds them up to then.
        /// </summary>
        public int StillInMemory(TimeSpan patience)
        {
            var waited = Stopwatch.StartNew();
            while (true)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                runs.RemoveAll(run => !run.IsAlive);
                if (runs is [] || waited.Elapsed > patience)
                    return runs.Count;
                Thread.Sleep(50);
            }
        }
    }

    /// <param name="isFreed">Whether the context is to be freed once its run ends.</param>
    sealed class FreshContext(bool isFreed) : AssemblyLoadContext(isCollectible: isFreed)
    {
        public Module Counterpart(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

        /// <summary>Rebuilds a closure, field by field, from this context's types.</summary>
        public object? Carry(object? value)
        {
            if (value?.GetType() is not { } type || !IsOurs(type.Assembly.GetName()))
                return value;

            var counterpart = Counterpart(type.Module).ResolveType(type.MetadataToken);
            if (type.IsEnum)
                return Enum.ToObject(counterpart, value);

            object copy = RuntimeHelpers.GetUninitializedObject(counterpart);
            foreach (var field in type.GetFields(InstanceFields))
            {
                // The compiler caches a closure's own delegates in it; they belong to the old context.
                if (!field.Name.StartsWith("<>9", StringComparison.Ordinal))
                    counterpart.GetField(field.Name, InstanceFields)!.SetValue(copy, Carry(field.GetValue(value)));
            }

            return copy;
        }

        /// <summary>
        /// The type descriptions, which the JSON library asks for each type that it meets, cache those types for good.
        /// </summary>
        static readonly Assembly TypeDescriptions = typeof(TypeDescriptor).Assembly;

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : IsCollectible && name.Name == TypeDescriptions.GetName().Name ? LoadFromAssemblyPath(TypeDescriptions.Location)
            : null;

        // The JSON library and the type descriptions cache the types that they meet, which would keep a context that
        // is to be freed in memory, so each such context has copies of its own. The server has no static state, so all
        // contexts share one copy of its code. Any other library's caches must not meet the types of a context that is to be
        // freed: the default options of the framework's JSON serializer are one such cache.
        static bool IsOurs(AssemblyName name) =>
            name.Name is not "Tallyon.Server" && name.Name?.Split('.')[0] is "Quarn" or "Lumo" or "Velkor" or "Tallyon" or "Newtonsoft";
    }
}
