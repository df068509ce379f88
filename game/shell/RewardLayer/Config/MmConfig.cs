namespace Mm.Scripts.Config;

public static class MmConfig
{
    /// <summary>Exists once start-up has returned, which is after every module has been initialised.</summary>
    public static MmFacade customConfig { get; private set; } = null!;

    public static void InitConfig()
    {
        customConfig = new MmFacade();
        AdsConfig.InterstitialAd_GameBack = customConfig.InterstitialAd_GameBack;
        AdsConfig.VideoAd_IndexReward = customConfig.VideoAd_IndexReward;
    }
}

public sealed class MmFacade : CustomConfig
{
    public bool canUpdate = true;
}
