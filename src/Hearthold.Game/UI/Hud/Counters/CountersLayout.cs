/*
 * Builds the widgets for the player's level, kindness, sparks and goals, and hands the labels and
 * panels of each to the component that writes to them later. Both wallets are made of a
 * WalletPill, which takes the clicks, and an InfoBubble, a hidden note beneath it. They share the
 * gain clip, which finds its targets by the names Icon and Amount that WalletPill gives, so a name
 * changed in one place must be changed in the other.
 */
namespace Hearthold.Game;

/// <summary>The level badge and the two wallets, in the HUD's upper left corner.</summary>
public static class CountersLayout
{
    const float badge_size = 78, ring_width = 6;

    /// <summary>
    /// The icon swells and rocks for the whole 0.6 seconds. The amount slides 9 units into place in
    /// the first half, 0.3 seconds, and is opaque after a quarter, 0.15 seconds.
    /// </summary>
    static readonly Clip gain = new Clip(ResourceCounter.GainClip, 0.6f)
        .On("Icon").Scale(Curve.Through(1, 1.4f, 0.95f, 1.15f, 1)).Rotation(Curve.Through(0, -12, 8, 0))
        .On("Amount").Y(Curve.From(-9, 0, Ease.OutBack).During(0, 0.5f)).Alpha(Curve.From(0, 1).During(0, 0.25f));

    static readonly Clip goal_reached = new Clip(GoalTileCounter.CompleteClip, 0.4f).Scale(Curve.Through(1, 1.25f, 0.95f, 1));

    /// <param name="portrait">Stands inside the ring.</param>
    public static PlayerLevelDisplay LevelBadge(SceneObject portrait)
    {
        // Starts empty, and PlayerLevelDisplay fills it. The linen ring of the same size goes into
        // the card before it, and shows as the track where this one is not filled yet.
        var ring = Ring(Theme.Teal).WithFill(FillMode.Radial, 0);
        var crown = Ui.Icon("hud/crown", size: 30).Turned(-24).Floating(Anchor.TopRight, -1, -9).Hidden();
        Label level = Ui.Label(Theme.Tag.Sized(17)), percent = Ui.Label(Theme.Tag.In(Theme.Shade(Theme.Teal)));
        return Widgets.Card(badge_size / 2, Ring(Theme.Linen), ring, portrait, crown,
                Ui.Pill(Theme.Paper, height: 18, percent).WithEdge(2, Theme.DropEdge).Padded(6, 0)
                    .Floating(Anchor.Bottom, -4, -11),
                Ui.Disc(Theme.Teal, size: 29, level).WithBorder(2, Theme.Paper).Floating(Anchor.BottomRight, -5, -3))
            .Sized(badge_size).Named("LevelBadge")
            .As(new PlayerLevelDisplay { text = percent, level_text = level, exp_fill = ring, max_level_display = crown });
    }

    public static KindnessResourceCounter Kindness()
    {
        // Goes behind the icon and the amount as a bar that starts empty. KindnessResourceCounter
        // sets both its fill and its colour.
        var fill = Ui.Panel(Theme.Blossom, radius: 14).FillWidth().FillHeight().WithFill(FillMode.FromLeft, 0);
        var button = WalletPill("Kindness", "hud/kindness", height: 36, out var amount, out var animation, fill)
            .Adapting((pill, canvas) => pill.Wide(HudLayout.IsNarrow(canvas) ? 150 : 176));
        var info_text = Ui.Paragraph(Theme.Number.In(Theme.Paper));
        var info = InfoBubble(info_text, below: 46);
        // GetObject is passed as a function and not called here, so the wallet is looked up when
        // the counter first needs it and not while the HUD is being built.
        return Ui.Stack(button, info).Named("KindnessCounter").As(new KindnessResourceCounter
        {
            player_resources_controller = KindnessResourceController.GetObject,
            text = amount,
            animation = animation,
            kindness_fill = fill,
            normal_fill_color = Theme.Blossom.Lighter(0.45f),
            boosted_fill_color = Theme.Gold.Lighter(0.2f),
            info_button = button,
            info_holder = info,
            resource_info_display = info_text,
        });
    }

