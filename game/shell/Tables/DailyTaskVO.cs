/*
 * Gives the daily task row its shape once, for two sealed row types that each have a table model.
 * Both models name the same workbook, so it is the row type that tells the two tables apart.
 */
namespace ProjectApp;

/// <summary>A daily task: a chain of <see cref="minCombo"/> to <see cref="maxCombo"/> merges, both included.</summary>
public class BaseDailyTaskVO : ConfigRow
{
    public int minCombo;
    public int maxCombo;

    /// <summary>Credits for each completion.</summary>
    public int reward;

    /// <summary>Completions needed in a day.</summary>
    public int total;

    public string content = "";
    public bool isDouble;
    public bool hasGpCard;
}

public static class BaseDailyTaskVOField
{
    /// <summary>
    /// Inside this class nameof resolves to the constant itself, not to the row's field. Renaming
    /// one without the other still compiles, and the two names then differ.
    /// </summary>
    public const string minCombo = nameof(minCombo);
    public const string maxCombo = nameof(maxCombo);
    public const string reward = nameof(reward);
    public const string total = nameof(total);
    public const string content = nameof(content);
    public const string isDouble = nameof(isDouble);
    public const string hasGpCard = nameof(hasGpCard);
}

public sealed class DailyTask1VO : BaseDailyTaskVO;

public sealed class DailyTask1VOModel : BaseVOModel<DailyTask1VOModel, DailyTask1VO>
{
    public override string DescName => "M_每日任务表_A.xlsx";
}

public sealed class DailyTask2VO : BaseDailyTaskVO;

public sealed class DailyTask2VOModel : BaseVOModel<DailyTask2VOModel, DailyTask2VO>
{
    public override string DescName => "M_每日任务表_A.xlsx";
}
