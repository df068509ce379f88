using System.Numerics;
using SkiaSharp;

namespace Quarn.Tests;

public sealed class ResamplerTests
{
    /// <summary>Squares of colour, some half transparent, with hard edges between them and around the whole.</summary>
    static SKImage Checks(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        SKColor[] colours = [new(255, 40, 40), new(30, 90, 255, 128), new(250, 220, 60), new(20, 200, 120, 200)];
        using var paint = new SKPaint();
        for (int y = 0; y < height; y += 16)
        {
            for (int x = 0; x < width; x += 16)
            {
                paint.Color = colours[(x / 16 + y / 16 * 3) % colours.Length];
                surface.Canvas.DrawRect(x, y, 16, 16, paint);
            }
        }

        return surface.Snapshot();
    }

    // Turned, enlarged, shrunk, and cut by the edges of the target, which the picture overhangs.
    [Theory]
    [InlineData(30, 1, 60, 40)]
    [InlineData(-4, 1.2f, 20, 30)]
    [InlineData(120, 0.7f, 150, 90)]
    [InlineData(200, 1, -40, -60)]
    public void Turning_shows_what_the_drawing_library_shows(float degrees, float scale, float x, float y)
    {
        const int Width = 320, Height = 260;
        using var picture = Checks(180, 120);
        var toTarget = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(90, 60))
            * Matrix3x2.CreateTranslation(x, y);

        using var expected = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        expected.Canvas.Clear(SKColors.Transparent);
        expected.Canvas.SetMatrix(toTarget.ToSkia());
        using (var paint = new SKPaint { IsAntialias = true })
            expected.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);

        // Turned once on a wider scratch first, as the painter's usually is, so that its rows are longer than the picture's.
        using var scratch = new TurningScratch();
        Assert.True(Matrix3x2.Invert(toTarget, out var toSource));
        scratch.Turn(picture, toSource, Width + 40, 8);
        var turned = scratch.Turn(picture, toSource, Width, Height);

        Assert.NotNull(turned);
        using var ours = turned.PeekPixels();
        using var theirs = expected.PeekPixels();
        Assert.Equal(Width + 40, ours.Width);
        var (ourRow, theirRow) = (ours.RowBytes, theirs.RowBytes);
        var mine = ours.GetPixelSpan();
        var library = theirs.GetPixelSpan();
        int covered = 0, far = 0, bytes = Width * Height * 4;
        long difference = 0;
        for (int row = 0; row < Height; row++)
        {
            for (int at = 0; at < Width * 4; at++)
            {
                int apart = Math.Abs(mine[row * ourRow + at] - library[row * theirRow + at]);
                difference += apart;
                far += apart > 8 ? 1 : 0;
                covered += library[row * theirRow + at] > 0 ? 1 : 0;
            }
        }

        // Only the outermost pixels may differ much, where the library covers an edge and this fades it.
        Assert.InRange(covered, bytes / 10, bytes);
        Assert.InRange((double)difference / covered, 0, 1);
        Assert.InRange(far, 0, covered / 50);
    }
}
