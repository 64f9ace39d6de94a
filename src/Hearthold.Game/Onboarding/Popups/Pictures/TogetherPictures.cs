/*
 * Composes three scenes of shared building, in which a cause is seen before its effect on
 * PictureStory's loop. A finished building replaces its Site by giving Vanishing and Appearing the
 * same time, place and scale, as in Join at 0.56, after both helpers have arrived. In Invite the
 * letter lands at 0.48, when the friend cheers, and the answer pops up at 0.5.
 */
using static Hearthold.Game.Diorama;

namespace Hearthold.Game;

/// <summary>The pictures of building with others.</summary>
public static class TogetherPictures
{
    /// <summary>Two helpers join a lone builder, and the house is done.</summary>
    public static SceneObject Join() =>
        Hill(DaySky,
            Tile("PineTree", -170, -42, 1.15f), Tile("AppleTree", 172, -44, 1.1f), Tile("Flower", -128, -84),
            Site("House2", 0, -44, 1.45f).Vanishing(0.56f), Tile("House2", 0, -44, 1.45f).Appearing(0.56f),
            Friend("bear", Theme.Amber, -70, -66).Cheering(0.64f),
            Friend("rabbit", Theme.Lilac, 66, -72).Arriving(from_x: 110, 0.04f, 0.26f).Cheering(0.66f),
            Friend("frog", Theme.Teal, 114, -60).Arriving(from_x: 100, 0.24f, 0.46f).Cheering(0.68f),
            Bubble("reactions/Join", -78, 0).Appearing(0.02f, until: 0.46f), Bubble("reactions/Love", -78, 0).Appearing(0.66f),
            Ui.Group("Shine", Twinkle(-44, 40), Twinkle(52, 54, 0.7f), Twinkle(12, 78)).Appearing(0.58f));

    /// <summary>A letter flies from a marked site to a friend on another island.</summary>
    public static SceneObject Invite() =>
        Sky(DaySky,
            Ui.Group("Here",
                Prop("intro/island", 0, -20, 0.38f), Site("Grass_Windmill", -24, 0, 1),
                Friend("bear", Theme.Amber, 36, -10, 0.9f),
                Prop("hud/pin", -24, 98).Playing(Motion.Bob)).Moved(-82, -36),
            Ui.Group("There",
                Prop("intro/island", 0, -15, 0.28f), Tile("SakuraTree2", 30, 2, 0.85f),
                Friend("axolotl", Theme.Blossom, -16, -6, 0.85f).Cheering(0.48f),
                Bubble("reactions/OK", -18, 50).Appearing(0.5f)).Moved(112, -18).Playing(Motion.Bob),
            Prop("tutorials/letter", -40, 0).Flying(130, 14, 0.06f, 0.48f, arc: 50)
                .Playing(PictureStory.Loop().Rotation(Curve.Wave(10, cycles: 5))));

    /// <summary>A far-off building is finished, and the bell rings.</summary>
    public static SceneObject Notifications()
    {
        // Four swings that die away: time runs from 0 to 1 within the span, and the factor 1 -
        // time shrinks the 24 degrees to nothing. The first peak, at 1/16, is about 22.5. Ending
        // on zero leaves the bell upright without a jump.
        var ring = PictureStory.Loop().Rotation(new Curve(time => 24 * (1 - time) * float.SinPi(8 * time)).During(0.26f, 0.62f));
        // The house is swapped at 0.16, the rays follow at 0.2, and the bell and its badge start
        // together at 0.26, so the news comes after the building.
        return Hill(GoldenSky,
            Tile("MeadowTree", -172, -44, 1.1f), Tile("PineTree", 168, -42), Tile("Grass_Tulip3", 4, -82),
            Tile("Bush1", 124, -70),
            Rays(70, 14, 190).Appearing(0.2f),
            Site("House3", 70, -46, 1.3f).Vanishing(0.16f), Tile("House3", 70, -46, 1.3f).Appearing(0.16f),
            Friend("mouse", Theme.Lilac, -72, -72, 1.1f).Cheering(0.4f),
            Placed(Widgets.Card(radius: 22).Sized(70), -72, 44), Prop("tutorials/bell", -72, 66, 0.9f).Playing(ring),
            Placed(Ui.Disc(Theme.Kindness, size: 26, Ui.Label(Theme.Tag.Sized(16), "1")), -40, 74).Appearing(0.26f));
    }

    /// <summary>
    /// The parts sit around the group's own origin, so the place and scale move the faded tile,
    /// scaffold and hammer as one. Give it the same values as the finished Tile that takes its
    /// place.
    /// </summary>
    static SceneObject Site(string tile, float x, float y, float scale) =>
        Ui.Group("Site",
            Tile(tile, 0, 0).Faded(0.45f), Prop("site/scaffold", 0, 39), Prop("site/hammer", 0, 34).Playing(TileMotion.Tap))
        .Moved(x, y).Scaled(scale);
}
