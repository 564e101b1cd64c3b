using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>A picture that can be painted at any size. It is rasterised once for each size that it is shown at.</summary>
public abstract class Sprite
{
    private Dictionary<Color, Sprite>? dyed;
    private Dictionary<Orientation, Sprite>? laid;

    /// <summary>The size that the picture was drawn for, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The picture with its colours multiplied once, not in every frame. Each colour is rasterised anew.</summary>
    public Sprite Dyed(Color color) =>
        (dyed ??= []).TryGetValue(color, out var sprite) ? sprite : dyed[color] = Altered.Multiplied(this, color);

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

    /// <summary>The picture mirrored or turned by quarters, to be drawn as quickly as an upright one.</summary>
    internal Sprite Laid(Orientation orientation) => orientation == Orientation.Upright ? this
        : (laid ??= []).TryGetValue(orientation, out var sprite) ? sprite : laid[orientation] = Altered.Turned(this, orientation);

    /// <param name="prepare">Sets the canvas up for a size, and gives the size to paint the original at.</param>
    private sealed class Altered(Sprite original, Func<SKCanvas, Vector2, Vector2> prepare) : Sprite
    {
        public override Vector2 Size => original.Size;

        public static Altered Multiplied(Sprite original, Color color) => new(original, (canvas, size) =>
        {
            using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            return size;
        });

        public static Altered Turned(Sprite original, Orientation orientation) => new(original, (canvas, size) =>
        {
            var (across, down) = orientation;
            var upright = orientation.SwapsSides ? new Vector2(size.Y, size.X) : size;
            canvas.Concat(new SKMatrix(across.X, down.X, size.X / 2, across.Y, down.Y, size.Y / 2, 0, 0, 1));
            canvas.Translate(-upright.X / 2, -upright.Y / 2);
            return upright;
        });

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            var saved = canvas.Save();
            original.Paint(canvas, prepare(canvas, size));
            canvas.RestoreToCount(saved);
        }
    }
}
