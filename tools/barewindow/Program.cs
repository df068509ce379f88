using SDL;
using static SDL.SDL3;

namespace Tallyon.BareWindow;

/// <summary>
/// Opens a window of the given size, fills it once, says "drawn" and stays open until its standard input ends.
/// </summary>
static unsafe class Program
{
    const uint ColorBufferBit = 0x4000;

    static int Main(string[] args)
    {
        if (args is not [var size] || size.Split('x') is not [var w, var h] || !int.TryParse(w, out int width) || !int.TryParse(h, out int height))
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

        // As the game does: OpenGL where the system has it, and plain pixels elsewhere.
        var window = SDL_CreateWindow("Bare window", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context != null)
        {
            var clearColor = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
            var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
            clearColor(0.05f, 0.04f, 0.13f, 1);
            clear(ColorBufferBit);
            SDL_GL_SwapWindow(window);
        }
        else
        {
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow("Bare window", width, height, 0);
            var surface = window == null ? null : SDL_GetWindowSurface(window);
            if (surface == null)
            {
                Console.Error.WriteLine($"bare-window: {SDL_GetError()}");
                return 1;
            }

            SDL_FillSurfaceRect(surface, null, SDL_MapSurfaceRGB(surface, 0x0E, 0x0A, 0x22));
            SDL_UpdateWindowSurface(window);
        }

        SDL_PumpEvents();
        Console.WriteLine(context != null ? "drawn with OpenGL" : "drawn in software");

        while (Console.In.ReadLine() is not null)
            SDL_PumpEvents();
        if (context != null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
