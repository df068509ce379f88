using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quarn;

/// <summary>
/// Rasters of artwork. Artwork at rest gets a raster of exactly its size on screen, which is sharp and quick to copy.
/// While its scale changes it borrows one from a ladder of doubling sizes, so that an animation makes few rasters.
/// </summary>
sealed class RasterCache : IDisposable
{
    const int FramesToSettle = 10;
    const int SweepInterval = 30;
    const int IdleFrames = 1800;
    const long BudgetBytes = 64 << 20;
    const float MaxSide = 4096;

    /// <summary>How far a rung of the ladder is enlarged before the next one takes over.</summary>
    const float MaxEnlargement = 1.25f;

    /// <summary>Sizes are told apart to this fraction of a pixel, so that even a slow animation never seems at rest.</summary>
    const float Subpixels = 16;

    readonly Dictionary<Key, Entry> entries = [];
    Dictionary<Key, int> wantedNow = new(256), wantedBefore = new(256);
    long bytes;
    int frame;

    public int RastersMade { get; private set; }

    public void NextFrame()
    {
        (wantedNow, wantedBefore) = (wantedBefore, wantedNow);
        wantedNow.Clear();
        if (++frame % SweepInterval == 0)
            Evict(bytes > BudgetBytes ? SweepInterval : IdleFrames);
    }

    /// <summary>The raster of exactly this size, or null while the size has not yet been asked for in several frames on end.</summary>
    public SKImage? Exact(IArtwork art, Vector2 size, Vector2 pixels, bool atOnce)
    {
        if (pixels.X > MaxSide || pixels.Y > MaxSide)
            return null;

        var key = KeyOf(art, size, pixels);
        if (!atOnce && !entries.ContainsKey(key) && (wantedNow[key] = wantedBefore.GetValueOrDefault(key) + 1) < FramesToSettle)
            return null;
        return Fetch(key);
    }

    /// <summary>The raster nearest to <paramref name="pixels"/> among the doublings and halvings of <paramref name="natural"/>.</summary>
    public SKImage Near(IArtwork art, Vector2 size, Vector2 pixels, Vector2 natural)
    {
        float ratio = MathF.Max(pixels.X / natural.X, pixels.Y / natural.Y);
        float rung = MathF.Pow(2, MathF.Max(-4, MathF.Ceiling(MathF.Log2(ratio / MaxEnlargement))));
        return Fetch(KeyOf(art, size, Vector2.Min(natural * rung, new Vector2(MaxSide))));
    }

    public void Dispose() => Evict(-1);

    static Key KeyOf(IArtwork art, Vector2 size, Vector2 pixels) =>
        new(art, size, (int)MathF.Round(pixels.X * Subpixels), (int)MathF.Round(pixels.Y * Subpixels));

    SKImage Fetch(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            int width = Math.Max(1, (int)MathF.Round(key.Width / Subpixels));
            int height = Math.Max(1, (int)MathF.Round(key.Height / Subpixels));
            entries[key] = entry = new Entry(Rasterise(key.Art, key.Size, width, height), 4L * width * height);
            bytes += entry.Bytes;
            RastersMade++;
        }

        entry.LastFrame = frame;
        return entry.Image;
    }

    void Evict(int idleFrames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastFrame <= idleFrames)
                continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    public static SKImage Rasterise(IArtwork art, Vector2 size, int width, int height)
    {
        var extent = art.Extent(size);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(width / extent.Width, height / extent.Height);
        surface.Canvas.Translate(-extent.X, -extent.Y);
        art.Paint(surface.Canvas, size);

        // A raster known to be opaque is copied instead of blended.
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    readonly record struct Key(IArtwork Art, Vector2 Size, int Width, int Height)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Art, other.Art) && Size == other.Size && Width == other.Width && Height == other.Height;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Art), Size, Width, Height);
    }

    sealed record Entry(SKImage Image, long Bytes)
    {
        public int LastFrame { get; set; }
    }
}
