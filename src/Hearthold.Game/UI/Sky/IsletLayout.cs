namespace Hearthold.Game;

/// <summary>Little floating islands, 340 pixels across, and those who live on them.</summary>
public static class IsletLayout
{
    public static readonly Clip Breathe = new Clip("Breathe", 2, loops: true).ScaleY(Curve.Wave(0.025f, around: 1));

    public static readonly Clip Hop = new Clip("Hop", 1.2f, loops: true)
        .Y(Curve.Keys((0.08f, 0), (0.26f, 16), (0.44f, 0)))
        .ScaleY(Curve.Keys((0, 1), (0.08f, 0.86f), (0.22f, 1.08f), (0.46f, 0.88f), (0.6f, 1)));

    const float rock_depth = 100;

    /// <summary>An islet about its own origin, which is the middle of its turf. Props are listed from the back.</summary>
    public static SceneObject Ground(Color turf, params IEnumerable<IsletProp> props) =>
        Ui.Group("Islet",
                Ui.Sprite("welcome/rock"),
                Tinted("welcome/rim", Theme.Shade(turf, 0.16f)),
                Tinted("welcome/turf", turf),
                Tinted("welcome/turf", turf.Lighter(0.18f)).Moved(-30, 8).Scaled(0.64f))
            .Add(props.Select(Prop));

    /// <summary>Gives islets their room in a layout, with so much air above the turf, and lets them float.</summary>
    public static SceneObject Afloat(float headroom, params IEnumerable<SceneObject> islets) =>
        Ui.Stack(Ui.Group("Afloat", islets).Moved(0, (rock_depth - headroom) / 2).Playing(Motion.Bob))
            .Sized(344, rock_depth + headroom).ShrinkToFit();

    /// <summary>Somebody in the avatar and colour of these numbers, moving to their own beat.</summary>
    public static SceneObject Villager(int avatar_ix, int color_ix, Clip movement, float head_start = 0)
    {
        var figure = AvatarCatalogue.GetSprite(avatar_ix);
        return Ui.Group("Villager",
            Ui.Sprite("welcome/shadow"),
            Ui.Group("Figure",
                    new SpriteRenderer { Sprite = figure.Body, Color = AvatarCatalogue.GetColor(color_ix) },
                    new SpriteRenderer { Sprite = figure.Face })
                .As(new EndlessClip(movement, head_start)));
    }

    /// <summary>Somebody who wears another colour every time the game is played.</summary>
    public static SceneObject Stranger(int avatar_ix, Clip movement, float head_start)
    {
        var villager = Villager(avatar_ix, color_ix: 0, movement, head_start);
        var body = villager.GetAll<SpriteRenderer>().First(part => part.Sprite == AvatarCatalogue.GetSprite(avatar_ix).Body);
        return villager.With(new RandomColor { sprite_renderer = body, color_list = AvatarCatalogue.Colors });
    }

    static SceneObject Prop(IsletProp prop)
    {
        var sprite = Ui.Sprite(prop.Sprite).Moved(prop.X, prop.Y).Scaled(prop.Scale);
        sprite.Object.With(new RandomSprite { sprite_renderer = sprite, sprite_list = Art.Variants(prop.Sprite) });
        // The drawings of tiles stand at this point of their box.
        sprite.Pivot = new(32, 87);
        return sprite;
    }

    static SpriteRenderer Tinted(string sprite, Color color) => new() { Sprite = Art.Get(sprite), Color = color };
}