    public static SparkResourceController Sparks()
    {
        // Only a least width is set, so this pill can grow with its number, whereas the kindness
        // pill keeps a set width for its bar.
        var button = WalletPill("Sparks", "hud/spark", height: 32, out var amount, out var animation).AtLeast(width: 66);
        var explanation = Ui.Paragraph(Theme.Caption.In(Theme.Paper), "Sparks heal corrupted land, and set its friends free.");
        var info = InfoBubble(explanation, below: 42);
        return Ui.Stack(button, info).Named("SparkCounter").As(new SparkResourceController
        {
            player_resources_controller = SparkDataProvider.GetObject,
            text = amount,
            animation = animation,
            info_button = button,
            info_holder = info,
        });
    }

    /// <summary>A hidden chip: a kind's picture, how many of it are built, and the builders that each takes.</summary>
    public static GoalTileCounter Goal()
    {
        var (icon, count) = (new TileIcon(24), Ui.Label(Theme.Tag));
        var back = Ui.Panel(Theme.Linen, radius: 9, icon).Sized(28);
        var pill = Ui.Pill(Theme.SoftInk, height: 19, count).Padded(7, 0);
        var builders = TileInfoLayout.BuildersBadge();
        var chip = Ui.Row(gap: 5, back, pill, builders).Named("Goal").Hidden();
        // The player holds two clips because GoalTileCounter plays one when the chip appears and
        // the other, by name, when the count reaches the goal.
        return chip.As(new GoalTileCounter
        {
            counter_display = count,
            anim = chip.As(new ClipPlayer(Motion.PopIn, goal_reached)),
            text_panel = pill,
            complete_color = Theme.Leaf,
            builders_display = builders,
            tile_display = back.As(new UITileDisplay { icon_image = icon, back_image = back }),
        });
    }

    /// <summary>
    /// The disc itself is transparent, so only its border shows. Its size is 78 - 6 = 72, which
    /// leaves 3 units of the badge free on each side.
    /// </summary>
    static Panel Ring(Color color) => Ui.Disc(color.WithAlpha(0), badge_size - 6).WithBorder(ring_width, color);

    /// <summary>
    /// Whatever is passed as behind comes before the row among the card's children, and so is drawn
    /// under the icon and the amount. The icon is 10 units smaller than the pill, 26 for a height
    /// of 36, and a radius of half the height makes the ends round. The label and the clip player
    /// go out to the caller, whose counter component needs them.
    /// </summary>
    static CustomButton WalletPill(
        string name, string icon, float height, out Label amount, out ClipPlayer animation,
        params IEnumerable<SceneObject> behind)
    {
        var row = Ui.Row(gap: 6,
            Ui.Icon(icon, size: height - 10).Named("Icon"),
            amount = Ui.Label(Theme.Heading).Named("Amount")).Padded(4, 0, 8, 0).At(Anchor.Left);
        animation = row.As(new ClipPlayer(gain));
        return Widgets.Card(height / 2, [.. behind, row]).High(height).Padded(4).Named(name)
            .Pressable(
                new CustomButton { ui_layer = InputLayers.Map, audio_on_click_type = AudioSourceType.ContextUIButtonInfo });
    }

    /// <summary>
    /// The small square, turned by 45 degrees and raised 5 units over the upper edge, makes the tip
    /// that points at the pill. Callers pass the pill's height plus 10 as below, 46 for 36 and 42
    /// for 32, which leaves room for that tip. The higher order draws the bubble over its
    /// neighbours in the HUD's layer.
    /// </summary>
    static SceneObject InfoBubble(Label text, float below) =>
        Ui.Panel(Theme.Ink, radius: 12,
                Ui.Panel(Theme.Ink, radius: 2).Sized(12).Turned(45).Floating(Anchor.TopLeft, 16, -5), text)
            .Wide(150).Padded(10, 9).Floating(Anchor.TopLeft, 0, below).OnLayer(Layers.Hud, order: 1)
            .Playing(Motion.PopIn).Hidden();
}
