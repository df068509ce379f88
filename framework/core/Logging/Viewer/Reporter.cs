using System.Collections.Concurrent;

namespace VelkorPlugin;

/// <summary>The in-game log viewer. It keeps the latest lines, and shows them when circles are drawn on the screen.</summary>
public sealed class Reporter : Behaviour
{
    const int KeptLines = 1000;

    readonly ConcurrentQueue<LogEntry> lines = [];
    readonly CircleGesture gesture = new();
    LogSheet? sheet;

    public int CirclesToOpen { get; set; } = 1;

    public bool IsOpen => sheet is not null;

    /// <summary>Shows the lines that have been written so far.</summary>
    public void Open()
    {
        if (!IsOpen)
            Engine.Current.AddOverlay(sheet = new LogSheet([.. lines], Close));
    }

    public void Close()
    {
        if (sheet is not null)
            Engine.Current.RemoveOverlay(sheet);
        sheet = null;
    }

    protected override void OnEnable() => Log.Received += Keep;

    protected override void OnDisable()
    {
        Log.Received -= Keep;
        Close();
    }

    protected override void OnUpdate()
    {
        if (IsOpen || Input.Touches is not [var touch])
        {
            gesture.Reset();
            return;
        }

        gesture.MoveTo(touch.Position);
        if (gesture.Circles >= CirclesToOpen)
            Open();
    }

    // Runs on whichever thread wrote the line.
    void Keep(LogEntry entry)
    {
        lines.Enqueue(entry);
        if (lines.Count > KeptLines)
            lines.TryDequeue(out _);
    }
}
