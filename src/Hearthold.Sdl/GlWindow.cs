using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hearthold.Sdl;

/// <summary>A window with a Skia canvas on its OpenGL context. It belongs to the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const uint rgba8 = 0x8058;

    readonly SDL_GLContextState* context;
    readonly delegate* unmanaged<void> gl_finish;
    SKSurface? surface;
    (int Width, int Height) surface_size;

    /// <param name="offscreen">Needs no display, and shows nothing.</param>
    public GlWindow(string title, int width, int height, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        Handle = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null || (context = SDL_GL_CreateContext(Handle)) is null) throw NoOpenGl();

        // Skia crashes under X11 unless its look-ups of EGL functions come back empty.
        using var gl = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Gpu = (gl is null ? null : GRContext.CreateGl(gl, new() { GlyphCacheTextureMaximumBytes = 1 << 20 })) ?? throw NoOpenGl();
        Gpu.SetResourceCacheLimit(8 << 20);
        Textures = new(Gpu, name => SDL_GL_GetProcAddress(name));
        gl_finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    }

    public GRContext Gpu { get; }
    public GlTextures Textures { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The canvas for this frame; a new one after a resize.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (surface is null || surface_size != PixelSize)
            {
                surface?.Dispose();
                surface_size = PixelSize;
                using var target =
                    new GRBackendRenderTarget(surface_size.Width, surface_size.Height, 0, 8, new GRGlFramebufferInfo(0, rgba8));
                surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            }
            return surface.Canvas;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A context for another thread that shares this one's textures; none where the driver can't make one.</summary>
    /// <remarks>Made on this thread, which it leaves as it was; the other thread closes it.</remarks>
    public ILoadingContext? CreateLoadingContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var loading = SDL_GL_CreateContext(Handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (!SDL_GL_MakeCurrent(Handle, context)) throw NoOpenGl();
        return loading is null ? null : new GlLoadingContext(Handle, loading);
    }

    /// <param name="wait">Returns only when the frame has really been drawn, for timing it.</param>
    public void Present(bool wait = false)
    {
        Gpu.Flush();
        if (wait) gl_finish();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    internal static void StartVideo(bool offscreen = false)
    {
        // Looking for a Wayland that is not there makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // SDL may pick its offscreen driver by itself, and a game nobody can see is worse than an error.
        if (offscreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!offscreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new PlatformException("There is no display to open a window on.");
    }

    static PlatformException NoOpenGl() =>
        new($"OpenGL 3.3 is not available ({SDL_GetError()}). Please install or update the graphics driver.");
}
