namespace Quarn;

/// <summary>A template adds this other component along with the marked one, and lets one element set the members of both.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(Type component) : Attribute
{
    public Type Component => component;
}
