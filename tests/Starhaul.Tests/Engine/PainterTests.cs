using SkiaSharp;
using Starhaul.Harness;

namespace Starhaul.Tests.Engine;

public sealed class PainterTests
{
    [Theory]
    [InlineData(0, false, 22, 12)]
    [InlineData(180, false, 57, 27)]
    [InlineData(180, true, 57, 27)]
    [InlineData(90, true, 47, 2)]
    [InlineData(270, false, 32, 37)]
    [InlineData(91, false, 47, 3)]
    public void APictureIsTurnedAndColouredAlikeOnEveryPath(float rotation, bool isDyed, int markX, int markY)
    {
        using var host = new TestHost();
        using var scene = new Scene(new Vector2(80));
        using var surface = Screenshot.CreateSurface(80, 80);
        var red = new Color(255, 0, 0);
        scene.Root.Add(new Picture(new CornerMark()) { Rotation = rotation, Color = red, IsDyed = isDyed }.At(20, 10));

        scene.Draw(surface.Canvas, 80, 80);

        using var pixels = surface.PeekPixels();
        Assert.Equal((SKColor)red, pixels.GetPixelColor(markX, markY));
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(40, 20));
    }

    private sealed class CornerMark : Sprite
    {
        public override Vector2 Size => new(40, 20);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(0, 0, 6, 6, paint);
        }
    }
}
