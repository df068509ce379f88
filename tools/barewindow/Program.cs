using SDL;
using static SDL.SDL3;

namespace Tallyon.BareWindow;

/// <summary>
/// Opens a window of the given size, fills it once, says "drawn" and stays open until its standard input ends.
/// </summary>
static unsafe class Program
{
    static int Main(string[] args)
    {
        if (args is not [var size] || size.Split('x') is not [var w, var h]
            || !int.TryParse(w, out int width) || !int.TryParse(h, out int height))
        {
            Console.Error.WriteLine("Usage: bare-window WxH");
            return 2;
        }

        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"bare-window: {SDL_GetError()}");
            return 1;
        }

        var window = SDL_CreateWindow("Bare window", width, height, 0);
        var surface = window == null ? null : SDL_GetWindowSurface(window);
        if (surface == null)
        {
            Console.Error.WriteLine($"bare-window: {SDL_GetError()}");
            return 1;
        }

        SDL_FillSurfaceRect(surface, null, SDL_MapSurfaceRGB(surface, 0x0E, 0x0A, 0x22));
        SDL_UpdateWindowSurface(window);
        SDL_PumpEvents();
        Console.WriteLine("drawn");

        while (Console.In.ReadLine() is not null)
            SDL_PumpEvents();
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
