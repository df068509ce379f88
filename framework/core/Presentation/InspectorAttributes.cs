/// <summary>A hint to a scene editor on how to show a field. It has no effect in the running program.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorHintAttribute : Attribute;

public sealed class InspectorButtonAttribute(string headerName) : InspectorHintAttribute
{
    public readonly string headerName = headerName;
}

public sealed class OnlyDisplayAttribute(float r, float g, float b, float a = 1) : InspectorHintAttribute
{
    public readonly Color textColor = new(r, g, b, a);

    public OnlyDisplayAttribute() : this(1, 1, 1) { }
}

public sealed class RenameFieldAttribute(string header, bool isDisplay = true) : InspectorHintAttribute
{
    public readonly string header = header;
    public readonly bool isDisplay = isDisplay;
}

public sealed class SetRangeAttribute(string headerName, float min, float max) : InspectorHintAttribute
{
    public readonly string headerName = headerName;
    public readonly float min = min;
    public readonly float max = max;
}
