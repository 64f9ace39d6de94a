namespace Hearthold.Game;

/// <summary>
/// The story comes down out of the title card's sky, and goes back up through the clouds to the sky of the next screen.
/// </summary>
public static class CloudCurtainLayout
{
    // Enough for the widest window.
    const int columns = 7, rows = 5;
    const float column_pixels = 290, row_pixels = 180, travel = 1250;

    static readonly Clip dissolve = new Clip("Dissolve", 0.7f)
        .Alpha(Curve.From(1, 0, Ease.InOut)).Cue(0.99f, sky => sky.Alpha = 0);
    static readonly Clip behind_clouds = new Clip("BehindClouds", 1.5f).Alpha(Curve.From(0, 1).During(0.8f, 1));
    static readonly Clip drift = new Clip("Drift", 18, loops: true).X(Curve.Wave(30));

    public static SceneObject Opening() => Ui.Screen("Opening", SkyLayout.Sky()).OnLayer(Layers.Screen).Playing(dissolve);

    /// <summary>Takes three seconds.</summary>
    public static SceneObject Closing()
    {
        var clouds = Enumerable.Range(0, columns * rows)
            .Select(index => Billow(index % columns - columns / 2, index / columns - rows / 2));
        return Ui.Group("Transition",
            SkyLayout.Backdrop("Sky", InputLayers.Screen).Playing(behind_clouds),
            Ui.Group("Clouds", clouds).OnLayer(Layers.Effects)).Hidden();
    }

    /// <summary>Keeps the young island company, where the window has room beside it.</summary>
    public static SceneObject Wisps() =>
        Ui.Screen("Wisps",
                Wisp("map/cloud", Anchor.Left, 60, 130), Wisp("map/cloud.2", Anchor.Left, 150, -170),
                Wisp("map/cloud.2", Anchor.Right, 110, 170), Wisp("map/cloud", Anchor.Right, 50, -120))
            .OnLayer(Layers.AreaBackground).Adapting((wisps, canvas) => wisps.Alpha = canvas.X < 1000 ? 0 : 1);

    static SceneObject Wisp(string sprite, Anchor anchor, float x, float y) =>
        Ui.Image(sprite).Floating(anchor, x, y).As(new EndlessClip(drift, head_start: x / 9));

    /// <summary>Rises from below the window, lingers, and leaves through its top.</summary>
    static SceneObject Billow(int column, int row)
    {
        float delay = Rng.Range(0, 0.08f);
        var clip = new Clip("Billow", 2.9f)
            .Y(Curve.From(-travel * 0.75f, 0, Ease.Out).During(delay, 0.45f + delay))
            .Y(Curve.From(0, travel * 0.8f, Ease.InOut).During(0.48f + delay, 0.92f + delay));
        var cloud = Ui.Sprite("onboarding/billow").Scaled(Rng.Range(1.35f, 1.65f));
        float x = (column + row % 2 * 0.45f) * column_pixels, y = row * row_pixels + Rng.Range(-25f, 25f);
        return Ui.Group("Billow", cloud).Moved(x, y).Playing(clip);
    }
}
