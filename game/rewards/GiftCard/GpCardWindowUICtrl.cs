namespace ProjectApp;

/// <summary>
/// The gift-card window, and the local ladder: fixed steps of dollars, kept only in the player record, for those who already have some.
/// </summary>
public sealed class GpCardWindowUICtrl() : PageCtrl<GpCardWindowUI>(UICtrlMsg.GpCardWindowUI_Open, UICtrlMsg.GpCardWindowUI_Close)
{
    static string? mGpCardTableName;
    static int mGpCardDailyLimit;
    static IReadOnlyList<baseGpCardVO>? mVoList;

    public static bool canGetReward => Record.GpCardTodayGetTimes < mGpCardDailyLimit && CurrentRow is not null;

    public static bool IsReachMaxReward => Record.OriginGpCardCurrentReward >= GpCardConstVOStatic.GpCardMaxReward;

    /// <summary>Draws against the current step's chance.</summary>
    public static bool IsRewardCard =>
        MMGlobal.Instance.GiftSwitch && !IsReachMaxReward && canGetReward && Rng.Range(0f, 1f) < CurrentRow?.percent;

    public static float CurrentReward => IsReachMaxReward ? GpCardConstVOStatic.GpCardMaxReward : Record.GpCardCurrentReward;

    public static float NextLevelReward => IsReachMaxReward ? 0 : CurrentRow?.reward ?? 0;

    static PreferencesMgr Record => PreferencesMgr.Instance;

    static baseGpCardVO? CurrentRow => mVoList?.ElementAtOrDefault(Record.GpCardCurrentLevel);

    /// <summary>
    /// Books one step, if there is one left, and sends the record at once, since the ladder lives nowhere else. Answers
    /// whether it was the day's first, for <see cref="AnnounceFirstOfDay"/> once the step has been shown.
    /// </summary>
    public static bool FetchGpCardReward()
    {
        if (CurrentRow is not { } row)
            return false;

        Record.GpCardCurrentReward += row.reward;
        Record.OriginGpCardCurrentReward += row.reward;
        Record.GpCardTodayGetTimes++;
        Record.GpCardCurrentLevel++;
        Record.GpCardTotalGetTimes++;
        Record.ImmediatelySendSave();
        return Record.GpCardTodayGetTimes == 1;
    }

    /// <summary>The rating page waits for the day's first step.</summary>
    public static void AnnounceFirstOfDay() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.GpCardTodayFirstGet);

    protected override GpCardWindowUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, CloseUI);
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, _ => SetUpLadder());
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ => Record.GpCardTodayGetTimes = 0);
    }

    static void SetUpLadder()
    {
        if (!Record.HasBackUpOriginGpCard)
            (Record.HasBackUpOriginGpCard, Record.OriginGpCardCurrentReward) = (true, Record.GpCardCurrentReward);
        if (string.IsNullOrEmpty(Record.GpCardTableName))
            Record.GpCardTableName = GpCardConstVOStatic.GpCardTableName;
        mGpCardTableName = Record.GpCardTableName;
        if (mVoList is not null)
            return;

        // There is one ladder, which also serves a record that names another.
        var limit = GpCardConstVOModel.Instance.GetList().Find(row => row.staticKey == mGpCardTableName + "DailyLimit");
        mGpCardDailyLimit = limit?.staticValue?.ToString()?.ToInt() ?? GpCardConstVOStatic.gpCard1DailyLimit;
        mVoList = gpCard1VOModel.Instance.GetList();
        LogUtil.Log($"GpCardWindowUICtrl tableName: {mGpCardTableName}, dailyLimit: {mGpCardDailyLimit}, voList: {mVoList.Count}, "
            + $"todayGets: {Record.GpCardTodayGetTimes}, TotalGets: {Record.GpCardTotalGetTimes}");
    }
}
