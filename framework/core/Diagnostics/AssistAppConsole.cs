using System.Collections.Concurrent;

namespace VelkorPlugin;

public enum DebugType
{
    Log = 0,
    Memory = 1,
    System = 2,
    Screen = 3,
    Quality = 4,
    Environment = 5,
}

/// <param name="type">"Fatal", "Error", "Warning" or "Info".</param>
public readonly record struct LogData(string time, string type, string message, string stackTrace);

/// <summary>A frame-rate button that opens into a window of warnings, errors and facts about the device.</summary>
public sealed partial class AssistAppConsole : Behaviour
{
    const string Fatal = "Fatal", Error = "Error", Warning = "Warning";
    const int NoEntry = -1;

    /// <summary>A row has room for less than this, and a message can be a whole reply of the server.</summary>
    const int RowCharacters = 160;

    const int DetailCharacters = 4000;

    static readonly Vector2 CollapsedSize = new(80, 46);
    static readonly Vector2 ExpandedSize = new(600, 360);

    public bool allowDebugging = true;

    // Lines arrive on any thread. They wait here, so that everything else belongs to the main one.
    readonly ConcurrentQueue<LogData> arrived = [];
    readonly List<LogData> _logInformations = [];
    DebugType _debugType = DebugType.Log;
    int _currentLogIndex = NoEntry;
    int _warningLogCount, _errorLogCount, _fatalLogCount;
    bool _showWarningLog = true, _showErrorLog = true, _showFatalLog = true;
    Vector2 _scrollLogView, _scrollCurrentLogView, _scrollSystemView;
    bool _expansion;

    public ImmediateWindow Window =>
        field ??= new ImmediateWindow("Console", Describe) { Area = new Rect(Vector2.Zero, CollapsedSize) };

    public Color FpsColor => _errorLogCount > 0 ? DebugColors.Red : _warningLogCount > 0 ? DebugColors.Yellow : DebugColors.Green;

    public static string GetFPSInfo() => $"FPS:{Time.FrameRate:F0}";

    protected override void OnEnable()
    {
        Window.Visible = allowDebugging;
        Engine.Current.AddOverlay(Window);
    }

    protected override void OnFirstFrame()
    {
        if (allowDebugging)
            Log.Received += OnLogHandler;
    }

    protected override void OnUpdate() => Window.Visible = allowDebugging;

    protected override void OnDisable() => Engine.Current.RemoveOverlay(Window);

    protected override void OnDestroy() => Log.Received -= OnLogHandler;

    void OnLogHandler(LogEntry line)
    {
        if (line.Level == LogLevel.Info)
            return;

        string type = line.Level switch { LogLevel.Assert => Fatal, LogLevel.Warning => Warning, _ => Error };
        arrived.Enqueue(new LogData($"{Time.Now:HH:mm:ss}", type, line.Message, line.StackTrace));
    }

    void Describe(ImmediateLayout gui)
    {
        while (arrived.TryDequeue(out var entry))
        {
            _logInformations.Add(entry);
            _fatalLogCount += entry.type == Fatal ? 1 : 0;
            _errorLogCount += entry.type == Error ? 1 : 0;
            _warningLogCount += entry.type == Warning ? 1 : 0;
        }

        if (_expansion)
            ExpansionGUIWindow(gui);
        else
            ShrinkGUIWindow(gui);
    }

    void ShrinkGUIWindow(ImmediateLayout gui)
    {
        if (gui.Button(GetFPSInfo(), 20, FpsColor))
            SetExpansion(true);
    }

    void ExpansionGUIWindow(ImmediateLayout gui)
    {
        gui.Row(30, 7, 5, 8, 7, 7, 7.5f, 11.5f);
        if (gui.Button(GetFPSInfo(), color: FpsColor))
            SetExpansion(false);
        foreach (var tab in Enum.GetValues<DebugType>())
        {
            if (gui.Toggle(tab.ToString(), tab == _debugType))
                _debugType = tab;
        }

        Action<ImmediateLayout> describeTab = _debugType switch
        {
            DebugType.Log => LogTab,
            DebugType.Memory => MemoryTab,
            DebugType.System => SystemTab,
            DebugType.Screen => ScreenTab,
            DebugType.Quality => QualityTab,
            _ => EnvironmentTab,
        };
        describeTab(gui);
    }

    void SetExpansion(bool expanded)
    {
        _expansion = expanded;
        Window.Area = new Rect(Window.Area.Min, expanded ? ExpandedSize : CollapsedSize);
    }

    void LogTab(ImmediateLayout gui)
    {
        gui.Row(27, 1, 1, 1, 1);
        _showWarningLog = gui.Toggle($"Warning [{_warningLogCount}]", _showWarningLog);
        _showErrorLog = gui.Toggle($"Error [{_errorLogCount}]", _showErrorLog);
        _showFatalLog = gui.Toggle($"Fatal [{_fatalLogCount}]", _showFatalLog);
        if (gui.Button("Clear"))
        {
            _logInformations.Clear();
            (_warningLogCount, _errorLogCount, _fatalLogCount, _currentLogIndex) = (0, 0, 0, NoEntry);
        }

        _scrollLogView = gui.ScrollBox(_scrollLogView, 165, () => ListEntries(gui));
        _scrollCurrentLogView = gui.ScrollBox(_scrollCurrentLogView, 100, () =>
        {
            if (_currentLogIndex != NoEntry && _logInformations[_currentLogIndex] is var entry)
                gui.Label($"{Shortened(entry.message, DetailCharacters)}\r\n\r\n{Shortened(entry.stackTrace, DetailCharacters)}");
        });
    }

    void ListEntries(ImmediateLayout gui)
    {
        foreach (var (index, entry) in _logInformations.Index())
        {
            if (!(entry.type switch { Fatal => _showFatalLog, Error => _showErrorLog, _ => _showWarningLog }))
                continue;

            string row = $"[{entry.type}] [{entry.time}] {Shortened(entry.message, RowCharacters).ReplaceLineEndings(" ")}";
            if (gui.Entry(row, entry.type == Warning ? DebugColors.Yellow : DebugColors.Red, index == _currentLogIndex))
                (_currentLogIndex, _scrollCurrentLogView) = (index, Vector2.Zero);
        }
    }

    static string Shortened(string text, int length) => text.Length > length ? text[..length] + "…" : text;
}
