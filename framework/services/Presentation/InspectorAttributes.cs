/// <summary>The label under which an editor shows an enumeration field. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumLabelAttribute(string header) : Attribute
{
    public string Header => header;
}

/// <summary>Asks an editor to show an enumeration field as a list. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumListAttribute : Attribute;
