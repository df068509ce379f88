/// <summary>Switches the garbage collector, and logs each change of its mode.</summary>
public static class GCUtil
{
    static GCUtil() => GarbageCollector.Current.ModeChanged += mode => LogUtil.Log($"[GCUtil]GCModeChanged: {mode}");

    public static void LogMode() => LogUtil.Log($"[GCUtil]GCMode: {GarbageCollector.Current.Mode}");

    public static void EnableGC()
    {
        GarbageCollector.Current.Mode = CollectorMode.Enabled;
        GC.Collect();
    }

    public static void DisableGC() => GarbageCollector.Current.Mode = CollectorMode.Disabled;
}
