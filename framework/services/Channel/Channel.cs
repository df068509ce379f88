/*
 * Installs one native channel and derives application-wide settings from it. Init creates the root
 * object and passes it to the channel, which attaches its bridge there; only then can the debug
 * flag be read. CurrType has to be set before InitChannelSetting and SetAppConst, since both read
 * it.
 */
using VelkorPlugin;

namespace Velkor;

/// <summary>Holds the current native channel, and the channel type that follows from the host's debug flag.</summary>
public static class Channel
{
    const int DebugViewerCircles = 10;
    const int ReleaseViewerCircles = 50;

    /// <summary>Null until <see cref="Init"/>, which runs before any manager is registered.</summary>
    public static BaseChannel Current = null!;

    public static ChannelType CurrType;

    static SceneObject? ChannelRoot;

    public static void Init(BaseChannel basePanel)
    {
        Dispose();
        AppObjConst.ChannelGo = ChannelRoot = QuarnUtil.CreateRoot(AppObjConst.Channel);

        Current = basePanel;
        Current.Init(ChannelRoot);
        LogUtil.LogFormat("buildType : buildType = {0}", Current.buildType);

        SetCurrChannelType();
        InitChannelSetting();
        SetAppConst();
    }

    public static void Dispose() => Current = null!;

    public static int GetChannelId() => (int)CurrType;

    public static void SetCurrChannelType() => CurrType = Current.debug ? ChannelType.LocalDebug : ChannelType.NetRelease;

    public static void InitChannelSetting()
    {
        // Does nothing without a living viewer. Otherwise LocalDebug needs 10 circles to open it
        // and NetRelease 50.
        if (EngineLauncher.Reporter is { IsAlive: true } viewer)
            viewer.CirclesToOpen = CurrType == ChannelType.LocalDebug ? DebugViewerCircles : ReleaseViewerCircles;
    }

    public static void SetAppConst()
    {
        AppInfoConst.ChannelType = CurrType;
        AppConst.IsDebugVersion = Current.debug;
    }
}
