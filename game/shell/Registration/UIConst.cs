namespace ProjectApp;

/// <summary>The names of the views.</summary>
public static class UIConst
{
    public const string BgTraUI = nameof(BgTraUI);
    public const string BubbleUI = nameof(BubbleUI);
    public const string CommonCongratulationUI = nameof(CommonCongratulationUI);
    public const string CommonMaskUI = nameof(CommonMaskUI);
    public const string CommonWindowUI = nameof(CommonWindowUI);
    public const string ConsumeCoinUI = nameof(ConsumeCoinUI);
    public const string GameLoadingUI = nameof(GameLoadingUI);
    public const string GpCardWindowUI = nameof(GpCardWindowUI);
    public const string LoadingUI = nameof(LoadingUI);
    public const string LongTermEntranceUI = nameof(LongTermEntranceUI);
    public const string MainUI = nameof(MainUI);
    public const string ReconnectUI = nameof(ReconnectUI);
    public const string RewardTransitionUI = nameof(RewardTransitionUI);
    public const string TipsUI = nameof(TipsUI);
    public const string TitleBarUI = nameof(TitleBarUI);
    public const string UpdataUI = nameof(UpdataUI);
    public const string WaterMaskUI = nameof(WaterMaskUI);
}
