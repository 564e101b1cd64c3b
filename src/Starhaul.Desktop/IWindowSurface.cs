using SkiaSharp;

namespace Starhaul.Desktop;

/// <summary>A way of getting what Skia draws into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, or null if the window has nothing to draw on just now.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    void Present();
}
