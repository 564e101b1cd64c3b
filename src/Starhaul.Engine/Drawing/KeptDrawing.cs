using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>Something that is dear to draw and changes less often than it is shown. The painter keeps it as a bitmap.</summary>
internal sealed class KeptDrawing(Action<Painter> draw) : IDisposable
{
    private SKSurface? surface;
    private SKSizeI pixels;

    public Action<Painter> Draw => draw;

    public bool IsStale { get; set; } = true;

    /// <summary>The bitmap. One of another size is new, and so stale.</summary>
    public SKSurface SurfaceOf(int width, int height)
    {
        if (pixels != new SKSizeI(width, height))
            Dispose();
        pixels = new SKSizeI(width, height);
        return surface ??= SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
    }

    /// <summary>Frees the bitmap; it is made again when it is next needed.</summary>
    public void Dispose()
    {
        surface?.Dispose();
        (surface, IsStale) = (null, true);
    }
}
