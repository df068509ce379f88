/*
 * Creates the root object and attaches the Android component to it, with the platform fixed here
 * and not detected. Until Init runs, CurrType is None and the other two properties are null.
 */
using VelkorPlugin;

namespace Velkor;

/// <summary>Marks, on the root "[PlatformOS]", the platform that the program is built for.</summary>
public static class PlatformOS
{
    public static PlatformOSType CurrType { get; private set; }

    public static BasePlatformOS? Current { get; private set; }

    public static SceneObject? PlatformOSRoot { get; private set; }

    public static void Init()
    {
        Dispose();
        // AppObjConst gets the same root, so both references must change together.
        PlatformOSRoot = AppObjConst.PlatformOSGo = QuarnUtil.CreateRoot(AppObjConst.PlatformOS);
        CurrType = PlatformOSType.Android;
        Current = PlatformOSRoot.Add<AndroidPlatformOS>();
    }

    /// <summary>
    /// Drops only the component reference; the root and CurrType keep their values.
    /// </summary>
    public static void Dispose() => Current = null;

    public static int GetPlatformOSId() => (int)CurrType;
}

public abstract class BasePlatformOS : Behaviour;

public sealed class AndroidPlatformOS : BasePlatformOS;

public sealed class iOSPlatformOS : BasePlatformOS;

public sealed class WindowPlatformOS : BasePlatformOS;
