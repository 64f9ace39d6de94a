/*
 * Builds the title card and the clip that reveals it. Build lays the sky under a card that starts
 * transparent, then gives the screen a player for the clip from Opening. That clip reaches its
 * targets by name, so each name given in the layout must match the one used there.
 */
namespace Hearthold.Game;

/// <summary>The title card: a little island grows, tile by tile, under the game's name.</summary>
public static class IntroLayout
{
    const string title = "Hearthold";
    const float seconds = 2.2f;

    /// <summary>
    /// Sprite serves as both art name and object name, so it must stay unique for the clip to find
    /// it. The plant "hearts" and the particles "Hearts" differ only in case.
    /// </summary>
    static readonly (string Sprite, float X, float Y, float Scale)[] village =
    [
        ("pine", -158, 44, 1.35f), ("blossom", 112, 52, 1.4f), ("apple", -96, 48, 1.4f), ("mill", 178, 30, 1.4f),
        ("home", 6, 16, 2.2f), ("bush", -196, 6, 1), ("tulips", -104, -12, 1), ("hearts", 102, -10, 1.1f),
    ];

    static readonly Clip sway = new Clip("Sway", 3, loops: true).Rotation(Curve.Wave(1.5f));

    /// <summary>Shows only the sky until it is played.</summary>
    public static ClipPlayer Build() =>
        Ui.Screen("Intro",
            SkyLayout.Sky(),
            Ui.Column(gap: 4,
                Island(),
                Ui.Row(gap: 1, title.Select((letter, index) => Letter(letter, index).Object)),
                Ui.Label(Theme.Body.Sized(22).In(Theme.SoftInk), "Build something kind, together").Named("Motto"))
            .Padded(16, 0).ShrinkToFit().At(Anchor.Center, y: 20).Named("Card").Faded(0))
        .As(new ClipPlayer(Opening()));

    /// <summary>
    /// Bob plays on the inner image, which carries the plants and hearts, while the opening moves
    /// the outer stack, so the two drive different objects.
    /// </summary>
    static SceneObject Island() =>
        Ui.Stack(Ui.Image("intro/island").At(Anchor.Bottom)
            .Holding(village.Select(Plant))
            .Holding(Hearts())
            .Playing(Motion.Bob))
        .Sized(500, 380).Named("Island");

    static SceneObject Plant((string Sprite, float X, float Y, float Scale) thing)
    {
        var sprite = Ui.Sprite($"intro/{thing.Sprite}").Named(thing.Sprite).Moved(thing.X, thing.Y).Scaled(thing.Scale);
        return thing.Sprite is "home" or "mill" ? sprite : sprite.Playing(sway);
    }

    static SceneObject Hearts() => new ParticleSystem
    {
        Sprites = [Art.Get("intro/heart")], Rate = 1.6f, Spread = 50, Speed = (26, 40),
        Lifetime = (1.8f, 2.4f), Scale = (0.5f, 0.9f),
        ScaleOverLife = Curve.From(0, 1, Ease.OutBack).During(0, 0.3f),
    }.Moved(30, 180).Named("Hearts");

    /// <summary>
    /// Indexes 0 to 4, "Heart", take the Kindness colour, and "hold" takes the ink.
    /// </summary>
    static Label Letter(char letter, int index) =>
        Ui.Label(Theme.Banner.Sized(96).In(index < 5 ? Theme.Kindness : Theme.Ink), letter.ToString()).Named($"Letter{index}");

    static Clip Opening()
    {
        var grow = Curve.From(0, 1, Ease.OutBack);
        var clip = new Clip("Opening", seconds).Cue(0, intro => intro.Find("Card")!.Alpha = 1);
        clip.On("Island").Y(Curve.From(-50, 0, Ease.OutBack).During(0, 0.25f)).Alpha(Curve.From(0, 1).During(0, 0.15f));
        // Growth spreads from the middle outwards: home (6) has index 0 and runs from 0.12 to 0.3,
        // bush (196) has index 7 and runs from 0.435 to 0.615.
        foreach (var (index, thing) in village.OrderBy(thing => Math.Abs(thing.X)).Index())
        {
            clip.On(thing.Sprite).Scale(grow.During(0.12f + index * 0.045f, 0.3f + index * 0.045f));
        }
        for (int index = 0; index < title.Length; index++)
        {
            // The last letter, index 8, starts at 0.53 and lands at 0.73, just as the motto begins
            // to appear.
            float start = 0.25f + index * 0.035f;
            clip.On($"Letter{index}").Scale(grow.During(start, start + 0.16f))
                .Y(Curve.Through(0, 22, 0).During(start, start + 0.2f));
        }
        return clip.On("Motto").Alpha(Curve.From(0, 1).During(0.7f, 1)).On("Hearts").Alpha(Curve.From(0, 1).During(0.4f, 0.7f));
    }
}
