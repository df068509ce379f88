/*
 * Declares two chest tables whose rows share one base type, which lets RandomChestModel choose
 * between them by ConfigFlag at each draw and treat either list alike.
 */
namespace ProjectApp;

public sealed class RandomChest1VO : BaseRandomChestVO;

public sealed class RandomChest1VOField : BaseRandomChestVOField;

public sealed class RandomChest1VOModel : BaseVOModel<RandomChest1VOModel, RandomChest1VO>
{
    public override string DescName => "S_随机宝箱数值表_A.xlsx";
}

public sealed class RandomChest2VO : BaseRandomChestVO;

public sealed class RandomChest2VOField : BaseRandomChestVOField;

public sealed class RandomChest2VOModel : BaseVOModel<RandomChest2VOModel, RandomChest2VO>
{
    public override string DescName => "S_随机宝箱数值表_A.xlsx";
}
