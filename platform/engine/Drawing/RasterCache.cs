using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quarn;

/// <summary>
/// Rasters of artwork. Artwork at rest gets a raster of exactly its size on screen, which is sharp and quick to copy.
/// While its scale changes it borrows one from a ladder of doubling sizes, so that an animation makes few rasters.
/// In software, where resampling costs many times a copy, turned, tinted and rescaled forms of these are kept as well.
/// A raster that nothing has drawn for a while is dropped, unless it is one of the few large ones at rest worth keeping.
/// </summary>
sealed class RasterCache : IDisposable
{
    const int FramesToSettle = 20;

    /// <summary>
    /// Tinting a copy costs about as much as drawing through the filter once, and a scale animation moves from rung to rung
    /// every few frames, so a tint is baked in as soon as it has held this long.
    /// </summary>
    const int FramesToTint = 3;
    const int SweepInterval = 30;
    const int IdleFrames = 1800;
    const long BudgetBytes = 64 << 20;

    /// <summary>
    /// A large picture at rest, such as the background that many pages share, takes longer to rasterise again than a frame
    /// lasts. Idle rasters of such pictures are kept up to this many bytes, the most recently drawn first, while the whole
    /// cache is within its budget.
    /// </summary>
    const long KeptBytes = 16 << 20;

    /// <summary>In device pixels, the least raster worth keeping when idle.</summary>
    const float LeastKeptArea = 256 * 256;
    public const float MaxSide = 4096;

    /// <summary>How far a rung of the ladder is enlarged before the next one takes over.</summary>
    const float MaxEnlargement = 1.25f;

    /// <summary>Sizes are told apart to this fraction of a pixel, so that even a slow animation never seems at rest.</summary>
    const float Subpixels = 16;

    /// <summary>The largest artwork, in pixels, of which every size in an animation is kept.</summary>
    const float MaxSteppedArea = 200 * 200;

    /// <summary>
    /// Small artwork tilted this many degrees or fewer either way, as a block shaking or rocking is, is snapped to
    /// <see cref="TiltStep"/>. Such a tilt comes back again and again, and a greater turn would not.
    /// </summary>
    const float MaxKeptTilt = 5, TiltStep = 0.25f;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Below this many device pixels, rasterising on the spot costs less than a raster made ahead on another thread and
    /// kept in vain, or one that holds up larger ones behind it. At this size it takes about a millisecond, which a frame
    /// that first shows a dozen such pictures, as the one that builds the board does, can ill afford.
    /// </summary>
    public const float LeastAheadArea = 128 * 128;

    /// <summary>
    /// Rasters made ahead on other threads are dropped when no frame has taken them after about this many frames, as when
    /// the artwork was drawn at another size after all.
    /// </summary>
    const int AheadFrames = 120;

    readonly Dictionary<Key, Entry> entries = [];
    readonly Dictionary<Key, (Task<SKImage?> Making, int Frame)> ahead = [];
    Dictionary<Key, int> wantedNow = new(256), wantedBefore = new(256);
    long bytes;
    int frame;

    /// <summary>Rasters of artwork made for a frame, and not ahead of it.</summary>
    public int RastersMade { get; private set; }

    public void NextFrame()
    {
        (wantedNow, wantedBefore) = (wantedBefore, wantedNow);
        wantedNow.Clear();
        if (++frame % SweepInterval != 0)
            return;
        Evict(bytes > BudgetBytes ? SweepInterval : IdleFrames);
        foreach (var (key, made) in ahead)
        {
            if (frame - made.Frame > AheadFrames)
                DropAhead(key);
        }
    }

    /// <summary>
    /// Starts making, on another thread, the raster that the next frame of a film would make first to draw the artwork
    /// at <paramref name="pixels"/>, unless it has one to take, or the artwork may be painted by the main thread only.
    /// </summary>
    /// <param name="floating">The frame draws it without the raster of its exact size.</param>
    public void Prepare(IArtwork art, Vector2 size, Vector2 pixels, Vector2 natural, bool floating)
    {
        var key = NearKey(art, size, pixels, natural);
        if (entries.ContainsKey(key) || ahead.ContainsKey(key) || !floating && entries.ContainsKey(KeyOf(art, size, pixels)))
            return;
        var (width, height) = Box(key);
        if (width * height >= LeastAheadArea && art.RasteriseElsewhere(size, width, height) is { } making)
            ahead[key] = (making, frame);
    }

    /// <summary>Paints the artwork into a raster on the thread pool.</summary>
    public static Task<SKImage?> RasteriseElsewhere(IArtwork art, Vector2 size, int width, int height) =>
        Task.Run(() => (SKImage?)Rasterise(art, size, width, height));

