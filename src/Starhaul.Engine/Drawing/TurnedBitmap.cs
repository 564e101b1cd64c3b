using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>
/// Lays a bitmap on a processor's canvas turned or slanted. Skia samples such a bitmap several times more slowly than an
/// upright one, so the turned pixels are worked out here, into a scratch bitmap that is then laid on pixel for pixel.
/// Both sample alike: bilinear at each pixel's centre, held at the edges, and drawn wherever that centre falls inside.
/// </summary>
internal sealed class TurnedBitmap : IDisposable
{
    private const int Fraction = 16;
    private const int One = 1 << Fraction;
    private const int MaxScratchPixels = 1024 * 1024;

    private readonly SKPixmap source = new();
    private readonly SKPixmap scratchPixels = new();
    private SKBitmap? scratchBitmap;
    private SKImage? scratch;

    /// <summary>Draws the image over the area, which the transform takes to pixels. False if it is for Skia to draw.</summary>
    /// <param name="clip">The pixels that may be drawn, which must hold the canvas's own clip.</param>
    public bool TryDraw(SKCanvas canvas, SKImage image, Rect area, in Matrix3x2 transform, Rect clip, SKPaint paint)
    {
        if (!image.PeekPixels(source) || source.ColorType != SKColorType.Bgra8888 || source.AlphaType != SKAlphaType.Premul)
            return false;

        var (width, height) = (source.Width, source.Height);
        var toPixels = Matrix3x2.CreateScale(area.Width / width, area.Height / height)
            * Matrix3x2.CreateTranslation(area.Position) * transform;
        if (!Matrix3x2.Invert(toPixels, out var toSource))
            return true;

        var box = new Rect(0, 0, width, height).Transform(toPixels).Intersect(clip);
        var (left, top) = ((int)MathF.Floor(box.X), (int)MathF.Floor(box.Y));
        var (columns, rows) = ((int)MathF.Ceiling(box.Right) - left, (int)MathF.Ceiling(box.Bottom) - top);
        if (box.IsEmpty || columns <= 0 || rows <= 0)
            return true;
        if ((long)columns * rows > MaxScratchPixels)
            return false;

        var target = Scratch(columns, rows);
        var stride = scratchPixels.RowBytes / 4;
        var from = source.GetPixelSpan<uint>();
        var sourceStride = source.RowBytes / 4;
        for (var row = 0; row < rows; row++)
        {
            // Where the centre of the row's first pixel comes from, and the step from one pixel to the next.
            var start = Vector2.Transform(new Vector2(left + 0.5f, top + row + 0.5f), toSource);
            var line = target.Slice(row * stride, columns);
            line.Clear();
            Resample(line, from, sourceStride, width, height, start, new Vector2(toSource.M11, toSource.M12));
        }

        canvas.ResetMatrix();
        canvas.DrawImage(scratch, new SKRect(0, 0, columns, rows), new SKRect(left, top, left + columns, top + rows), SKSamplingOptions.Default, paint);
        return true;
    }

    public void Dispose()
    {
        scratch?.Dispose();
        scratchBitmap?.Dispose();
        scratchPixels.Dispose();
        source.Dispose();
    }

    /// <summary>The pixels of one row whose centres fall inside the bitmap, each bilinear from the four nearest.</summary>
    private static void Resample(Span<uint> line, ReadOnlySpan<uint> from, int stride, int width, int height, Vector2 start, Vector2 step)
    {
        // In fixed point and a half pixel back, so that the four pixels about a sample start at its integer part.
        var walk = new Walk(Fixed(start.X - 0.5f), Fixed(start.Y - 0.5f), Fixed(step.X), Fixed(step.Y));

        // The pixels whose centres fall inside, and among them those whose four neighbours all lie inside too.
        var (first, last) = (0, line.Length);
        Keep(ref first, ref last, walk.U, walk.DeltaU, -One / 2, ((long)width << Fraction) - One / 2);
        Keep(ref first, ref last, walk.V, walk.DeltaV, -One / 2, ((long)height << Fraction) - One / 2);
        var (inner, innerLast) = (first, last);
        Keep(ref inner, ref innerLast, walk.U, walk.DeltaU, 0, (long)(width - 1) << Fraction);
        Keep(ref inner, ref innerLast, walk.V, walk.DeltaV, 0, (long)(height - 1) << Fraction);
        if (inner >= innerLast)
            (inner, innerLast) = (last, last);

        ref var pixels = ref MemoryMarshal.GetReference(from);
        var i = first;
        for (; i < inner; i++)
            line[i] = SampleHeld(ref pixels, stride, width, height, walk.U + (walk.DeltaU * i), walk.V + (walk.DeltaV * i));
        if (Vector128.IsHardwareAccelerated)
        {
            for (; i + 4 <= innerLast; i += 4)
                SampleFour(ref pixels, stride, walk, i).StoreUnsafe(ref MemoryMarshal.GetReference(line), (nuint)i);
        }

        for (; i < innerLast; i++)
        {
            var (u, v) = (walk.U + (walk.DeltaU * i), walk.V + (walk.DeltaV * i));
            var at = ((v >> Fraction) * stride) + (u >> Fraction);
            line[i] = Sample(ref pixels, at, at + 1, at + stride, at + stride + 1, u, v);
        }

        for (; i < last; i++)
            line[i] = SampleHeld(ref pixels, stride, width, height, walk.U + (walk.DeltaU * i), walk.V + (walk.DeltaV * i));
    }

