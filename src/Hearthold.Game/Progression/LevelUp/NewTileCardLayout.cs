namespace Hearthold.Game;

public static class NewTileCardLayout
{
    static readonly TextStyle name_style = new(Theme.RegularFont, 13, Theme.Ink) { LineHeight = 1 };

    public static Vector2 SizeOn(Vector2 canvas) => canvas.X < 800 ? new(84, 98) : new(108, 122);

    /// <summary>Keeps a card's room while the card is hidden.</summary>
    public static SceneObject Place(LevelUpNewTileDisplay card) =>
        Ui.Stack(card).Adapting((place, canvas) => place.Sized(SizeOn(canvas).X, SizeOn(canvas).Y));

    /// <summary>A hidden card, for a screen of this input layer.</summary>
    public static LevelUpNewTileDisplay Build(int ui_layer)
    {
        var icon = new TileIcon(64);
        var name = Ui.Paragraph(name_style).AtLeast(height: 28).At(Anchor.Bottom, 0, 14);
        var picture = Ui.Stack(icon).Named("Picture").Floating(Anchor.Top, 0, 10)
            .Adapting((each, canvas) => each.Scaled(SizeOn(canvas).X < 100 ? 0.75f : 1).At(Anchor.Top, 0, SizeOn(canvas).X < 100 ? -2 : 10));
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
