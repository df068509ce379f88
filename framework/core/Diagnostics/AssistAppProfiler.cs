namespace VelkorPlugin;

/// <summary>One line of frame rate and memory. It turns red, for good, at the first error.</summary>
public sealed class AssistAppProfiler : Behaviour
{
    public bool allowDebugging = true;

    /// <summary>Seconds between two refreshes.</summary>
    public float updateTime = 1;

    public float offsetX, offsetY;
    public int fontSize = (int)(ScreenConst.HeightRatio * 20);

    float deltaTime;

    // Set on whichever thread wrote the line.
    volatile bool sawError;

    /// <summary>Null until the first frame.</summary>
    public ScreenText? viewText { get; private set; }

    public static string GetSize(long bytes) => $"{bytes >> 20}M";

    protected override void OnFirstFrame()
    {
        var offset = new Vector2(offsetX, offsetY + fontSize);
        viewText = Owner.Add(new ScreenText { Color = DebugColors.Green, FontSize = fontSize, PixelOffset = offset });
        if (allowDebugging)
            Log.Received += OnLogHandler;
    }

    protected override void OnUpdate()
    {
        if (sawError)
            viewText!.Color = DebugColors.Red;

        deltaTime += Time.Delta;
        if (deltaTime < updateTime)
            return;

        var memory = MemoryUse.Measure();
        viewText!.Text = $"FPS:{Time.FrameRate:F0} 总内存{GetSize(memory.Reserved)}-占用{GetSize(memory.Allocated)}"
            + $" 堆内存{GetSize(memory.HeapSize)}-占用{GetSize(memory.HeapUsed)}";
        deltaTime = 0;
    }

    protected override void OnDestroy() => Log.Received -= OnLogHandler;

    void OnLogHandler(LogEntry line)
    {
        if (line.Level is LogLevel.Error or LogLevel.Exception)
            sawError = true;
    }
}
