/*
 * Draws scenes onto off-screen Skia surfaces and checks either the resulting pixels or how much
 * the caches hold afterwards. Pixel tests give the surface the same size as the scene, so a unit
 * is a pixel and positions can be worked out by hand. Cache tests draw many sizes in a row and
 * then read Skia's font cache count or the number of times a sprite was painted. In each test the
 * host is created first and, as using declarations unwind in reverse, disposed last.
 */
using SkiaSharp;
using Starhaul.Harness;

namespace Starhaul.Tests.Engine;

public sealed class PainterTests
{
    /// <summary>
    /// The picture covers 20..60 by 10..30 and turns about its centre (40, 20). A quarter turn
    /// clockwise takes the mark's offset (-20..-14, -10..-4) to (4..10, -20..-14), that is pixels
    /// 44..50 by 0..6, which hold (47, 2). The row at 91 degrees lands almost there without being
    /// an exact quarter turn.
    /// </summary>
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
        // The centre lies outside the mark at any angle, so black here shows that the colour did
        // not flood the whole picture.
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(40, 20));
    }

    /// <summary>Turned pictures are resampled here rather than by Skia, which must not show.</summary>
    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(-33, 0, 0)]
    [InlineData(150, 0, 0)]
    [InlineData(61, -90, -30)]
    [InlineData(-20, 130, 95)]
    public void APictureTurnedOnTheProcessorLooksAsSkiaDrawsIt(float rotation, float x, float y)
    {
        const int Side = 200;
        var landform = Repository.Assets.Sprite("Images/Landform/crystal-jungle")!;
        using var host = new TestHost();
        using var scene = new Scene(new Vector2(Side));
        // With a size of 180 x 100 the centre falls on (x + 100, y + 100), the point the reference
        // canvas is translated to below. The last two rows move it to (10, 70) and (230, 195), so
        // that the edges of the surface cut the picture.
        var picture = new Picture(landform) { Rotation = rotation }.Sized(180, 100).At(x + 10, y + 50);
        scene.Root.Add(picture);
        using var drawn = Screenshot.CreateSurface(Side, Side);
        scene.Draw(drawn.Canvas, Side, Side);

        using var expected = Screenshot.CreateSurface(Side, Side);
        // The reference uses a bitmap of exactly the drawn size, so the rotation is the only
        // resampling in it.
        using var image = landform.Rasterize(new Vector2(180, 100), 180, 100);
        expected.Canvas.Clear(SKColors.Black);
        expected.Canvas.Translate(x + 100, y + 100);
        expected.Canvas.RotateDegrees(rotation);
        expected.Canvas.DrawImage(image, new SKRect(-90, -50, 90, 50), new SKSamplingOptions(SKFilterMode.Linear));

        using var ours = drawn.PeekPixels();
        using var theirs = expected.PeekPixels();
        var (differing, covered) = (0, 0);
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                var (a, b) = (ours.GetPixelColor(column, row), theirs.GetPixelColor(column, row));
                covered += b != SKColors.Black ? 1 : 0;
                // A pixel differs when its worst channel is off by more than 3 of 255, which
                // leaves room for rounding but not for a shifted edge.
                differing += Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)) > 3 ? 1 : 0;
            }
        }

        // Two black images would agree perfectly, so the reference must show enough of the picture
        // for the comparison to mean something.
        Assert.True(covered > 1000, $"only {covered} pixels drawn");
        Assert.Equal(0, differing);
    }

    [Fact]
    public void AWindowResizedAgainAndAgainForgetsTheBitmapsOfSizesLongGone()
    {
        using var host = new TestHost();
        using var scene = new Scene(new Vector2(100));
        var sprite = new CountedSquare();
        // The picture fills the scene, so its size in pixels equals the side of the window.
        scene.Root.Add(new Picture(sprite).Sized(100, 100));
        void ShowInWindow(int side)
        {
            using var surface = Screenshot.CreateSurface(side, side);
            scene.Draw(surface.Canvas, side, side);
        }

        // Each size takes a bitmap of its own, of several megabytes: together far more than any cache should keep.
        for (var side = 1000; side <= 1600; side += 40)
            ShowInWindow(side);
        // Sixteen sizes have been drawn by now. If the count rises when the first one returns, its
        // bitmap had been dropped and had to be painted anew.
        var painted = sprite.Paints;
        ShowInWindow(1000);

        Assert.True(sprite.Paints > painted, "The first size is still kept, with all those that came after it.");
    }

    /// <summary>
    /// The font size climbs from 20 to 139.8 in steps of 0.2, so keeping an entry for each of the
    /// 600 steps would far exceed the limit of 200. The lower bound of 1 shows that text did go
    /// through the cache.
    /// </summary>
    [Fact]
    public void TextDrawnAtManySizesKeepsTheGlyphsOfOnlyAFew()
    {
        using var host = new TestHost();
        using var scene = new Scene(new Vector2(1000, 300));
        using var surface = Screenshot.CreateSurface(1000, 300);
        var label = new Label("星舱远征", 40).Sized(200, 60);
        scene.Root.Add(label);

        // Each step is a new size in pixels, as when a figure outgrows its box and shrinks to fit, or the window is resized.
        for (var step = 0; step < 600; step++)
        {
            label.FontSize = 20 + step / 5f;
            scene.Draw(surface.Canvas, 1000, 300);
        }

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 200);
    }

    [Fact]
    public void TextUnderAnAnimatedScaleIsDrawnAtFewSizes()
    {
        using var host = new TestHost();
        using var scene = new Scene(new Vector2(1000, 300));
        using var surface = Screenshot.CreateSurface(1000, 300);
        var label = new Label("星舱远征", 76) { IsBold = true, Outline = Color.Black }.Sized(400, 100).At(300, 100);
        scene.Root.Add(label);
        // The font cache belongs to the whole process, so entries left by other tests would count
        // against the tight limit below.
        SKGraphics.PurgeFontCache();

        // As a number that pops up in battle grows from six tenths of its size, a little in each frame.
        for (var frame = 0; frame <= 200; frame++)
        {
            // The text grows from 45.6 to 76 pixels over 201 frames. No more than 30 cache entries
            // means that neighbouring frames have to share a size.
            label.Scale = new Vector2(float.Lerp(0.6f, 1, frame / 200f));
            scene.Draw(surface.Canvas, 1000, 300);
        }

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 30);
    }

    [Fact]
    public void ANewScaleOfTheWindowKeepsOnlyTheTextSizesStillDrawn()
    {
        using var host = new TestHost();
        using var scene = new Scene(new Vector2(1000, 300));
        using var surface = Screenshot.CreateSurface(1000, 300);
        foreach (var (size, row) in new[] { 20f, 30f, 40f }.Select((size, row) => (size, row)))
            scene.Root.Add(new Label("星舱远征", size).Sized(400, 80).At(0, row * 90));
        scene.Draw(surface.Canvas, 1000, 300);
        var atOneScale = SKGraphics.GetFontCacheCountUsed();

        // The height follows the width at 3 to 10, as in the scene, so each pass changes the scale
        // alone: 900 x 270, 800 x 240 and so on. Without any clearing, the three labels would add
        // new sizes at each width.
        foreach (var width in new[] { 900, 800, 700, 600, 500 })
            scene.Draw(surface.Canvas, width, width * 3 / 10);

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, atOneScale);
    }

    [Fact]
    public void ADesaturatedAreaKeepsItsLightnessAndWhatIsDrawnAfterItKeepsItsColour()
    {
        using var host = new TestHost();
        using var scene = new Scene(new Vector2(60, 20));
        using var surface = Screenshot.CreateSurface(60, 20);
        scene.Root.Add(new Swatches().Sized(60, 20));

        scene.Draw(surface.Canvas, 60, 20);

        using var pixels = surface.PeekPixels();
        var greyed = pixels.GetPixelColor(10, 10);
        Assert.True(greyed.Red == greyed.Green && greyed.Green == greyed.Blue, $"{greyed} still has colour");
        // The range shuts out black and white as well as red's own channel value of 255, so
        // neither blanking the area nor copying one channel passes.
        Assert.InRange(greyed.Red, 60, 140);
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(30, 10));
        Assert.Equal(SKColors.Lime, pixels.GetPixelColor(50, 10));
    }

    /// <summary>Red, the left third greyed, and then a green square beside it.</summary>
    private sealed class Swatches : Node
    {
        protected override void Draw(Painter painter)
        {
            painter.FillRect(new Rect(0, 0, 40, 20), new Color(255, 0, 0));
            // Desaturate works on what is already painted, so it has to follow the red. The green
            // comes afterwards to show that the effect does not linger in the painter.
            painter.Desaturate(new Rect(0, 0, 20, 20));
            painter.FillRect(new Rect(40, 0, 20, 20), new Color(0, 255, 0));
        }
    }

    private sealed class CountedSquare : Sprite
    {
        private int paints;

        public int Paints => paints;

        public override Vector2 Size => new(100);

        /// <summary>
        /// The increment is atomic, so no paint is lost from the count even if sprites are painted
        /// on several threads.
        /// </summary>
        public override void Paint(SKCanvas canvas, Vector2 size) => Interlocked.Increment(ref paints);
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
