namespace ProjectApp;

/// <summary>A bundle of the prop shop: each prop of <see cref="propIndex"/> comes as many times as <see cref="addCount"/> says.</summary>
public sealed class PropRedeemVO : ConfigRow
{
    public int Coins;
    public int[] propIndex = [];
    public int[] addCount = [];
    public string IconName = "";
    public string Title = "";
}

public static class PropRedeemVOField
{
    public const string Coins = nameof(Coins);
    public const string propIndex = nameof(propIndex);
    public const string addCount = nameof(addCount);
    public const string IconName = nameof(IconName);
    public const string Title = nameof(Title);
}

public sealed class PropRedeemVOModel : BaseVOModel<PropRedeemVOModel, PropRedeemVO>
{
    public override string DescName => "D_道具购买表_A.xlsx";
}
