/*
 * Draws the build menu in two states laid over each other: the first is there throughout, and the
 * second fades in and out on top through Turned. A cursor acts out the clicks that seem to cause
 * the change. Turned and Pointer hold matching times, so they must be changed together.
 */
using static Hearthold.Game.Diorama;

namespace Hearthold.Game;

/// <summary>The pictures of the build menu, in miniature.</summary>
public static class MenuPictures
{
    public static SceneObject Pages() =>
        Sky(DaySky,
            Menu(Theme.Leaf, "Flower", "Mushroom", "AppleTree"),
            Menu(Theme.Leaf, "SunFlower", "SakuraTree1", "BeeTree").Playing(Turned()),
            Dot(-9, Theme.Ink), Dot(9, Theme.Linen), Ui.Group("Dots", Dot(-9, Theme.Linen), Dot(9, Theme.Ink)).Playing(Turned()),
            Prop("hud/arrow_left", -124, -12, 0.7f, Theme.Ink), Prop("hud/arrow_right", 124, -12, 0.7f, Theme.Ink),
            Pointer(-124, -16, travel: 248));

    public static SceneObject Tabs() =>
        Sky(DaySky,
            Tab("menus/sprout", Theme.Leaf, -56), Tab("menus/house", Theme.Amber, 22),
            Menu(Theme.Leaf, "Flower", "Mushroom", "AppleTree"),
            Menu(Theme.Amber, "Grass_Fence", "Well", "House1").Playing(Turned()),
            Pointer(-44, 52, travel: 78));

    /// <summary>Seen between the pointer's first click and its second.</summary>
    static Clip Turned() => PictureStory.Loop().Alpha(Curve.Keys((0.24f, 0), (0.28f, 1), (0.72f, 1), (0.76f, 0)));

    /// <summary>
    /// Glides by the travel, clicks, waits, glides back and clicks again. The cursor is smallest at
    /// 0.24 and 0.72, just when Turned begins its fades. In Pages it goes from -124 to 124, from
    /// the left arrow to the right one.
    /// </summary>
    static SceneObject Pointer(float x, float y, float travel) =>
        Prop("tutorials/cursor", x, y, 1.2f).Playing(PictureStory.Loop()
            .X(Curve.Keys((0.02f, 0), (0.2f, travel), (0.5f, travel), (0.68f, 0)))
            .Scale(Curve.Keys((0.21f, 1), (0.24f, 0.8f), (0.28f, 1), (0.69f, 1), (0.72f, 0.8f), (0.76f, 1))));

    static SceneObject Menu(Color color, params string[] tiles)
    {
        var menu = Ui.Group("Menu", Placed(Widgets.Card(radius: 16).WithBorder(4, color).Sized(216, 112), 0, -16));
        foreach (var (index, tile) in tiles.Index())
        {
            // Centres three tiles, at -65, 0 and 65. A fourth would land at 130, beyond the card's
            // edge at 108.
            float x = (index - 1) * 65;
            menu.Add(Placed(Ui.Panel(Color.Lerp(color, Theme.Paper, 0.78f), radius: 12).Sized(58, 74), x, -11));
            menu.Add(Tile(tile, x, -38, 0.78f));
        }
        return menu;
    }

    /// <summary>
    /// The tab reaches down to 50 - 23 = 27 and the card's top is at -16 + 56 = 40, so they overlap
    /// and leave no gap.
    /// </summary>
    static SceneObject Tab(string icon, Color color, float x) =>
        Placed(Ui.Panel(color, radius: 12, Ui.Icon(icon, size: 22)).Sized(72, 46).Padded(0, 0, 0, 12), x, 50);

    static SceneObject Dot(float x, Color color) => Placed(Ui.Disc(color, size: 8), x, -58);
}
