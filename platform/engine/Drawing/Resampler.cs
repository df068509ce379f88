using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Quarn;

/// <summary>
/// Bilinear sampling of premultiplied 32-bit pixels, for pictures turned in software. It takes eight pixels at a time where
/// the processor can gather them, and so about a seventh of the time of the drawing library's own turned drawing. Outside
/// the source counts as transparent, which softens the edges as antialiasing would.
/// </summary>
static unsafe class Resampler
{
    /// <summary>Positions in the source are kept to a sixty-five-thousandth of a pixel, weights to a 256th.</summary>
    const int FractionBits = 16, One = 1 << FractionBits;

    /// <summary>
    /// Whether the source can be sampled through the mapping: at most 256 source pixels from one target pixel to the next,
    /// within which the positions cannot overflow for any source that the raster cache makes.
    /// </summary>
    public static bool CanSample(Matrix3x2 toSource) => MathF.Abs(toSource.M11) + MathF.Abs(toSource.M12) <= 256;

    /// <summary>
    /// Compiles the sampling on another thread. Code for the processor's vector instructions is not compiled ahead of time,
    /// so otherwise the first frame that turns a picture would wait for the compiler.
    /// </summary>
    public static Task CompileAhead() => Task.Run(static () =>
    {
        uint pixel = 0;
        var one = new Pixels(&pixel, 1, 1, 1);
        Turn(one, one, Matrix3x2.Identity);
    });

    /// <summary>Fills every pixel of <paramref name="target"/> with the source as <paramref name="toSource"/> maps it.</summary>
    /// <param name="toSource">From a point of the target, in pixels from its top left, to the same point of the source.</param>
    // The sampling is compiled once and fully, where otherwise the first frames that turn a picture would run slow code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Turn(Pixels source, Pixels target, Matrix3x2 toSource)
    {
        if (!CanSample(toSource))
            throw new ArgumentOutOfRangeException(nameof(toSource), "The source would be skipped through too fast to sample.");
        int stepU = (int)MathF.Round(toSource.M11 * One), stepV = (int)MathF.Round(toSource.M12 * One);
        for (int y = 0; y < target.Height; y++)
        {
            // The sample of a pixel is at its centre, and a source pixel's value is at its own centre.
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var row = target.Row(y);

            // Only the pixels whose sample can touch the source are worked out; the rest are cleared.
            float first = 0, last = target.Width;
            Narrow(start.X, toSource.M11, source.Width, ref first, ref last);
            Narrow(start.Y, toSource.M12, source.Height, ref first, ref last);
            int from = Math.Clamp((int)MathF.Floor(first), 0, target.Width);
            int to = Math.Clamp((int)MathF.Ceiling(last), from, target.Width);
            new Span<uint>(row, from).Clear();
            new Span<uint>(row + to, target.Width - to).Clear();

            var at = start + new Vector2(toSource.M11, toSource.M12) * from;
            int u = (int)MathF.Round(at.X * One), v = (int)MathF.Round(at.Y * One);
            int x = Avx2.IsSupported ? SampleEights(source, row, from, to, ref u, ref v, stepU, stepV) : from;
            SampleOnes(source, row, x, to, u, v, stepU, stepV);
        }
    }

    /// <summary>
    /// Keeps to the part of a row where <paramref name="start"/> + <paramref name="step"/> × x lies within (-1, size).
    /// </summary>
    static void Narrow(float start, float step, int size, ref float first, ref float last)
    {
        if (MathF.Abs(step) < 1e-6f)
        {
            if (start <= -1 || start >= size)
                last = first;
            return;
        }

        float a = (-1 - start) / step, b = (size - start) / step;
        // A pixel to spare either way, for the rounding of the steps.
        first = MathF.Max(first, MathF.Min(a, b) - 1);
        last = MathF.Min(last, MathF.Max(a, b) + 1);
    }

