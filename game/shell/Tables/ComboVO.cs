namespace ProjectApp;

/// <summary>Row 0 holds the score at which each band starts; any other row holds, for a chain as long as its id, one weight for each band.</summary>
public sealed class ComboVO : ConfigRow
{
    public int[] weights = [];
}

public static class ComboVOField
{
    public const string weights = nameof(weights);
}

public sealed class ComboVOModel : BaseVOModel<ComboVOModel, ComboVO>
{
    public override string DescName => "C_连消配置表_A.xlsx";
}

public sealed class Combo_testVO : ConfigRow
{
    public int[] weights = [];
}

public static class Combo_testVOField
{
    public const string weights = nameof(weights);
}

public sealed class Combo_testVOModel : BaseVOModel<Combo_testVOModel, Combo_testVO>
{
    public override string DescName => "C_连消配置表_A.xlsx";
}

public sealed class Combo_test_easyVO : ConfigRow
{
    public int[] weights = [];
}

public static class Combo_test_easyVOField
{
    public const string weights = nameof(weights);
}

public sealed class Combo_test_easyVOModel : BaseVOModel<Combo_test_easyVOModel, Combo_test_easyVO>
{
    public override string DescName => "C_连消配置表_A.xlsx";
}
