namespace ProjectApp;

/// <summary>The names of the views.</summary>
public static class UIConst
{
    public const string TipsUI = nameof(TipsUI);
}
