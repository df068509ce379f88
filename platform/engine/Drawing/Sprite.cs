using SkiaSharp;

namespace Quarn;

/// <summary>A picture together with how it is sliced and how it sits in the world.</summary>
public sealed class Sprite : Asset, IArtwork
{
    /// <summary>Logical pixels of art to one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public Sprite(Texture texture)
    {
        Texture = texture;
        Name = texture.Name;
    }

    public Texture Texture { get; }

    public Border Border { get; init; }

    /// <summary>The natural size, in logical pixels.</summary>
    public Vector2 Size => Texture.Size;

    /// <summary>The natural area in world units, around the centre.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size / PixelsPerUnit);

    void IArtwork.Paint(SKCanvas canvas, Vector2 size)
    {
        float[] fromX = Cuts(Size.X, Border.Left, Border.Right), toX = Cuts(size.X, Border.Left, Border.Right);
        float[] fromY = Cuts(Size.Y, Border.Top, Border.Bottom), toY = Cuts(size.Y, Border.Top, Border.Bottom);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (from is { Width: > 0, Height: > 0 } && to is { Width: > 0, Height: > 0 })
                    PaintSlice(canvas, from, to);
            }
        }
    }

    /// <summary>The four edges of three slices. Margins that do not fit shrink in proportion.</summary>
    static float[] Cuts(float length, float start, float end)
    {
        float fit = MathF.Min(1, length / (start + end));
        return [0, start * fit, length - end * fit, length];
    }

    void PaintSlice(SKCanvas canvas, SKRect from, SKRect to)
    {
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        Texture.Paint(canvas);
        canvas.Restore();
    }
}
