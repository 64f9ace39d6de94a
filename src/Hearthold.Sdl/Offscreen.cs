/*
 * Renders an App into a Picture through a hidden window and a renderer shared by the whole
 * process. Capture queues a task, the background thread runs the tasks one after another, and the
 * caller blocks until its own is done.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Hearthold.Sdl;

/// <summary>Draws any app of this process without a display, on one thread that owns the graphics context.</summary>
public static class Offscreen
{
    static readonly BlockingCollection<Task> jobs = [];
    /// <summary>
    /// First read by Draw, so the worker thread both creates the graphics context and uses it.
    /// Reading it from another thread would break that.
    /// </summary>
    static readonly Lazy<(GlWindow Window, SceneRenderer Renderer)> device = new(() =>
    {
        var atlas = new Atlas(page_folders: []);
        var window = new GlWindow("Offscreen", 16, 16, offscreen: true);
        var renderer = new SceneRenderer(window.Textures, atlas);
        renderer.FinishLoading();
        return (window, renderer);
    });

    static Offscreen() => new Thread(() =>
    {
        foreach (var job in jobs.GetConsumingEnumerable()) job.RunSynchronously();
    })
    { IsBackground = true, Name = "Offscreen" }.Start();

    /// <param name="scale">Pixels of the picture to one logical pixel.</param>
    public static Picture Capture(App app, float scale = 1)
    {
        var job = new Task<Picture>(() => Draw(app, (int)(app.Display.Size.X * scale), (int)(app.Display.Size.Y * scale)));
        jobs.Add(job);
        // An exception in Draw is rethrown here as itself, not wrapped. Calling Capture from the
        // worker thread would wait forever.
        return job.GetAwaiter().GetResult();
    }

    static unsafe Picture Draw(App app, int width, int height)
    {
        var (window, renderer) = device.Value;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(window.Gpu, budgeted: false, info);
        renderer.Draw(app, surface.Canvas, width, height);
        byte[] pixels = new byte[info.BytesSize];
        fixed (byte* first = pixels) surface.ReadPixels(info, (nint)first, info.RowBytes, 0, 0);
        return new(width, height, pixels);
    }
}
