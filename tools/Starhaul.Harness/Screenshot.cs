/*
 * Renders a scene into an in-memory surface and encodes a snapshot of it; SoakGame borrows the
 * same surface set-up to draw without saving.
 */
using SkiaSharp;

namespace Starhaul.Harness;

/// <summary>Draws a scene off screen and writes it as a PNG.</summary>
public static class Screenshot
{
    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public static void Save(Scene scene, string path, int width)
    {
        // Height follows the scene's proportions: width 300 for a scene of 1000 by 2000 gives 600.
        var height = (int)MathF.Round(width * scene.Size.Y / scene.Size.X);
        using var surface = CreateSurface(width, height);
        scene.Draw(surface.Canvas, width, height);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // A bare file name has no folder part, so the path is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
