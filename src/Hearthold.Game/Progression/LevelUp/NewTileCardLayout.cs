/*
 * Builds the tray of tile cards for a level-up. Tray makes all the cards at once, each hidden
 * inside a stack that Place sizes, and hands the list back to the caller. SetOutPlaces then
 * switches the stacks on or off by count, while showing a card itself is left to others. Stack and
 * card both take their size from SizeOn, so they change together when the canvas width crosses the
 * limit.
 */
namespace Hearthold.Game;

public static class NewTileCardLayout
{
    /// <summary>
    /// Cards exist only up to this number, so a larger count in SetOutPlaces just leaves all six
    /// places on.
    /// </summary>
    const int most_tiles = 6;

    static readonly TextStyle name_style = new(Theme.RegularFont, 13, Theme.Ink) { LineHeight = 1 };

    /// <summary>
    /// A canvas 799 wide gets 84 by 98 cards, one 800 wide gets 108 by 122. Build tells the small
    /// size by a width under 100, so keep the two widths on either side of that.
    /// </summary>
    static Vector2 SizeOn(Vector2 canvas) => canvas.X < 800 ? new(84, 98) : new(108, 122);

    /// <summary>A titled tray of hidden cards. Each card's parent keeps its room while the card is hidden.</summary>
    public static Panel Tray(string title, int ui_layer, out List<LevelUpNewTileDisplay> cards)
    {
        cards = [.. Enumerable.Range(0, most_tiles).Select(_ => Build(ui_layer))];
        var places = Ui.Grid(most_tiles, gap: 12, cards.Select(Place));
        return Widgets.Card(radius: 24, Ui.Column(gap: 8, Ui.Label(Theme.Heading.Sized(17), title), places))
            .Padded(11, 9, 11, 20).At(Anchor.Top).Playing(Motion.SlideUp);
    }

    /// <summary>Keeps the tray's room while the tray is hidden.</summary>
    public static SceneObject RoomFor(Panel tray) =>
        Ui.Stack(tray).Adapting((room, canvas) => room.High(canvas.X < 620 ? 268 : 186));

    /// <summary>Sets out the places of so many cards at once, so that dealing one moves no other.</summary>
    public static void SetOutPlaces(List<LevelUpNewTileDisplay> cards, int count)
    {
        // The parent is the stack made in Place, so the cards must already be in their tray. With
        // a count of 2, places 0 and 1 stay on and the rest go off.
        foreach (var (index, card) in cards.Index()) card.Object.Parent!.SetActive(index < count);
    }

    static SceneObject Place(LevelUpNewTileDisplay card) =>
        Ui.Stack(card).Adapting((place, canvas) => place.Sized(SizeOn(canvas).X, SizeOn(canvas).Y));

    static LevelUpNewTileDisplay Build(int ui_layer)
    {
        var icon = new TileIcon(64);
        var name = Ui.Paragraph(name_style).AtLeast(height: 28).At(Anchor.Bottom, 0, 14);
        // On the small card the 64 icon is scaled to 48 and its offset goes from 10 to -2.
        var picture = Ui.Stack(icon).Named("Picture").Floating(Anchor.Top, 0, 10)
            .Adapting((each, canvas) => each.Scaled(SizeOn(canvas).X < 100 ? 0.75f : 1)
                .At(Anchor.Top, 0, SizeOn(canvas).X < 100 ? -2 : 10));
        var tag = Widgets.PriceTag(out var price).WithEdge(1.5f, Theme.DropEdge).Floating(Anchor.Bottom, 0, -9);
        var builders = TileInfoLayout.BuildersBadge().Floating(Anchor.TopRight, -3, -4);
        var info = TileInfoLayout.Tooltip().Free().OnLayer(Layers.Screen, ui_layer + 1).Hidden();
        var face = Ui.Panel(Theme.Linen, radius: 16, picture, name, tag, builders, info).Padded(1, 0).Named("NewTile").Hidden()
            .Adapting((card, canvas) => card.Sized(SizeOn(canvas).X, SizeOn(canvas).Y));

        face.As(new HoverTip { tip = info });
        return face.Pressable(new LevelUpNewTileDisplay
        {
            ui_layer = ui_layer,
            tile_display = face.As(new UITileDisplay { icon_image = icon, back_image = face }),
            tile_price_display = tag.As(new UITilePriceDisplay { tile_price_txt = price }),
            builders_display = builders,
            info_tile_display = info,
            name_text = name,
        }, ContextButtonsLayout.SlotGraph);
    }
}
