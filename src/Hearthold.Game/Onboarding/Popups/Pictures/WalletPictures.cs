/*
 * Composes three scenes of earning and spending, timed on PictureStory's shared loop. Flying takes
 * an offset from the actor's place, not a destination, so each flight's end is the sum of the two.
 * Landings are set to meet what they bring about: a plant popping up, or a tile losing its gloom.
 * Moving an actor or changing a time therefore means adjusting its partners as well.
 */
using static Hearthold.Game.Diorama;

namespace Hearthold.Game;

/// <summary>The pictures of what the player earns and spends.</summary>
public static class WalletPictures
{
    /// <summary>Hearts gather while a bear naps, and become a garden.</summary>
    public static SceneObject Kindness()
    {
        var level = Ui.Panel(Theme.Blossom, radius: 11).Sized(112, 22);
        // The bar's share of full width: it fills by 0.45 while hearts fly in, holds until 0.52,
        // and drains by 0.7 as hearts leave for the garden.
        var filling = Curve.Keys((0, 0.25f), (0.45f, 1), (0.52f, 1), (0.7f, 0.25f));
        // Scaling works from the middle, so the bar is also shifted to keep its left end still. At
        // 0.25 it is 28 wide and moves by -42, which leaves that end at -56. The 56 is half the
        // width of 112, and must follow it.
        level.Playing(PictureStory.Loop().ScaleX(filling).X(new Curve(time => (filling.Evaluate(time) - 1) * 56)));

        // Hearts that leave from (10, 55) land on the plants: the first ends at (8, -50) at 0.58,
        // and its flower begins to appear at 0.56.
        return Hill(RosySky,
            Tile("SakuraTree1", -165, -42, 1.2f), Tile("Bush1", 172, -48), Tile("Grass_Tulip1", -118, -78),
            Placed(Widgets.Card(radius: 17).Sized(132, 32), 8, 62), Placed(level, 12, 62),
            Prop("hud/kindness", -52, 63, 1.4f).Playing(Motion.Pulse),
            Friend("bear", Theme.Amber, -62, -62, 1.15f).Cheering(0.72f),
            Bubble("reactions/Sleep", -96, 4).Appearing(0, until: 0.45f), Bubble("reactions/Love", -96, 4).Appearing(0.66f),
            Heart(-130, 70).Flying(78, -7, 0.02f, 0.18f, arc: 14), Heart(125, 30).Flying(-110, 32, 0.14f, 0.3f, arc: 14),
            Heart(110, 80).Flying(-70, -18, 0.28f, 0.44f, arc: 6),
            Heart(10, 55).Flying(-2, -105, 0.48f, 0.58f, arc: 0), Heart(10, 55).Flying(52, -75, 0.54f, 0.64f),
            Heart(10, 55).Flying(102, -105, 0.6f, 0.7f),
            Tile("MeadowSapling", 62, -46).Vanishing(0.6f), Tile("AppleTree", 62, -46, 1.1f).Appearing(0.62f),
            Tile("KindnessFlower2", 8, -76).Appearing(0.56f), Tile("KindnessFlower3", 112, -74).Appearing(0.68f));
    }

    /// <summary>Three steps are built and ticked off, for a spark.</summary>
    public static SceneObject Quest()
    {
        string[] steps = ["SunFlower", "Mushroom", "PineTree"];
        var list = Ui.Group("List", Prop("tutorials/scroll", 0, 0)).Moved(-68, 10).Turned(4).Playing(Motion.Bob);
        // Ticks come at 0.12, 0.26 and 0.4, each 0.04 after its step's tile begins to appear
        // below. Those tiles take their names from the same array but have their times written
        // out.
        foreach (var (index, step) in steps.Index())
        {
            var icon = Ui.Icon($"tiles/{step}", size: 24);
            icon.Mode = ImageMode.Trimmed;
            var tick = Ui.Disc(Theme.Leaf, size: 20, Ui.Icon("hud/check", size: 13));
            list.Add(Placed(icon, -34, 26 - 27 * index), Placed(tick, 34, 26 - 27 * index).Appearing(0.12f + 0.14f * index));
        }

        return Hill(GoldenSky,
            Tile("Bush2", -178, -52), Tile("Grass_Windmill", 178, -40, 1.1f),
            Tile(steps[2], 116, -42).Appearing(0.36f), Tile(steps[0], 20, -76).Appearing(0.08f),
            Tile(steps[1], 114, -80).Appearing(0.22f),
            Friend("fox", Theme.Roof, 66, -62, 1.1f).Cheering(0.58f), list,
            Ui.Group("Prize", Rays(0, 0, 130), Prop("hud/spark", 0, 0, 1.5f)).Moved(66, 46).Appearing(0.52f));
    }

    /// <summary>Sparks turn a gloomy patch green again, and a rabbit comes out.</summary>
    public static SceneObject Spark()
    {
        var gloom = Ui.Group("Gloom");
        var sparks = Ui.Group("Sparks");
        for (int index = 0; index < 4; index++)
        {
            // Integer division and remainder lay out a two by two patch, row by row: index 3 gives
            // x 96, y -32 and healed 0.48.
            float x = 32 + 64 * (index % 2), y = 32 - 64 * (index / 2), healed = 0.18f + 0.1f * index;
            gloom.Add(Prop("floors/Corrupted", x, y).Vanishing(healed));
            // Subtracting the start (-70, 6) makes the spark end on its tile. It lands 0.02 after
            // the fade begins. The last tile is clear at 0.52, when the rabbit is freed, so more
            // tiles would need a later time there.
            sparks.Add(Prop("hud/spark", -70, 6).Flying(x + 70, y - 6, healed - 0.14f, healed + 0.02f));
        }

        return Ui.Stack(
            Land("wsgggggg", "ssgggggg", "sggggggg", "gggggggg"),
            Tile("Flower", 28, 14), Tile("Grass_Tulip2", 108, -54), gloom,
            Tile("PineTree", -120, 30), Tile("MeadowTree", 176, 10), Tile("Stone", -170, -66), Tile("Grass_Clovers", -40, -84),
            Placed(Ui.Icon("characters/Rabbit.locked", size: 92), 64, 4).Faded(0.7f).Vanishing(0.52f),
            Ui.Group("Freed", Rays(0, 0, 190), Placed(Ui.Icon("characters/Rabbit", size: 100), 0, 0)).Moved(64, 4)
                .Appearing(0.52f),
            Friend("cat", Theme.Blue, -84, -44, 1.15f).Cheering(0.62f), sparks);
    }

    static SceneObject Heart(float x, float y) => Prop("hud/kindness", x, y, 0.75f);
}
