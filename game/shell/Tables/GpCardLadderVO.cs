/*
 * Gives each step of the ladder a reward and a percent, with one sealed row type and the model
 * that ties it to its workbook.
 */
namespace ProjectApp;

/// <summary>One step of the local gift-card ladder.</summary>
public class baseGpCardVO : ConfigRow
{
    public float reward;
    public float percent;
}

public static class baseGpCardVOField
{
    public const string reward = nameof(reward);
    public const string percent = nameof(percent);
}

public sealed class gpCard1VO : baseGpCardVO;

public sealed class gpCard1VOModel : BaseVOModel<gpCard1VOModel, gpCard1VO>
{
    public override string DescName => "S_实物卡数值表_A.xlsx";
}