    /// <summary>
    /// Eight pixels at a time, or one at a time for eight that touch the source's edge. Answers the first pixel from which
    /// eight no longer fit before <paramref name="to"/>, with <paramref name="u"/> and <paramref name="v"/> moved on to it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int SampleEights(Pixels source, uint* row, int x, int to, ref int u, ref int v, int stepU, int stepV)
    {
        var steps = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        Vector256<int> us = Vector256.Create(u) + steps * stepU, vs = Vector256.Create(v) + steps * stepV;
        Vector256<int> eightU = Vector256.Create(stepU * 8), eightV = Vector256.Create(stepV * 8);
        Vector256<int> lastU = Vector256.Create(source.Width - 1), lastV = Vector256.Create(source.Height - 1);
        Vector256<int> beforeFirst = Vector256.Create(-1), stride = Vector256.Create(source.Stride);
        var weight = Vector256.Create(0xFFu);
        uint* below = source.Start + source.Stride;

        for (; x + 8 <= to; x += 8, us += eightU, vs += eightV)
        {
            Vector256<int> iu = Avx2.ShiftRightArithmetic(us, FractionBits), iv = Avx2.ShiftRightArithmetic(vs, FractionBits);
            var within = Avx2.CompareGreaterThan(iu, beforeFirst) & Avx2.CompareGreaterThan(lastU, iu)
                & Avx2.CompareGreaterThan(iv, beforeFirst) & Avx2.CompareGreaterThan(lastV, iv);
            if (Avx2.MoveMask(within.AsByte()) != -1)
            {
                SampleOnes(source, row, x, x + 8, us.GetElement(0), vs.GetElement(0), stepU, stepV);
                continue;
            }

            var at = Avx2.MultiplyLow(iv, stride) + iu;
            var across = Avx2.ShiftRightLogical(us.AsUInt32(), FractionBits - 8) & weight;
            var down = Avx2.ShiftRightLogical(vs.AsUInt32(), FractionBits - 8) & weight;
            var top = Mix(Avx2.GatherVector256(source.Start, at, 4), Avx2.GatherVector256(source.Start + 1, at, 4), across);
            var bottom = Mix(Avx2.GatherVector256(below, at, 4), Avx2.GatherVector256(below + 1, at, 4), across);
            Avx.Store(row + x, Mix(top, bottom, down));
        }

        (u, v) = (us.GetElement(0), vs.GetElement(0));
        return x;
    }

    /// <summary>
    /// Each of the four channels of <paramref name="a"/> and <paramref name="b"/>, weighted by 256 - f and f and rounded.
    /// Two channels at a time, each with sixteen bits to itself, where the most it can reach is 0xFF80.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Mix(Vector256<uint> a, Vector256<uint> b, Vector256<uint> f)
    {
        Vector256<uint> evens = Vector256.Create(0xFF00FFu), half = Vector256.Create(0x800080u), g = Vector256.Create(256u) - f;
        var redBlue = Avx2.ShiftRightLogical(Avx2.MultiplyLow(a & evens, g) + Avx2.MultiplyLow(b & evens, f) + half, 8) & evens;
        var alphaGreen = Avx2.MultiplyLow(Avx2.ShiftRightLogical(a, 8) & evens, g)
            + Avx2.MultiplyLow(Avx2.ShiftRightLogical(b, 8) & evens, f) + half;
        return redBlue | (alphaGreen & ~evens);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void SampleOnes(Pixels source, uint* row, int x, int to, int u, int v, int stepU, int stepV)
    {
        for (; x < to; x++, u += stepU, v += stepV)
        {
            int iu = u >> FractionBits, iv = v >> FractionBits;
            uint across = (uint)(u >> (FractionBits - 8)) & 0xFF, down = (uint)(v >> (FractionBits - 8)) & 0xFF;
            if ((uint)iu < (uint)(source.Width - 1) && (uint)iv < (uint)(source.Height - 1))
            {
                uint* p = source.Start + (long)iv * source.Stride + iu;
                row[x] = Mix(Mix(p[0], p[1], across), Mix(p[source.Stride], p[source.Stride + 1], across), down);
            }
            else if (iu < -1 || iv < -1 || iu >= source.Width || iv >= source.Height)
            {
                row[x] = 0;
            }
            else
            {
                uint top = Mix(source.At(iu, iv), source.At(iu + 1, iv), across);
                row[x] = Mix(top, Mix(source.At(iu, iv + 1), source.At(iu + 1, iv + 1), across), down);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mix(uint a, uint b, uint f)
    {
        uint g = 256 - f;
        uint redBlue = (((a & 0xFF00FF) * g + (b & 0xFF00FF) * f + 0x800080) >> 8) & 0xFF00FF;
        uint alphaGreen = ((a >> 8) & 0xFF00FF) * g + ((b >> 8) & 0xFF00FF) * f + 0x800080;
        return redBlue | (alphaGreen & 0xFF00FF00);
    }

    /// <summary>A block of pixels that someone else owns, <see cref="Stride"/> pixels from one row to the next.</summary>
    public readonly struct Pixels(uint* start, int width, int height, int stride)
    {
        public uint* Start { get; } = start;
        public int Width { get; } = width;
        public int Height { get; } = height;
        public int Stride { get; } = stride;

        public uint* Row(int y) => Start + (long)y * Stride;

        /// <summary>Transparent outside.</summary>
        public uint At(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? Start[(long)y * Stride + x] : 0;
    }
}
