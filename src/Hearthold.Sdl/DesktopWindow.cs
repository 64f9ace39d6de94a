using SDL;
using static SDL.SDL3;

namespace Hearthold.Sdl;

/// <summary>The engine's platform on a desktop: one window, which runs one app. It belongs to the main thread.</summary>
public sealed unsafe partial class DesktopWindow : IPlatform, IDisposable
{
    // The atlas is sharp up to this many lines as it is. Beyond half as much again it would cost too much memory.
    const float sharp_lines = 1440, sharpest = 1.5f;

    readonly GlWindow window;
    readonly Atlas atlas;
    readonly SceneRenderer renderer;

    /// <exception cref="PlatformException">There is no display, or no OpenGL.</exception>
    public DesktopWindow(WindowOptions options)
    {
        // Reading the sheets takes about as long as waking the graphics driver.
        icon = Task.Run(() => options.Icon is null ? null : new RasterSprite(Art.Get(options.Icon)));

        SDL_SetHint(SDL_HINT_APP_NAME, options.Title);
        SDL_SetHint(SDL_HINT_APP_ID, options.Title.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // With XInput2, SDL reports a very quick click twice, and the second would build on top of what the first has built.
        // Fingers need it, though, and SDL can't be asked about them before it has started.
        if (!LinuxHasTouchScreen()) SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        GlWindow.StartVideo();
        var (width, height) = options.Size ?? UsualSize();
        window = new(options.Title, width, height);
        SDL_SetWindowMinimumSize(window.Handle, WindowOptions.ShortestSide, WindowOptions.ShortestSide);
        atlas = new(options.ArtPages, Sharpness(), window.CreateLoadingContext());
        renderer = new(window.Textures, atlas);
    }

    public TimeProvider WallClock => TimeProvider.System;
    public bool ArtReady => atlas.IsReady;

    public void SetScreenSleep(bool allowed) => _ = allowed ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();

    public void BeginTextEntry(bool password)
    {
        var type = password ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)type);
        SDL_SetBooleanProperty(properties, SDL_PROP_TEXTINPUT_MULTILINE_BOOLEAN, false);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }

    public void EndTextEntry() => SDL_StopTextInput(window.Handle);

    public bool Share(string subject, string text) => SDL_SetClipboardText(text);

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }

    public void BringToFront()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) SDL_RestoreWindow(window.Handle);
        SDL_RaiseWindow(window.Handle);
    }

    public void Dispose()
    {
        atlas.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    static bool LinuxHasTouchScreen()
    {
        const string devices = "/proc/bus/input/devices", properties = "B: PROP=";
        const int direct = 2;
        return File.Exists(devices) && File.ReadLines(devices).Any(line =>
            line.StartsWith(properties, StringComparison.Ordinal)
                && (Convert.ToInt64(line[properties.Length..], 16) & direct) != 0);
    }

    /// <summary>1280 by 720 at the desktop's scale, or as much of that as fits.</summary>
    static (int Width, int Height) UsualSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) scale = Math.Min(scale, 0.95f * Math.Min(room.w / 1280f, room.h / 720f));
        return ((int)(1280 * scale), (int)(720 * scale));
    }

    /// <summary>Enough for the window to stay sharp when it fills its display.</summary>
    float Sharpness()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        return mode is null ? 1 : Math.Clamp(mode->h * mode->pixel_density / sharp_lines, 1, sharpest);
    }

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window.Handle) & flags) != 0;
}
