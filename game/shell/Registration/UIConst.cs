namespace ProjectApp;

/// <summary>The names of the views.</summary>
public static class UIConst
{
    public const string BgTraUI = nameof(BgTraUI);
    public const string GameLoadingUI = nameof(GameLoadingUI);
    public const string LoadingUI = nameof(LoadingUI);
    public const string LongTermEntranceUI = nameof(LongTermEntranceUI);
    public const string MainUI = nameof(MainUI);
    public const string ReconnectUI = nameof(ReconnectUI);
    public const string TipsUI = nameof(TipsUI);
    public const string TitleBarUI = nameof(TitleBarUI);
    public const string UpdataUI = nameof(UpdataUI);
    public const string WaterMaskUI = nameof(WaterMaskUI);
}
