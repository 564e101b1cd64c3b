using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>Draws on the processor, into pixels that are then copied to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (bitmap?.Info.Size != pixels)
        {
            Dispose();

            // The pictures are kept in this order of bytes too; any other makes drawing several times slower.
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    public void Present()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || bitmap is null)
            return;

        SDL_ConvertPixels(
            Math.Min(bitmap.Width, screen->w), Math.Min(bitmap.Height, screen->h),
            SDL_PIXELFORMAT_BGRX32, bitmap.GetPixels(), bitmap.RowBytes,
            screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
