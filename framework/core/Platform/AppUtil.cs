namespace Velkor;

public static class AppUtil
{
    public static int GetProcessorCount() => Device.ProcessorCount;

    public static int GetMaxLoadCount() => GetProcessorCount() + 1;

    /// <summary>How many assets a preload starts in one frame.</summary>
    public static int GetPreMaxLoadCount() => 5;

    public static void Vibrate() => Device.Vibrate();
}
