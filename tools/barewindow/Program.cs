using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tallyon.BareWindow;

/// <summary>
/// Opens a window of the given size, fills it once, says "drawn" and whether SDL showed it through OpenGL or as plain
/// pixels, and stays open until its standard input ends.
/// </summary>
static unsafe class Program
{
    const uint GlRenderer = 0x1F01;

    static int Main(string[] args)
    {
        if (args is not [var size, var way] || size.Split('x') is not [var w, var h]
            || !int.TryParse(w, out int width) || !int.TryParse(h, out int height) || way is not ("opengl" or "software"))
        {
            Console.Error.WriteLine("Usage: bare-window WxH opengl|software");
            return 2;
        }

        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail();

        // Without a hint, SDL shows a window's pixels through its OpenGL renderer where it can: the yardstick so far.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, way == "opengl" ? "opengl"u8 : "0"u8);
        var window = SDL_CreateWindow("Bare window", width, height, 0);
        var surface = window == null ? null : SDL_GetWindowSurface(window);
        if (surface == null)
            return Fail();

        SDL_FillSurfaceRect(surface, null, SDL_MapSurfaceRGB(surface, 0x0E, 0x0A, 0x22));
        SDL_UpdateWindowSurface(window);
        string drawing = "Software";
        if (way == "opengl")
        {
            if (SDL_GetRendererName(SDL_GetRenderer(window)) is not "opengl")
            {
                Console.Error.WriteLine("bare-window: SDL does not show the window through OpenGL");
                return 1;
            }

            drawing = $"OpenGL: {Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer))}";
        }

        SDL_PumpEvents();
        Console.WriteLine($"drawn, drawing with {drawing}");

        while (Console.In.ReadLine() is not null)
            SDL_PumpEvents();
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    static int Fail()
    {
        Console.Error.WriteLine($"bare-window: {SDL_GetError()}");
        return 1;
    }
}
