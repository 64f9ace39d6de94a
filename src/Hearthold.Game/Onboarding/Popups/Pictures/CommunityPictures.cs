using static Hearthold.Game.Diorama;

namespace Hearthold.Game;

/// <summary>The pictures of the community chat.</summary>
public static class CommunityPictures
{
    /// <summary>An evening's talk around the fire.</summary>
    public static SceneObject Chat() =>
        Hill(DuskSky,
            Twinkle(-110, 76, 0.4f), Twinkle(-14, 66), Twinkle(118, 74, 0.4f), Twinkle(20, 34, 0.3f),
            Tile("Grass_Tent", -168, -46, 1.15f), Tile("PineTree", 172, -42, 1.2f),
            Friend("rabbit", Theme.Blossom, -52, -50).Cheering(0.48f), Friend("dragon", Theme.Teal, 54, -50).Cheering(0.26f),
            Tile("FoodCampfire", 0, -76, 1.15f),
            Friend("bear", Theme.Amber, -106, -76), Friend("bird", Theme.Blue, 108, -76).Cheering(0.68f),
            Bubble("reactions/Idea", -106, -8).Appearing(0.02f, until: 0.5f),
            Bubble("reactions/Amazed", 54, 16).Appearing(0.22f, until: 0.7f),
            Bubble("reactions/LOL", -52, 18).Appearing(0.44f), Bubble("reactions/Love", 108, -8).Appearing(0.64f));

    /// <summary>The emblem, held up to the light.</summary>
    public static SceneObject Reward() =>
        Hill(RosySky,
            Rays(0, 18, 270), Tile("SakuraTree1", -170, -44, 1.15f), Tile("SakuraTree2", 170, -44, 1.15f),
            Tile("KindnessFlower2", 0, -86, 0.8f),
            Friend("fox", Theme.Roof, -92, -70).Cheering(0.1f).Cheering(0.6f),
            Friend("sprout", Theme.Leaf, 92, -70).Cheering(0.2f).Cheering(0.7f),
            Placed(Ui.Disc(Theme.Paper, size: 100, Ui.Icon("emblems/Discord", size: 90)).WithEdge(4, Theme.DropEdge), 0, 24)
                .Playing(Motion.Bob),
            Twinkle(-66, 58, 0.7f), Twinkle(70, 66), Twinkle(62, 4, 0.6f), Twinkle(-84, 16));
}
