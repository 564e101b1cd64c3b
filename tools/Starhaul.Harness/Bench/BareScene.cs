/*
 * Holds one fixed picture in two forms: Draw paints it from images and text prepared in the
 * constructor, and BuildFromNodes builds it as a scene. Both take their texts and positions from
 * the same helpers, so their times can be compared. Positions are in canvas units; Draw scales
 * them to pixels itself, while the node scene keeps them as they are.
 */
using SkiaSharp;
using Starhaul.Game;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>The yardstick of the benchmarks: a backdrop, 150 cached sprites and 60 labels, drawn straight on Skia.</summary>
internal sealed class BareScene : IDisposable
{
    private const int SpriteCount = 150;
    private const int LabelCount = 60;
    private const float SpriteSize = 192;
    private const float FontSize = 46;
    /// <summary>
    /// 540 / 1440 = 0.375 pixels to a canvas unit.
    /// </summary>
    private const float PixelsPerUnit = Bench.Width / 1440f;

    private readonly Sprite backdrop = Repository.Assets.Sprite("Images/Backdrop/space")!;
    /// <summary>
    /// At most ten pictures, reused in turn by index modulo their number, so the folder must hold
    /// at least one.
    /// </summary>
    private readonly Sprite[] sprites = [.. Repository.Assets.PicturesIn("Images/UI").Take(10).Select(path => Repository.Assets.Sprite(path)!)];
    private readonly SKImage backdropImage;
    private readonly SKImage[] images;
    private readonly SKTextBlob[] texts;
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    public BareScene()
    {
        // 192 units * 0.375 = 72 pixels, the exact size at which the sprites are drawn, so Draw
        // never scales them.
        const int Side = (int)(SpriteSize * PixelsPerUnit);
        using var font = new SKFont(Typeface.Regular.Face, FontSize * PixelsPerUnit) { Subpixel = true };
        backdropImage = backdrop.Rasterize(GameRoot.CanvasSize, Bench.Width, Bench.Height);
        images = [.. sprites.Select(sprite => sprite.Rasterize(new Vector2(SpriteSize), Side, Side))];
        // Text is laid out once here, which keeps that work out of the timed Draw.
        texts = [.. Enumerable.Range(0, LabelCount).Select(i => SKTextBlob.Create(LabelText(i), font)!)];
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(backdropImage, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < SpriteCount; i++)
        {
            // Whole pixels keep the images from being resampled. With the present spacing the
            // steps are already whole: 136 units are 51 pixels and 200 are 75.
            var place = Vector2.Round(SpritePlace(i) * PixelsPerUnit);
            canvas.DrawImage(images[i % images.Length], place.X, place.Y, SKSamplingOptions.Default);
        }

        // Skia places text by its baseline, so a font size is added to the top edge that
        // LabelPlace gives.
        for (var i = 0; i < LabelCount; i++)
            canvas.DrawText(texts[i], LabelPlace(i).X * PixelsPerUnit, (LabelPlace(i).Y + FontSize) * PixelsPerUnit, ink);
    }

    /// <summary>The same picture, built from nodes.</summary>
    public Scene BuildFromNodes()
    {
        var scene = new Scene(GameRoot.CanvasSize);
        scene.Root.Background = backdrop;
        for (var i = 0; i < SpriteCount; i++)
            scene.Root.Add(new Picture(sprites[i % sprites.Length]) { Fit = PictureFit.Stretch }.Sized(SpriteSize).At(SpritePlace(i).X, SpritePlace(i).Y));
        for (var i = 0; i < LabelCount; i++)
            scene.Root.Add(Texts.Body(LabelText(i)).At(LabelPlace(i).X, LabelPlace(i).Y));
        return scene;
    }

    public void Dispose()
    {
        // The backdrop and sprites are not disposed here, because they come from Repository.Assets
        // and node scenes use them too.
        foreach (var part in (IDisposable[])[backdropImage, ink, .. images, .. texts])
            part.Dispose();
    }

    private static string LabelText(int index) => $"星舱远征 {index}/{LabelCount}";

    /// <summary>
    /// Ten to a row, by integer division: index 23 is column 3 of row 2, at (408, 400).
    /// </summary>
    private static Vector2 SpritePlace(int index) => new(index % 10 * 136, index / 10 * 200);

    /// <summary>
    /// Four to a row: index 6 is column 2 of row 1, at (700, 200).
    /// </summary>
    private static Vector2 LabelPlace(int index) => new(index % 4 * 350, index / 4 * 200);
}
