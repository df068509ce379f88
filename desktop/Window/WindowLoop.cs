using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tallyon.Desktop;

/// <summary>Runs the engine's frames in the window.</summary>
sealed unsafe class WindowLoop(Engine engine, GameWindow window)
{
    /// <summary>A minimised window wakes only to run posted work and to notice a stop signal.</summary>
    const int MinimisedRestMilliseconds = 250;

    readonly InputFeed input = new(window);
    readonly FramePacer pacer = new(TimeProvider.System);
    bool closeRequested;

    /// <summary>Shows the window with its first frame.</summary>
    public void Open()
    {
        using var icon = WindowIcon.Draw();
        window.SetIcon(icon);
        window.Show();
        DrawFrame();
    }

    /// <summary>Returns when the window is closed, the game asks to quit or <paramref name="stopped"/> holds.</summary>
    public void RunUntil(Func<bool> stopped)
    {
        while (!closeRequested && !engine.IsQuitRequested && !stopped())
        {
            TakeEvents();
            if (window.IsMinimised)
            {
                engine.Pause(this);
                engine.Frame();
                SDL_WaitEventTimeout(null, engine.HasPendingWork ? 5 : MinimisedRestMilliseconds);
            }
            else
            {
                engine.Resume(this);
                DrawFrame();
                window.SetTextEntry(Input.WantsText);
                SDL_DelayNS((ulong)pacer.NextRest(Application.Settings.TargetFrameRate).TotalNanoseconds);
            }
        }
    }

    void DrawFrame()
    {
        var target = window.BeginFrame();
        engine.Frame(target);
        if (target != null)
            window.Present();
    }

    void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                closeRequested = true;
            else if (e.Type is SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST)
                engine.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
            else
                input.Take(e);
        }
    }
}
