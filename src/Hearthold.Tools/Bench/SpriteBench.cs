using Hearthold.Sdl;

namespace Hearthold.Tools;

/// <summary>What the engine adds to the bare cost of sprites: each is an object with a clip of its own, sorted by row.</summary>
static class SpriteBench
{
    const int sprite_size = 48;
    const double allowed_ratio = 1.3;

    public static bool Run(GlWindow window, SceneRenderer renderer, int count, int frames)
    {
        using var test = new TestApp();
        test.Add([.. Crowd(count, test.App.Display.Size)]);
        using var bare_loop = new BareLoop(window, count, sprite_size);

        var samples = FrameSamples.Alternate(window, frames, bare_loop.Draw, () =>
        {
            test.App.Frame(TestApp.FrameSeconds);
            renderer.Draw(test.App, window.Canvas, window.PixelSize.Width, window.PixelSize.Height);
        });

        var (bare, engine) = (samples[0], samples[1]);
        double ratio = FrameSamples.Median(engine.Whole) / FrameSamples.Median(bare.Whole), allocated = engine.Allocated.Max();
        Console.WriteLine($"{renderer.SpritesDrawn} animated sprites of {sprite_size} px, {frames} frames");
        Console.WriteLine($"  bare loop   {bare}");
        Console.WriteLine($"  engine      {engine}");
        Console.WriteLine($"  ratio       {ratio:F2} (at most {allowed_ratio})");
        Console.WriteLine($"  allocation  {allocated} bytes in the worst frame (none allowed)");
        return renderer.SpritesDrawn == count && ratio <= allowed_ratio && allocated == 0;
    }

    static IEnumerable<SceneObject> Crowd(int count, Vector2 screen)
    {
        // Floors fill their boxes, so they cover as many pixels as the bare loop's sprites.
        Sprite[] floors = [.. Art.All.Where(sprite => sprite.Name.StartsWith("floors/") && !sprite.Name.EndsWith(".moving"))];
        var room = screen - new Vector2(sprite_size);
        for (int i = 0; i < count; i++)
        {
            var sprite = floors[i % floors.Length];
            var place = BareLoop.PlaceOf(i, room) - room / 2;
            float phase = i / 37f;
            var clip = new Clip("Idle", 2, loops: true).Y(Curve.Wave(4, phase: phase));
            clip = i % 2 == 0 ? clip.Rotation(Curve.Wave(3, phase: phase)) : clip.Scale(Curve.Wave(0.05f, around: 1, phase: phase));
            yield return new SpriteRenderer { Sprite = sprite, Color = Color.White.WithAlpha(0.85f) }
                .Moved(place.X, place.Y).Scaled(sprite_size / sprite.Size.X).OnLayer(Layers.Things, -(int)place.Y).Playing(clip);
        }
    }
}
