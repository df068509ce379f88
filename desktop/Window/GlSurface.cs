/*
 * Lets Skia draw straight into an SDL window through OpenGL. Prepare runs before the window is
 * created, TryCreate then makes the context, and each frame is an Acquire, some drawing and a
 * Present. The Skia surface is kept between frames and rebuilt when the size changes. When
 * TryCreate returns null, GameWindow destroys the window and draws in memory instead.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tallyon.Desktop;

sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;
    const uint GlVendor = 0x1F00;
    const uint GlRenderer = 0x1F01;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>
    /// The context must be current by now, as DriverText asks the driver through it.
    /// </summary>
    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        Device = new GraphicsDevice(GraphicsApi.OpenGL, DriverText(GlRenderer), DriverText(GlVendor));
    }

    public GraphicsDevice Device { get; }

    /// <summary>Asks for the buffers that Skia needs. It must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        // Without this, macOS would give a legacy 2.1 context.
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        }
    }

    /// <returns>Null when the driver gives no context that Skia can use.</returns>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers every name, known or not, and Skia would call the EGL functions that it seems to have.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // Only the context is undone here; the window stays the caller's to destroy.
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    public SKSurface? Acquire(SKSizeI size)
    {
        // The target is null at first, so the first frame also builds the surface.
        if (target?.Size != size)
        {
            Release();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the BottomLeft origin.
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }

    public void Present()
    {
        // Skia queues its drawing, which must reach OpenGL before the buffers are swapped.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia frees its OpenGL resources through the context, so the context goes last.
        Release();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static string DriverText(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(name)) ?? "";

    /// <summary>
    /// The fields keep the disposed objects, so Acquire replaces both straight afterwards.
    /// </summary>
    void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
