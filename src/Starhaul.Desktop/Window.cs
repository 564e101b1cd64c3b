using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>The native window, and the surface that scenes are drawn on. It stays hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class Window : IDisposable
{
    // Leaves room for the title bar, whose height is not known until the window shows.
    private const float ShareOfMonitor = 0.94f;
    private const int SmallestSide = 240;
    private const int IconSide = 128;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly Vector2 canvasSize;
    private readonly IWindowSurface surface;
    private SDL_Window* handle;

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public Window(string title, Vector2 canvasSize, Renderer renderer)
    {
        this.canvasSize = canvasSize;
        StartVideo();
        var size = SizeOnMonitor();
        var gl = renderer switch
        {
            Renderer.Gl => TryOpenWithGl(title, size, evenIfImitated: true),
            Renderer.Auto when GlSurface.MayHaveCard => TryOpenWithGl(title, size, evenIfImitated: false),
            _ => null,
        };
        surface = gl ?? OpenWithoutGl(title, size);
        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
    }

    public Renderer Renderer => surface is GlSurface ? Renderer.Gl : Renderer.Cpu;

    public bool CanBeSeen => (SDL_GetWindowFlags(handle) & OutOfSight) == 0;

    /// <summary>Where the canvas lies in the units of the pointer, which on a dense display are not pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return Letterbox.Fit(canvasSize, new Vector2(width, height));
        }
    }

    public void Show(Sprite? icon)
    {
        if (icon is not null)
            SetIcon(icon);
        SDL_ShowWindow(handle);
    }

    public void Draw(Scene scene)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (width <= 0 || height <= 0 || surface.BeginFrame(new SKSizeI(width, height)) is not { } canvas)
            return;
        using (new SKAutoCanvasRestore(canvas))
            scene.Draw(canvas, width, height);
        surface.Present();
    }

    /// <summary>Turns the input method on, with its candidates beside an area of the canvas.</summary>
    public void StartTyping(Rect area)
    {
        var (corner, size) = (Letterbox.ToWindow(area.Position), area.Size * Letterbox.Scale);
        var field = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(handle, &field, 0);
        SDL_StartTextInput(handle);
    }

    /// <summary>Turns the input method off, or it would swallow the keys that steer.</summary>
    public void StopTyping()
    {
        SDL_ClearComposition(handle);
        SDL_StopTextInput(handle);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsMacOS() ? "1" : "0");

        // Failing all else SDL picks a driver that shows nothing, and the game would run on unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("没有可用的显示器，无法打开游戏窗口。No display was found to open the window on.");
    }

    private SKSizeI SizeOnMonitor()
    {
        var monitor = new SDL_Rect { w = 1920, h = 1080 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor);
        var size = canvasSize * Letterbox.Fit(canvasSize, new Vector2(monitor.w, monitor.h) * ShareOfMonitor).Scale;
        return new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    private GlSurface? TryOpenWithGl(string title, SKSizeI size, bool evenIfImitated)
    {
        GlSurface.RequestFormat();
        handle = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;
        var gl = GlSurface.TryCreate(handle, evenIfImitated);
        if (gl is null)
            SDL_DestroyWindow(handle);
        return gl;
    }

    private IWindowSurface OpenWithoutGl(string title, SKSizeI size)
    {
        handle = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        return handle is null ? throw new StartupException($"无法打开游戏窗口：{SDL_GetError()}") : new CpuSurface(handle);
    }

    private void SetIcon(Sprite icon)
    {
        using var image = icon.Rasterize(icon.Size, IconSide, IconSide);
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var picture = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, picture);
        SDL_DestroySurface(picture);
    }
}