    /// <summary>A sample near the edge, where the nearest pixels stand in for those beyond it.</summary>
    private static uint SampleHeld(ref uint pixels, int stride, int width, int height, int u, int v)
    {
        var (x0, x1) = (Math.Max(u >> Fraction, 0), Math.Min((u >> Fraction) + 1, width - 1));
        var (y0, y1) = (Math.Max(v >> Fraction, 0) * stride, Math.Min((v >> Fraction) + 1, height - 1) * stride);
        return Sample(ref pixels, y0 + x0, y0 + x1, y1 + x0, y1 + x1, u, v);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Sample(ref uint pixels, int upperLeft, int upperRight, int lowerLeft, int lowerRight, int u, int v)
    {
        var (across, down) = ((u >> (Fraction - 8)) & 0xff, (v >> (Fraction - 8)) & 0xff);
        var upper = Mix(Unsafe.Add(ref pixels, upperLeft), Unsafe.Add(ref pixels, upperRight), across);
        var lower = Mix(Unsafe.Add(ref pixels, lowerLeft), Unsafe.Add(ref pixels, lowerRight), across);
        return Mix(upper, lower, down);
    }

    /// <summary>Four samples from pixel <paramref name="i"/> on, all well inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> SampleFour(ref uint pixels, int stride, in Walk walk, int i)
    {
        var lanes = Vector128.Create(0, 1, 2, 3) + Vector128.Create(i);
        var (u, v) = (Vector128.Create(walk.U) + (lanes * walk.DeltaU), Vector128.Create(walk.V) + (lanes * walk.DeltaV));
        var at = (Vector128.ShiftRightArithmetic(v, Fraction) * stride) + Vector128.ShiftRightArithmetic(u, Fraction);
        var (a, b, c, d) = (at.GetElement(0), at.GetElement(1), at.GetElement(2), at.GetElement(3));

        // Each pixel comes with its right-hand neighbour in one read.
        var (upperFirst, upperLast) = (Pairs(ref pixels, a, b), Pairs(ref pixels, c, d));
        var (lowerFirst, lowerLast) = (Pairs(ref pixels, a + stride, b + stride), Pairs(ref pixels, c + stride, d + stride));
        var (upperLeft, upperRight) = (Vector128.Narrow(upperFirst, upperLast), Vector128.Narrow(upperFirst >> 32, upperLast >> 32));
        var (lowerLeft, lowerRight) = (Vector128.Narrow(lowerFirst, lowerLast), Vector128.Narrow(lowerFirst >> 32, lowerLast >> 32));
        var byteMask = Vector128.Create(0xffu);
        var across = (u.AsUInt32() >> (Fraction - 8)) & byteMask;
        var down = (v.AsUInt32() >> (Fraction - 8)) & byteMask;
        return Mix(Mix(upperLeft, upperRight, across), Mix(lowerLeft, lowerRight, across), down);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ulong> Pairs(ref uint pixels, int first, int second) => Vector128.Create(
        Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref pixels, first))),
        Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref pixels, second))));

    /// <summary>Narrows the run to the pixels i at which <c>start + step * i</c> lies in [low, high).</summary>
    private static void Keep(ref int first, ref int last, long start, long step, long low, long high)
    {
        if (step == 0)
        {
            if (start < low || start >= high)
                last = first;
            return;
        }

        var (enter, leave) = ((double)(low - start) / step, (double)(high - start) / step);
        if (step < 0)
            (enter, leave) = (leave, enter);

        // A guess from either side, made exact.
        var from = (int)Math.Clamp(Math.Floor(enter), first, last);
        var to = (int)Math.Clamp(Math.Ceiling(leave) + 1, from, last);
        while (from < to && !IsInside(start + step * from, low, high))
            from++;
        while (to > from && !IsInside(start + step * (to - 1), low, high))
            to--;
        (first, last) = (from, to);
    }

    private static bool IsInside(long value, long low, long high) => value >= low && value < high;

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>Two premultiplied pixels mixed, <paramref name="weight"/> of 256 parts of the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(uint first, uint second, int weight)
    {
        // Two channels at a time, each with the sixteen bits that the weighing needs.
        var (keep, take) = ((uint)(256 - weight), (uint)weight);
        var redBlue = (((first & 0xff00ff) * keep) + ((second & 0xff00ff) * take)) >> 8 & 0xff00ff;
        var alphaGreen = (((first >> 8) & 0xff00ff) * keep) + (((second >> 8) & 0xff00ff) * take) & 0xff00ff00;
        return redBlue | alphaGreen;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Mix(Vector128<uint> first, Vector128<uint> second, Vector128<uint> weight)
    {
        var (keep, mask) = (Vector128.Create(256u) - weight, Vector128.Create(0xff00ffu));
        var redBlue = (((first & mask) * keep) + ((second & mask) * weight)) >> 8 & mask;
        var alphaGreen = (((first >> 8) & mask) * keep) + (((second >> 8) & mask) * weight) & Vector128.Create(0xff00ff00u);
        return redBlue | alphaGreen;
    }

    private Span<uint> Scratch(int columns, int rows)
    {
        if (scratchBitmap is null || scratchBitmap.Width < columns || scratchBitmap.Height < rows)
        {
            var (width, height) = (Math.Max(columns, scratchBitmap?.Width ?? 0), Math.Max(rows, scratchBitmap?.Height ?? 0));
            scratch?.Dispose();
            scratchBitmap?.Dispose();
            scratchBitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            scratchBitmap.PeekPixels(scratchPixels);

            // The image shares the bitmap's pixels, which change between draws: a processor's canvas reads them at once.
            scratch = SKImage.FromPixels(scratchPixels);
        }

        return scratchPixels.GetPixelSpan<uint>();
    }

    /// <summary>Where a row's first sample lies in the bitmap, and the step to the next, in pixels of 1/65536.</summary>
    private readonly record struct Walk(int U, int V, int DeltaU, int DeltaV);
}
