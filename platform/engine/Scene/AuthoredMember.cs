using System.Collections.Concurrent;
using System.Reflection;

namespace Quarn;

/// <summary>Keeps a public member out of copies: it is derived from others, or is state of a running object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>A public, writable field or property of a component: what a template can set and a copy carries over.</summary>
sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();
    static readonly ConcurrentDictionary<(Type, string), AuthoredMember?> ByName = new();

    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, static type =>
    [
        .. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => !member.IsDefined(typeof(TransientAttribute)))
            .Select(Describe)
            .OfType<AuthoredMember>()
            .Where(member => !member.Type.IsAssignableTo(typeof(Delegate))),
    ]);

    /// <summary>Ignores case. Transient members count too: a template may set stored values through them.</summary>
    public static AuthoredMember? Named(Type type, string name) => ByName.GetOrAdd((type, name), static key =>
        key.Item1.GetMember(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase)
            .OrderByDescending(member => member.Name == key.Item2)
            .Select(Describe)
            .FirstOrDefault(member => member is not null));

    static AuthoredMember? Describe(MemberInfo member) => member switch
    {
        FieldInfo { IsInitOnly: false } field => new(field.Name, field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true } property when property.GetIndexParameters() is [] =>
            new(property.Name, property.PropertyType, property.GetValue, property.SetValue),
        _ => null,
    };
}
