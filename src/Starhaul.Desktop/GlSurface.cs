using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    // These imitate a graphics card on the processor, far more slowly than Skia draws there itself.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private static readonly string[] LinuxCardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
    }

    /// <summary>False where there is surely no graphics card. Asking GL itself would load some 70 MB for nothing.</summary>
    public static bool MayHaveCard => !OperatingSystem.IsLinux() || LinuxCardDevices.Any(Path.Exists);

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where GL is missing or too old, and as a rule where no graphics card stands behind it.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool evenIfImitated)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;
        using var functions = evenIfImitated || !IsImitated() ? GRGlInterface.CreateOpenGl(FindFunction) : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(0);
        return new GlSurface(window, glContext, context);
    }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (target?.Size != pixels)
        {
            ReleaseTarget();
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, screen);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // On X11 every name gets an address, EGL's too, and Skia would then call into nothing.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsImitated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return SoftwareRenderers.Any(renderer.Contains);
    }

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
