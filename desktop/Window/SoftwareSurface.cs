/*
 * Keeps a block of SDL pixels and a Skia surface that draws directly into it. Acquire reuses the
 * pair until the size changes, and Present blits the block to the window's own surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tallyon.Desktop;

/// <summary>Draws in memory, and has SDL copy the result to the window in whatever format the display wants.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public GraphicsDevice Device => GraphicsDevice.Software;

    public SKSurface? Acquire(SKSizeI size)
    {
        if (pixels != null && pixels->w == size.Width && pixels->h == size.Height)
            return surface;

        // Leaves both fields null, so a failed creation below returns null and not a disposed
        // surface.
        Dispose();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (pixels != null)
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        return surface;
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown != null && SDL_BlitSurface(pixels, null, shown, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface points into the SDL pixels, so it has to go first.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
