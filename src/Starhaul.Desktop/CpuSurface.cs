using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>
/// Draws on the processor, straight into the window's own pixels where they are kept in the order of bytes that the
/// pictures use, and otherwise into pixels of its own that are then copied over.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    // The pictures are kept in this order of bytes too; any other makes drawing several times slower.
    private const SKColorType Bytes = SKColorType.Bgra8888;

    private SKSurface? pixels;
    private Target target;
    private SDL_Surface* screen;

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return null;

        // A copy of the frame would cost as much memory again, and its copying some of every frame's time.
        var own = screen->format != SDL_PIXELFORMAT_BGRX32 || screen->w != size.Width || screen->h != size.Height;
        var wanted = own ? new Target(0, size, 0) : new Target((nint)screen->pixels, size, screen->pitch);
        if (pixels is null || wanted != target)
        {
            Dispose();
            var info = new SKImageInfo(size.Width, size.Height, Bytes, SKAlphaType.Premul);
            pixels = own ? SKSurface.Create(info) : SKSurface.Create(info, wanted.Pixels, wanted.RowBytes);
            target = wanted;
        }

        return pixels?.Canvas;
    }

    public void Present()
    {
        if (screen is null || pixels is null)
            return;

        if (target.Pixels == 0)
        {
            using var drawn = pixels.PeekPixels();
            SDL_ConvertPixels(
                Math.Min(drawn.Width, screen->w), Math.Min(drawn.Height, screen->h),
                SDL_PIXELFORMAT_BGRX32, drawn.GetPixels(), drawn.RowBytes,
                screen->format, screen->pixels, screen->pitch);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
    }

    /// <summary>What the canvas draws into: the window's pixels, or, with none, pixels of its own.</summary>
    private readonly record struct Target(nint Pixels, SKSizeI Size, int RowBytes);
}
