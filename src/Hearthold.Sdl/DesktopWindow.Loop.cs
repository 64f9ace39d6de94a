using SDL;
using static SDL.SDL3;

namespace Hearthold.Sdl;

public sealed unsafe partial class DesktopWindow
{
    Task<RasterSprite?>? icon;

    /// <summary>Raised after every picture.</summary>
    public Signal Presented { get; } = new();

    /// <summary>
    /// Gives the app its input, frames, pictures and sound until it quits. Shutting it down is left to its owner.
    /// </summary>
    /// <param name="run_frame">Stands in for <see cref="App.Frame"/>, for an app that something else steps.</param>
    public void Run(App app, Action<double>? run_frame = null)
    {
        run_frame ??= app.Frame;
        app.MakeCurrent();
        app.Logged.Listen(PrintError);
        ScreenReporter.AddIfAskedFor();
        var events = new WindowEvents(window, app);
        var pacer = new FramePacer();
        SDL_GL_SetSwapInterval(1);

        // There is something to look at before the audio device is opened, and before anything asks for a sprite.
        Draw(app);
        using var audio = new AudioOutput(app.Mixer);
        while (!app.QuitRequested) Frame();

        void Frame()
        {
            double seconds = pacer.WaitForFrame(app.TargetFrameRate);
            events.Pump();
            if (Art.IsListed) run_frame(seconds);
            if (!Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) Draw(app);
            else renderer.LoadSome();
            if (icon is { IsCompleted: true }) ShowIcon();
        }
    }

    // The log file keeps every error whole. An error that the game logs in ordinary play must not look like a crash here,
    // and only an exception's stack tells where it broke.
    static void PrintError(LogEntry entry)
    {
        if (!entry.IsError) return;
        string line = entry.Message.Split('\n')[0].TrimEnd('\r');
        Console.Error.WriteLine(entry.Type == LogType.Exception ? $"Error: {line}\n{entry.StackTrace}" : $"Error: {line}");
    }

    void Draw(App app)
    {
        var (width, height) = window.PixelSize;
        renderer.Draw(app, window.Canvas, width, height);
        window.Present();
        Presented.Invoke();
    }

    void ShowIcon()
    {
        using var picture = icon!.Result;
        icon = null;
        if (picture is null) return;
        var (width, height) = picture.PixelSize;
        fixed (byte* pixels = picture.CopyPixels())
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, width * 4);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
