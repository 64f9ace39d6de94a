using Hearthold.Sdl;

namespace Hearthold.Tools;

/// <summary>A window of the usual size that needs no display, with all the art loaded.</summary>
sealed class BenchScreen : IDisposable
{
    public BenchScreen()
    {
        Renderer = new(Window.Textures, new Atlas(GameApp.ArtPages));
        Renderer.FinishLoading();
    }

    public GlWindow Window { get; } = new("Benchmark", 1280, 720, offscreen: true);
    public SceneRenderer Renderer { get; }

    public void Draw(App app) => Renderer.Draw(app, Window.Canvas, Window.PixelSize.Width, Window.PixelSize.Height);

    public void Dispose() => Window.Dispose();
}
