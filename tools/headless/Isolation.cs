using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tallyon.Headless;

/// <summary>
/// Runs a lambda against fresh copies of this solution's assemblies, so that it meets every static field as a new
/// process would. What it captures and returns must be of types from outside the solution (numbers, strings,
/// collections of them), or enumerations.
/// </summary>
public static class Isolation
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        try
        {
            var method = context.Counterpart(body.Method.Module).ResolveMethod(body.Method.MetadataToken)!;
            return method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            context.Unload();
        }
    }

    sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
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

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        // The JSON library caches the types that it meets, which would keep every finished context in memory.
        // The server has no static state, so all contexts share one copy of its code.
        static bool IsOurs(AssemblyName name) =>
            name.Name is not "Tallyon.Server" && name.Name?.Split('.')[0] is "Quarn" or "Lumo" or "Velkor" or "Tallyon" or "Newtonsoft";
    }
}
