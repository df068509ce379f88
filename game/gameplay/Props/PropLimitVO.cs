namespace ProjectApp;

/// <summary>From <see cref="propCount"/> video rewards in all, a day allows <see cref="propLimit"/> of them.</summary>
public sealed class PropLimitVO : ConfigRow
{
    public int propCount;
    public int propLimit;
}

public static class PropLimitVOField
{
    public const string propCount = nameof(propCount);
    public const string propLimit = nameof(propLimit);
}

public sealed class PropLimitVOModel : BaseVOModel<PropLimitVOModel, PropLimitVO>
{
    public override string DescName => "D_道具上限表_A.xlsx";
}
