using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tallyon.Desktop;

/// <summary>The SDL window, with the logical screen fitted into it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Tallyon";
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKColor BarColor = new(0x0E, 0x0A, 0x22);

    readonly Vector2 screen;
    readonly SDL_Window* handle;
    readonly IWindowSurface surface;

    /// <param name="screen">The size of the logical screen.</param>
    /// <param name="size">The window's size, or null for one that suits the display.</param>
    /// <param name="drawing">Whether to try OpenGL at all.</param>
    public GameWindow(Vector2 screen, (int Width, int Height)? size, DrawingChoice drawing)
    {
        this.screen = screen;
        OpenDisplay();
        var (width, height) = size ?? OpeningSize(screen);

        if (drawing.OpenGl)
        {
            GlSurface.Prepare();
            handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (handle != null && GlSurface.TryCreate(handle) is { } accelerated)
            {
                surface = accelerated;
                Drawing = drawing;
            }
            else
            {
                SDL_DestroyWindow(handle);
                handle = null;
                Drawing = new DrawingChoice(false, "as OpenGL gave no context to draw on");
            }
        }
        else
        {
            Drawing = drawing;
        }

        if (surface == null)
        {
            // Where the system can show plain pixels, SDL need not go through the graphics driver to show them.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            handle = SDL_CreateWindow(Title, width, height, Flags);
            if (handle == null)
                throw new StartupException($"cannot open a window: {SDL_GetError()}");
            surface = new SoftwareSurface(handle);
        }

        SDL_SetWindowMinimumSize(handle, LaunchOptions.SmallestSide, LaunchOptions.SmallestSide);
        DisplayErrors.Watch(SDL_GetPointerProperty(SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0));
    }

    public GraphicsDevice Graphics => surface.Device;

    /// <summary>How the window draws in the end, and why.</summary>
    public DrawingChoice Drawing { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the units of mouse positions, which on a high-density display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <param name="fraction">A place in the window, from 0 to 1 along each side.</param>
    public Vector2 ToLogical(Vector2 fraction) => Letterbox.Fit(screen, PixelSize).ToLogical(fraction * PixelSize);

    public void Show() => SDL_ShowWindow(handle);

    public void Hide()
    {
        if (!DisplayErrors.Lost)
            SDL_HideWindow(handle);
    }

    /// <summary>Lets the system deliver its events to the window, which keeps it answering where nothing takes input.</summary>
    public void PumpEvents() => SDL_PumpEvents();

    /// <summary>Paints the bars, and gives the place between them. Null when there is nothing to draw on.</summary>
    public DrawTarget? BeginFrame()
    {
        var pixels = PixelSize;
        if (surface.Acquire(new SKSizeI((int)pixels.X, (int)pixels.Y))?.Canvas is not { } canvas)
            return null;

        var box = Letterbox.Fit(screen, pixels);
        var inside = Vector2.Round(screen * box.Scale);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(box.Offset.X, box.Offset.Y, inside.X, inside.Y), SKClipOperation.Difference);
        canvas.Clear(BarColor);
        canvas.Restore();
        return new DrawTarget(canvas, box.Scale, box.Offset);
    }

    public void Present() => surface.Present();

    public void SetIcon(SKBitmap icon)
    {
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Switches the system's text entry, with its input methods and on-screen keyboard, on or off.</summary>
    public void SetTextEntry(bool wanted)
    {
        if (wanted == SDL_TextInputActive(handle))
            return;

        if (wanted)
            SDL_StartTextInput(handle);
        else
            SDL_StopTextInput(handle);
    }

    public void Dispose()
    {
        // On a display that has gone, the calls that free the window could wait or fail; the process ends, and the
        // system frees it all.
        if (DisplayErrors.Lost)
            return;

        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, Program.Version, "com.tallyon.rewards.block");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Looking for a Wayland display where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");
    }

    static (int, int) OpeningSize(Vector2 screen)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Letterbox.OpeningSize(screen, new Vector2(room.w, room.h), MathF.Max(SDL_GetDisplayContentScale(display), 1))
            : ((int)screen.X / 2, (int)screen.Y / 2);
    }
}
