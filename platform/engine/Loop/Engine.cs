using Quarn.Tweening;

namespace Quarn;

/// <summary>The frame loop, and the owner of all that one run holds. One engine runs at a time, on one thread.</summary>
public sealed class Engine : IDisposable
{
    static Engine? current;

    readonly Dictionary<Type, object> services = [];
    readonly HashSet<object> pauseHolders = [];
    readonly List<Overlay> overlays = [];
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Engine(EngineOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another engine is still running.");

        Options = options;
        Clock = new FrameClock(options.Clock);
        Random = new Random(options.Seed);
        Logger = new Logger { Received = options.LogSink };
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }

    /// <summary>The queue that async continuations resume on. It is emptied every frame, paused or not.</summary>
    public MainThread MainThread { get; } = new();

    /// <summary>The sound device, if there is one, reads its samples here.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Overlay> Overlays => overlays;

    public bool IsPaused => pauseHolders.Count > 0;

    public bool IsFocused { get; private set; } = true;

    /// <summary>The program has asked to end; whoever runs the loop answers with <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; internal set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether ending now would lose something: posted work, or messages on their way to a server.</summary>
    public bool HasPendingWork => MainThread.HasWork || SocketTraffic.Current.IsBusy;

    internal static Engine? CurrentOrNull => current;
    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal Logger Logger { get; }
    internal Scene Scene { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Sounds and pictures made under this engine, whose native memory is freed with it.</summary>
    internal NativeHoldings Holdings { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use and disposed with the engine.</summary>
    public static T Service<T>() where T : class, new()
    {
        var services = Current.services;
        if (!services.TryGetValue(typeof(T), out object? service))
            services[typeof(T)] = service = new T();
        return (T)service;
    }

    public void AddOverlay(Overlay overlay) => overlays.Add(overlay);

    public void RemoveOverlay(Overlay overlay) => overlays.Remove(overlay);

    /// <param name="target">Without one, nothing is drawn.</param>
    public void Frame(DrawTarget? target = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Clock.BeginFrame(IsPaused);
        Service<InputState>().Step();
        MainThread.RunPosted();
        UpdateOverlays();

        bool playing = !IsPaused && !HasQuit;
        if (playing)
            UpdateScene();
        if (target is { } surface)
            Service<Display>().Draw(surface);

        if (playing)
            Routines.Resume(RoutinePhase.EndOfFrame);
        Service<PrefsStore>().SaveIfDue();
    }

    /// <summary>Stops game time and every hook until each holder has called <see cref="Resume"/>.</summary>
    public void Pause(object holder)
    {
        if (!pauseHolders.Add(holder) || pauseHolders.Count > 1)
            return;

        Scene.Notify(Hook.Paused);
        Prefs.Save();
    }

    public void Resume(object holder)
    {
        if (pauseHolders.Remove(holder) && !IsPaused)
            AnnouncePause();
    }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        Scene.Notify(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Tells every behaviour that the program ends. Later frames only run posted work and overlays.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Scene.Notify(Hook.Quit);
        Scene.DestroyDue();
        Prefs.Save();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            foreach (var service in services.Values.OfType<IDisposable>().Reverse().ToList())
                service.Dispose();

            // The sound device's thread reads no sample from here on, so the buffers can go.
            Mixer.Close();
            Holdings.LetGoOfAll();
        }
        finally
        {
            // Whatever failed on the way out, the next engine can start.
            SynchronizationContext.SetSynchronizationContext(outerContext);
            current = null;
        }
    }

    void AnnouncePause()
    {
        Mixer.IsSuspended = IsPaused;
        Scene.Notify(IsPaused ? Hook.Paused : Hook.Resumed);
    }

    void UpdateScene()
    {
        Scene.RunFirstFrameHooks();
        while (Clock.TryBeginFixedStep())
        {
            Scene.Run(Hook.FixedUpdate);
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Scene.Run(Hook.Update);
        Routines.Resume(RoutinePhase.Update);
        Service<TweenRunner>().Step();

        // What this frame created must be set up before it is first drawn.
        Scene.RunFirstFrameHooks();
        Scene.Run(Hook.LateUpdate);
        Scene.DestroyDue();
        UI.Canvas.ArrangeAll();
    }

    void UpdateOverlays()
    {
        // Front to back, so that an overlay may remove itself.
        for (int i = overlays.Count - 1; i >= 0; i = Math.Min(i, overlays.Count) - 1)
        {
            try
            {
                overlays[i].Update(Clock.RealDelta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
