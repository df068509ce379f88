namespace ProjectApp;

/// <summary>The names that page controllers are registered under.</summary>
public static class UICtrlConst
{
    public const string TipsUICtrl = nameof(TipsUICtrl);
}
