using System.Runtime.CompilerServices;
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
    private const int MaxScratchPixels = 4096 * 4096;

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
        var (first, last) = (0, line.Length);
        Narrow(ref first, ref last, start.X, step.X, width);
        Narrow(ref first, ref last, start.Y, step.Y, height);

        // Fixed point, a half pixel back: the four pixels about a sample then start at its integer part.
        var (u, v) = (Fixed(start.X + step.X * first - 0.5f), Fixed(start.Y + step.Y * first - 0.5f));
        var (du, dv) = (Fixed(step.X), Fixed(step.Y));
        for (var i = first; i < last; i++, u += du, v += dv)
        {
            var (x, y) = (u >> Fraction, v >> Fraction);
            var (x0, x1) = (Math.Clamp(x, 0, width - 1), Math.Clamp(x + 1, 0, width - 1));
            var (y0, y1) = (Math.Clamp(y, 0, height - 1) * stride, Math.Clamp(y + 1, 0, height - 1) * stride);
            var (across, down) = ((u >> (Fraction - 8)) & 0xff, (v >> (Fraction - 8)) & 0xff);
            var upper = Mix(from[y0 + x0], from[y0 + x1], across);
            var lower = Mix(from[y1 + x0], from[y1 + x1], across);
            line[i] = Mix(upper, lower, down);
        }
    }

    /// <summary>Narrows the run of pixels to those whose coordinate, <c>start + step * i</c>, lies in [0, size).</summary>
    private static void Narrow(ref int first, ref int last, float start, float step, int size)
    {
        if (MathF.Abs(step) < 1e-6f)
        {
            if (!IsInside(start, size))
                last = first;
            return;
        }

        var (enter, leave) = ((0 - start) / step, (size - start) / step);
        if (step < 0)
            (enter, leave) = (leave, enter);

        // Rounding may leave a pixel at either end that is just outside.
        var (from, to) = (Math.Max(first, (int)MathF.Ceiling(enter)), Math.Min(last, (int)MathF.Ceiling(leave)));
        while (from < to && !IsInside(start + step * from, size))
            from++;
        while (to > from && !IsInside(start + step * (to - 1), size))
            to--;
        (first, last) = (from, to);
    }

    private static bool IsInside(float coordinate, int size) => coordinate >= 0 && coordinate < size;

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>Two premultiplied pixels mixed, <paramref name="weight"/> of 256 parts of the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(uint first, uint second, int weight)
    {
        var keep = (uint)(256 - weight);
        var take = (uint)weight;
        var redBlue = (((first & 0xff00ff) * keep) + ((second & 0xff00ff) * take)) >> 8 & 0xff00ff;
        var alphaGreen = (((first >> 8) & 0xff00ff) * keep) + (((second >> 8) & 0xff00ff) * take) & 0xff00ff00;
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
}
