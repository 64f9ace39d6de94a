/*
 * Compares the engine with a bare loop that draws the same number of sprites at the same size. Run
 * fills a TestApp with the sprites from Crowd, then lets FrameSamples alternate the two loops on
 * one window. The engine's loop both advances the app and draws it, so animation, sorting and
 * recording are all in its time.
 */
namespace Hearthold.Tools;

/// <summary>What the engine adds to the bare cost of sprites: each is an object with a clip of its own, sorted by row.</summary>
static class SpriteBench
{
    const int count = 3000, sprite_size = 48;

    public static void Run(Scorecard card, BenchScreen screen, int frames)
    {
        using var test = new TestApp();
        test.Add([.. Crowd(test.App.Display.Size)]);
        using var bare_loop = new BareLoop(screen.Window, count, sprite_size);

        var samples = FrameSamples.Alternate(screen.Window, frames, bare_loop.Draw, () =>
        {
            test.App.Frame(TestApp.FrameSeconds);
            screen.Draw(test.App);
        });

        var (bare, engine) = (samples[0], samples[1]);
        card.Heading($"The engine alone, with {count} animated sprites of {sprite_size} px");
        card.Note("bare loop", bare);
        card.Note("engine", engine);
        // Nothing may be culled, or the engine would be timed on less work than the bare loop.
        card.Limit("sprites not drawn", count - screen.Renderer.SpritesDrawn, 0);
        card.Limit("frame / bare frame", FrameSamples.Median(engine.Whole) / FrameSamples.Median(bare.Whole), 1.3);
        // The maximum is used because a mean could hide a rare allocation; a single byte in any
        // measured frame misses the limit. Warm-up frames are not among the samples.
        card.Limit("allocation in the worst frame", engine.Allocated.Max(), 0, " bytes");
    }

    /// <summary>
    /// Places come from the same BareLoop.PlaceOf, shifted by half the room so that they centre on
    /// the origin. The room is the screen less one sprite size.
    /// </summary>
    static IEnumerable<SceneObject> Crowd(Vector2 screen)
    {
        // Floors fill their boxes, so they cover as many pixels as the bare loop's sprites.
        Sprite[] floors = [.. Art.All.Where(sprite => sprite.Name.StartsWith("floors/") && !sprite.Name.EndsWith(".moving"))];
        var room = screen - new Vector2(sprite_size);
        for (int i = 0; i < count; i++)
        {
            var sprite = floors[i % floors.Length];
            var place = BareLoop.PlaceOf(i, room) - room / 2;
            // Gives neighbours different phases, so they do not move in step. Even sprites rotate
            // and odd ones change scale, which keeps both kinds of transform in the measurement.
            float phase = i / 37f;
            var clip = new Clip("Idle", 2, loops: true).Y(Curve.Wave(4, phase: phase));
            clip = i % 2 == 0 ? clip.Rotation(Curve.Wave(3, phase: phase)) : clip.Scale(Curve.Wave(0.05f, around: 1, phase: phase));
            yield return new SpriteRenderer { Sprite = sprite, Color = Color.White.WithAlpha(0.85f) }
                .Moved(place.X, place.Y).Scaled(sprite_size / sprite.Size.X).OnLayer(Layers.Things, -(int)place.Y).Playing(clip);
        }
    }
}