    /// <summary>The raster of exactly this size, or null while the size has not yet been asked for in several frames on end.</summary>
    public SKImage? Exact(IArtwork art, Vector2 size, Vector2 pixels, bool atOnce) =>
        pixels.X > MaxSide || pixels.Y > MaxSide ? null : Settled(KeyOf(art, size, pixels), atOnce);

    /// <summary>A small raster rescaled to the nearest size at which its longer side is whole pixels; null for a large one.</summary>
    public SKImage? Stepped(SKImage raster, Vector2 pixels)
    {
        float longer = MathF.Max(pixels.X, pixels.Y);
        var whole = Vector2.Round(pixels * (MathF.Round(longer) / longer));
        return pixels.X * pixels.Y > MaxSteppedArea ? null : Fetch(new Key(raster, default, whole with { Y = 0 }, whole with { X = 0 }), atRest: false);
    }

    /// <summary>A raster filtered and laid along two edges, centred in the result; null until that pose has come to rest.</summary>
    public SKImage? Posed(SKImage raster, Vector2 across, Vector2 down, SKColorFilter? filter, bool atOnce) =>
        across.Length() + down.Length() > MaxSide ? null : Settled(new Key(raster, default, Snap(across), Snap(down), filter), atOnce);

    /// <summary>
    /// A small raster tilted a little, snapped to a quarter of a degree and to whole pixels, and kept at once; null for a
    /// large raster or a greater turn.
    /// </summary>
    public SKImage? Tilted(SKImage raster, Vector2 across, Vector2 down)
    {
        var (width, height) = (across.Length(), down.Length());
        float tilt = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        if (!(width * height <= MaxSteppedArea && height > 0 && MathF.Abs(tilt) <= MaxKeptTilt))
            return null;

        // Built from the snapped figures alone, so that the same pose always gives the same key.
        float scale = MathF.Round(MathF.Max(width, height)) / MathF.Max(width, height);
        float turn = float.DegreesToRadians(MathF.Round(tilt / TiltStep) * TiltStep);
        float slant = turn + float.DegreesToRadians(MathF.Round(
            float.RadiansToDegrees(MathF.Atan2(down.Y, down.X) - MathF.Atan2(across.Y, across.X)) / TiltStep) * TiltStep);
        var snappedAcross = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * MathF.Round(width * scale);
        var snappedDown = new Vector2(MathF.Cos(slant), MathF.Sin(slant)) * MathF.Round(height * scale);
        return Fetch(new Key(raster, default, snappedAcross, snappedDown), atRest: false);
    }

    /// <summary>The raster with the filter applied, at its own size; null while the filter has not held for a few frames.</summary>
    public SKImage? Tinted(SKImage raster, SKColorFilter filter, bool atOnce) =>
        Settled(new Key(raster, default, new Vector2(raster.Width, 0), new Vector2(0, raster.Height), filter), atOnce, FramesToTint);

    /// <summary>The raster nearest to <paramref name="pixels"/> among the doublings and halvings of <paramref name="natural"/>.</summary>
    public SKImage Near(IArtwork art, Vector2 size, Vector2 pixels, Vector2 natural) =>
        Fetch(NearKey(art, size, pixels, natural), atRest: false);

    public void Dispose()
    {
        foreach (var (key, entry) in entries)
            Remove(key, entry);
        foreach (var key in ahead.Keys)
            DropAhead(key);
    }

    static Key NearKey(IArtwork art, Vector2 size, Vector2 pixels, Vector2 natural)
    {
        float ratio = MathF.Max(pixels.X / natural.X, pixels.Y / natural.Y);
        float rung = MathF.Pow(2, MathF.Max(-4, MathF.Ceiling(MathF.Log2(ratio / MaxEnlargement))));
        return KeyOf(art, size, Vector2.Min(natural * rung, new Vector2(MaxSide)));
    }

