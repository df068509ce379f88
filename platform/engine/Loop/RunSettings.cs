namespace Quarn;

/// <summary>What the program asks of whoever runs the loop, which honours what applies to its device.</summary>
public sealed class RunSettings
{
    const int DeviceFrameRate = 60;

    /// <summary>The names of the quality levels, from the lowest.</summary>
    public static IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High"];

    /// <summary>Frames a second. Zero or less asks for the device's own rate, which is 60.</summary>
    public int TargetFrameRate { get; set => field = value > 0 ? value : DeviceFrameRate; } = DeviceFrameRate;

    public bool RunInBackground { get; set; } = true;
    public bool KeepScreenAwake { get; set; }
    public int VerticalSyncCount { get; set; }
    public int AntiAliasing { get; set; }
    public float DetailBias { get; set; } = 1;

    /// <summary>An index into <see cref="QualityNames"/>, kept within them.</summary>
    public int QualityLevel { get; set => field = Math.Clamp(value, 0, QualityNames.Count - 1); } = QualityNames.Count - 1;

    /// <summary>The pixel size asked for. The logical screen keeps its size whatever this is.</summary>
    public (int Width, int Height, bool FullScreen)? Resolution { get; set; }
}
