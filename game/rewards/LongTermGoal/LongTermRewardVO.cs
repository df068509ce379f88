namespace ProjectApp;

public sealed class LongTermRewardVO : ConfigRow
{
    /// <summary>The block number that reaches the goal.</summary>
    public int scoreComplete;

    /// <summary>Dollars of gift-card balance.</summary>
    public float reward;
}

public sealed class LongTermRewardVOModel : BaseVOModel<LongTermRewardVOModel, LongTermRewardVO>
{
    public override string DescName => "C_长期奖励表_A.xlsx";
}
