using System.Runtime;

namespace Quarn;

public enum CollectorMode
{
    /// <summary>As near to off as the runtime allows: full collections wait until memory runs short.</summary>
    Disabled,
    Enabled,
}

public sealed class GarbageCollector
{
    public static GarbageCollector Current => Engine.Service<GarbageCollector>();

    public event Action<CollectorMode>? ModeChanged;

    public CollectorMode Mode
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            GCSettings.LatencyMode = value == CollectorMode.Enabled ? GCLatencyMode.Interactive : GCLatencyMode.LowLatency;
            ModeChanged?.Invoke(value);
        }
    } = CollectorMode.Enabled;
}
