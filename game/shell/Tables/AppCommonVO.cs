/*
 * Ties the table's rows to its workbook and, through InitVOStatic, has AppCommonVOStatic read its
 * typed settings from the model.
 */
namespace ProjectApp;

public sealed class AppCommonVO : SettingRow;

public static class AppCommonVOField
{
    public const string staticKey = nameof(staticKey);
    public const string staticValue = nameof(staticValue);
}

public sealed class AppCommonVOModel : BaseVOModel<AppCommonVOModel, AppCommonVO>
{
    public override string DescName => "T_应用通用表_A.xlsx";

    protected override void InitVOStatic() => AppCommonVOStatic.InitField();
}
