/*
 * Composes three looping scenes of the map from Diorama's land, tiles and friends, which the popup
 * catalogue puts on its cards. Actors that must keep time with one another use PictureStory's
 * shared loop, so their numbers are fractions of the same six seconds. Motion that merely idles,
 * such as the glow's, runs on a clip of its own length.
 */
using static Hearthold.Game.Diorama;

namespace Hearthold.Game;

/// <summary>The pictures of finding one's way.</summary>
public static class MapPictures
{
    /// <summary>The pointer pulls the map aside and back.</summary>
    public static SceneObject Navigation()
    {
        // Sideways offsets: the map slides from 60 to -60, rests from 0.4 to 0.6, and slides back.
        // First and last keys are equal, so the loop restarts without a jump.
        var pull = Curve.Keys((0.1f, 60), (0.4f, -60), (0.6f, -60), (0.9f, 60));
        // Scales the disc under the cursor, which stands for a pressed button. It is full from
        // 0.09 to 0.41 and from 0.59 to 0.91, just outside the two pulls, so a change to the
        // pull's times must be made here too.
        var held = Curve.Keys((0.04f, 0), (0.09f, 1), (0.41f, 1), (0.46f, 0), (0.54f, 0), (0.59f, 1), (0.91f, 1), (0.96f, 0));
        var map = Ui.Group("Map",
            Land("ffggggssww", "ffgggsswww", "gggggsswww"),
            Tile("Wheat3", -224, 42), Tile("Wheat3", -224, -22), Tile("Grass_Windmill", -160, 6), Tile("AppleTree", -92, 22),
            Tile("House1", -30, 12), Tile("Flower", -150, -78), Tile("PalmTree", 96, 24), Tile("LightHouse", 176, -4),
            Tile("PlasticDuck", 168, -70), Tile("Lily", 240, -30), Tile("SandCastle", 84, -80),
            Friend("deer", Theme.Amber, -76, -74));
        var pointer = Ui.Group("Pointer",
            Placed(Ui.Disc(Color.White.WithAlpha(0.7f), size: 44), 0, 0).Playing(PictureStory.Loop().Scale(held)),
            Prop("tutorials/cursor", 0, 0, 1.4f));
        // The pointer shares the pulled group with the map, so it stays over the same spot of land
        // while both move.
        return Ui.Stack(Ui.Group("Pulled", map, pointer.Moved(8, -24)).Playing(PictureStory.Loop().X(pull)));
    }

    /// <summary>A village springs up inside a warm glow.</summary>
    public static SceneObject HotZone()
    {
        var glow = Ui.Panel(Theme.Gold.WithAlpha(0.4f), radius: 30).WithBorder(4, Theme.Amber).Sized(262, 164);
        // The glow reaches 131 to either side. The cat starts at 98 + 110 = 208, outside it, and
        // has hopped in to 98 by 0.42.
        return Ui.Stack(
            Land("gggggggs", "gggggggs", "ggggggss"),
            Placed(glow, 0, 0).Playing(new Clip("Glow", 3, loops: true).Scale(Curve.Wave(0.015f, around: 1))),
            Tile("PineTree", -176, 14), Tile("PineTree2", -166, -76), Tile("Cactus", 178, -72), Tile("Bush1", 168, 30),
            Tile("House1", -84, 4), Tile("SakuraTree1", 88, 2).Appearing(0.1f), Tile("Well", 0, 14).Appearing(0.34f),
            Tile("GrassCampfire2", 0, -62), Tile("SunFlower", -104, -64).Appearing(0.56f),
            Friend("bird", Theme.Blue, -50, -60, 0.9f).Cheering(0.58f),
            Friend("toadstool", Theme.Roof, 48, -58, 0.9f).Cheering(0.12f),
            Friend("cat", Theme.Lilac, 98, -68, 0.9f).Arriving(from_x: 110, 0.16f, 0.42f),
            Bubble("reactions/Happy", 48, 0).Appearing(0.44f, until: 0.66f), Bubble("reactions/Sing", -46, -2).Appearing(0.7f));
    }

    /// <summary>Pins drop on three favourite places.</summary>
    public static SceneObject Markers() =>
        Ui.Stack(
            Land("ggggswww", "ggggswww", "gggggsww"),
            Tile("PineTree", -178, 10), Tile("Mushroom", -160, -70), Tile("Lily2", 176, -60), Tile("Buoy1", 170, 34),
            Tile("Home_1", -96, -34), Tile("SakuraTree2", -6, -66), Tile("LightHouse", 94, -36),
            Pin("Home", -96, 44, at: 0.04f), Pin("Picnic", -6, 16, at: 0.2f), Pin("Seaside", 94, 48, at: 0.36f));

    /// <summary>
    /// The pin falls from 50 above its place, bounces, and rests at 0.11 after its start; its name
    /// pops up from 0.08 after. "Seaside", at 0.36, shows its name from 0.44 and rests at 0.47.
    /// Keep the start at or below 0.785, or the card's Appearing keys run past its end at 0.94.
    /// </summary>
    static SceneObject Pin(string name, float x, float y, float at) =>
        Ui.Group("Pin",
            Prop("hud/pin", 0, 0, 1.1f),
            Placed(Widgets.Card(radius: 11, Ui.Label(Theme.Number.Sized(14), name)).High(22).Padded(9, 0), 0, 30)
                .Appearing(at + 0.08f))
        .Moved(x, y)
        .Playing(PictureStory.Loop()
            .Y(Curve.Keys((at, 50), (at + 0.05f, -3), (at + 0.08f, 6), (at + 0.11f, 0)))
            .Alpha(Curve.Keys((at, 0), (at + 0.03f, 1), (0.94f, 1), (0.99f, 0))));
}