    static (int Width, int Height) Box(Key key)
    {
        var box = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Abs(key.Across) + Vector2.Abs(key.Down)));
        return ((int)box.X, (int)box.Y);
    }

    /// <summary>The raster made ahead for the key, waiting for it if need be; null when there is none, or it failed.</summary>
    SKImage? TakeAhead(Key key)
    {
        if (!ahead.Remove(key, out var made))
            return null;
        try
        {
            return made.Making.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            // Painting it here again meets the same fault and tells it.
            return null;
        }
    }

    void DropAhead(Key key)
    {
        if (ahead.Remove(key, out var made))
            made.Making.ContinueWith(static making =>
            {
                if (making.IsCompletedSuccessfully)
                    making.Result?.Dispose();
            }, TaskScheduler.Default);
    }

    static Vector2 Snap(Vector2 pixels) => Vector2.Round(pixels * Subpixels) / Subpixels;

    static Key KeyOf(IArtwork art, Vector2 size, Vector2 pixels) =>
        new(art, size, Snap(pixels with { Y = 0 }), Snap(pixels with { X = 0 }));

    SKImage? Settled(Key key, bool atOnce, int frames = FramesToSettle) =>
        atOnce || entries.ContainsKey(key) || (wantedNow[key] = wantedBefore.GetValueOrDefault(key) + 1) >= frames
            ? Fetch(key, atRest: true)
            : null;

    SKImage Fetch(Key key, bool atRest)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            var (width, height) = Box(key);
            var image = TakeAhead(key);
            RastersMade += image is null && key.Source is IArtwork ? 1 : 0;
            if (image is not null)
                (key.Source as SvgTexture)?.DropEarly();
            image ??= key.Source is IArtwork art
                ? (art as SvgTexture)?.TakeEarly(key.Size, width, height) ?? Rasterise(art, key.Size, width, height)
                : Resample(key, width, height);
            entries[key] = entry = new Entry(image, 4L * width * height);
            bytes += entry.Bytes;
        }

        entry.LastFrame = frame;
        entry.IsWorthKeeping |= atRest && key.Source is Texture or Sprite && entry.Bytes >= 4 * LeastKeptArea;
        return entry.Image;
    }

    void Evict(int idleFrames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastFrame > idleFrames && !(entry.IsWorthKeeping && idleFrames == IdleFrames))
                Remove(key, entry);
        }

        if (idleFrames == IdleFrames)
            EvictKeptBeyondAllowance();
    }

    /// <summary>Drops the least recently drawn of the idle rasters worth keeping until those left fit the allowance.</summary>
    void EvictKeptBeyondAllowance()
    {
        while (true)
        {
            long kept = 0;
            (Key Key, Entry Entry)? oldest = null;
            foreach (var (key, entry) in entries)
            {
                if (!entry.IsWorthKeeping || frame - entry.LastFrame <= IdleFrames)
                    continue;
                kept += entry.Bytes;
                if (oldest is not { } found || entry.LastFrame < found.Entry.LastFrame)
                    oldest = (key, entry);
            }

            if (kept <= KeptBytes || oldest is not var (oldestKey, oldestEntry))
                return;
            Remove(oldestKey, oldestEntry);
        }
    }

    void Remove(Key key, Entry entry)
    {
        entries.Remove(key);
        bytes -= entry.Bytes;
        entry.Image.Dispose();
    }

    public static SKImage Rasterise(IArtwork art, Vector2 size, int width, int height) =>
        Rasterise(canvas => art.Paint(canvas, size), art.Extent(size), width, height);

    /// <summary>Paints the extent over the whole raster. Any thread may call this, with artwork that nothing changes.</summary>
    public static SKImage Rasterise(Action<SKCanvas> paint, Rect extent, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(width / extent.Width, height / extent.Height);
        surface.Canvas.Translate(-extent.X, -extent.Y);
        paint(surface.Canvas);

        // A raster known to be opaque is copied instead of blended.
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    static SKImage Resample(Key key, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var paint = new SKPaint { ColorFilter = key.Filter, IsAntialias = key.Across.Y != 0 };
        var pose = new SKMatrix(key.Across.X, key.Down.X, width / 2f, key.Across.Y, key.Down.Y, height / 2f, 0, 0, 1);
        surface.Canvas.SetMatrix(in pose);
        surface.Canvas.DrawImage((SKImage)key.Source, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), Smooth, paint);
        return surface.Snapshot();
    }

    /// <param name="Source">Artwork to be painted at <paramref name="Size"/>, or another raster.</param>
    /// <param name="Across">The source's top edge, in device pixels.</param>
    /// <param name="Down">Its left edge.</param>
    readonly record struct Key(object Source, Vector2 Size, Vector2 Across, Vector2 Down, SKColorFilter? Filter = null)
    {
        public bool Equals(Key other) => ReferenceEquals(Source, other.Source)
            && Size == other.Size && Across == other.Across && Down == other.Down && Filter == other.Filter;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Source), Size, Across, Down, Filter);
    }

    sealed record Entry(SKImage Image, long Bytes)
    {
        public int LastFrame { get; set; }

        /// <summary>Of a large picture drawn at rest: kept within <see cref="KeptBytes"/> once idle.</summary>
        public bool IsWorthKeeping { get; set; }
    }
}
