using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>A picture that can be painted at any size. It is rasterised once for each size that it is shown at.</summary>
public abstract class Sprite
{
    /// <summary>The size that the picture was drawn for, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Paints the picture over the rectangle from the origin to <paramref name="size"/>. Called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>The picture as it looks over <paramref name="size"/> canvas units, in a bitmap of the given pixels.</summary>
    public SKImage Rasterize(Vector2 size, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        Paint(surface.Canvas, size);
        return surface.Snapshot();
    }
}
