namespace Quarn;

/// <summary>What the program asks of whoever runs the loop, which honours what applies to its device.</summary>
public sealed class RunSettings
{
    public int TargetFrameRate { get; set; } = 60;
    public bool RunInBackground { get; set; } = true;
    public bool KeepScreenAwake { get; set; }
    public int VerticalSyncCount { get; set; }
    public int AntiAliasing { get; set; }
    public float DetailBias { get; set; } = 1;

    /// <summary>The pixel size asked for. The logical screen keeps its size whatever this is.</summary>
    public (int Width, int Height, bool FullScreen)? Resolution { get; set; }
}
