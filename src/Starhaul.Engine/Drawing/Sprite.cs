using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>A picture that can be painted at any size. It is rasterised once for each size that it is shown at.</summary>
public abstract class Sprite
{
    private Dictionary<Color, Sprite>? dyed;

    /// <summary>The size that the picture was drawn for, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The picture upside down, so that a node turned half a turn is drawn as quickly as an upright one.</summary>
    internal Sprite HalfTurned =>
        field ??= new Altered(this, (canvas, size) => canvas.RotateDegrees(180, size.X / 2, size.Y / 2));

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

    private sealed class Altered(Sprite original, Action<SKCanvas, Vector2> prepare) : Sprite
    {
        public override Vector2 Size => original.Size;

        public static Altered Multiplied(Sprite original, Color color) => new(original, (canvas, _) =>
        {
            using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        });

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            var saved = canvas.Save();
            prepare(canvas, size);
            original.Paint(canvas, size);
            canvas.RestoreToCount(saved);
        }
    }
}
