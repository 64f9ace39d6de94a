/*
 * Builds the object trees of the context menu's buttons and connects them to the components that
 * drive them. Each builder makes pictures and labels first, stacks them into a face, and hands the
 * same objects to a button or view, which later changes their colours and texts. Build and builder
 * slots hold both a hollow and a face, for an ObjectSwitcher to swap. The clips reach their
 * targets by name, and the graph reacts to flags and triggers that the button classes define.
 */
namespace Hearthold.Game;

public static class ContextButtonsLayout
{
    /// <summary>A price that the wallet cannot pay.</summary>
    public static readonly Color ShortTag = Theme.Blossom.Lighter(0.55f), ShortText = Theme.Shade(Theme.Roof, 0.2f);

    const int layer = InputLayers.Map;
    const float builder_width = 94;

    static readonly TextStyle name_style = new(Theme.RegularFont, 13, Theme.Ink) { LineHeight = 1 };
    /// <summary>
    /// This clip and the wiggle look for a part called "Picture", so BuildButton and AvatarSlot
    /// must both keep that name on theirs.
    /// </summary>
    static readonly Clip sink = new Clip("Sink", 1).On("Picture").Scale(0.88f);
    static readonly Clip wiggle = new Clip("Wiggle", 1.1f, loops: true).On("Picture").Rotation(Curve.Wave(4)).Y(2);
    /// <summary>
    /// The shake starts and ends at 0, so a refused button comes to rest where it stood.
    /// </summary>
    static readonly Clip refuse = new Clip(BaseContextBuildButton.RefuseTrigger, 0.35f).X(Curve.Through(0, -5, 5, -3, 2, 0));
    /// <summary>
    /// Starts and ends at angle 0, so the loop joins without a jump.
    /// </summary>
    static readonly Clip hammering = new Clip("Hammering", 1.3f, loops: true)
        .Rotation(Curve.Keys((0, 0), (0.3f, -22), (0.4f, 16), (0.55f, -8), (0.65f, 12), (0.85f, 0)));

    /// <summary>As any button, and its "Picture" stirs under the pointer and sinks while it is locked.</summary>
    public static readonly AnimatorGraph SlotGraph = Motion.NewButtonGraph()
        .Layer().State("Free").State(sink).While(BaseContextButton.LockedFlag, "Free", "Sink")
        .Layer().State("Still").State(wiggle).While(BaseCustomButton.HoveredFlag, "Still", "Wiggle")
        .Layer().State("Calm").State(refuse, then: "Calm").OnTrigger(BaseContextBuildButton.RefuseTrigger);

    public static List<UIBuildButton> BuildButtons(int count) => [.. Enumerable.Range(0, count).Select(_ => BuildButton())];

    public static UIBuildButton BuildButton()
    {
        var icon = new TileIcon(54);
        var name = Ui.Paragraph(name_style).AtLeast(height: 28);
        // Shrinks to 80 percent in a compact window, where the name below it is left out too.
        var picture = Ui.Stack(icon).Named("Picture").Floating(Anchor.Top, 0, 5)
            .Adapting((each, canvas) => each.Scaled(ContextWidgets.IsCompact(canvas) ? 0.8f : 1));
        var key = Ui.Label(Theme.Tag.In(Theme.SoftInk).Outlined(1.5f, Theme.Paper)).Floating(Anchor.TopLeft, 6, 3);

        var heart = Ui.Icon("hud/kindness", size: 14);
        var level = Ui.Row(gap: 2, Ui.Icon("hud/lock", size: 12), Ui.Label(Theme.Tag, "Lv"));
        var number = Ui.Label(Theme.Number.Sized(14));
        // Holds the heart, the lock row and the number together; BuildButtonView.ShowTag leaves
        // only one of the first two beside the number.
        var tag = Ui.Pill(Color.White, height: 21, Ui.Row(gap: 3, heart, level, number)).WithEdge(1.5f, Theme.DropEdge)
            .Padded(6, 0).Floating(Anchor.Bottom, 0, -8);

        var builders = TileInfoLayout.BuildersBadge().Floating(Anchor.TopRight, -2, -3);
        // Starts hidden. The HoverTip on the slot shows it after the pointer has rested there.
        var info = TileInfoLayout.Tooltip().Free().OnLayer(Layers.ContextMenu, order: 1).Hidden();
        var face = ContextWidgets.SlotFace(Theme.Linen,
            picture, name.ShownWhen(canvas => !ContextWidgets.IsCompact(canvas)).At(Anchor.Bottom, 0, 15), key, tag, builders);
        var hollow = ContextWidgets.EmptySlot();

        // The tip is the same object that the view fills as info_tile_display, so hovering reveals
        // the current row and price.
        var slot = ContextWidgets.Slot(hollow, face, info).Named("BuildButton").With(new HoverTip { tip = info });
        // The face is both the view's back_image and the switcher's button_holder: recolouring and
        // swapping act on one object.
        return slot.Pressable(new UIBuildButton
        {
            ui_layer = layer,
            object_switcher = slot.As(new ObjectSwitcher { button_holder = face, secondary_obj = hollow }),
            view = new()
            {
                icon_image = icon,
                back_image = face,
                panel_image = tag,
                level_display = level,
                kindness_icon = heart,
                panel_text = number,
                name_text = name,
                key_text = key,
                builders_display = builders,
                info_tile_display = info,
            },
        }, SlotGraph);
    }

    /// <summary>As many as the greediest tile needs builders.</summary>
    public static List<UiAvatarStatusButton> AvatarSlots() =>
        [.. Enumerable.Range(0, TileCatalogue.Default.Rows.Max(row => row.required_builders)).Select(_ => AvatarSlot())];

    /// <summary>
    /// JoinFace runs before the argument of Pressable is built, so the view from its out parameter
    /// is ready for the button.
    /// </summary>
    public static UIJoinBuildButton JoinButton() =>
        JoinFace("menus/hammer", Theme.Leaf, out var view).Pressable(new UIJoinBuildButton { ui_layer = layer, view = view });

    public static UIJoinCorruptedTileButton JoinCorruptedButton() =>
        JoinFace("menus/wand", Theme.Lilac, out var view)
            .Pressable(new UIJoinCorruptedTileButton { ui_layer = layer, view = view });

    /// <summary>
    /// Starts hidden. When it is switched on, the button's OnEnable switches it off again on any
    /// platform but mobile.
    /// </summary>
    public static StatusInviteButton InviteButton() =>
        Widgets.ButtonFace(Ui.Row(gap: 8, Ui.Icon("hud/share", size: 20), Ui.Label(Theme.Button, "Invite")), Theme.Blue)
            .Named("Invite").Hidden().Pressable(new StatusInviteButton { ui_layer = layer });

    /// <summary>
    /// Builds the face and its view together, so the two kinds of join button differ only in tool,
    /// colour and component.
    /// </summary>
    static Panel JoinFace(string tool, Color color, out JoinButtonView view)
    {
        var icon = Ui.Icon(tool, size: 34).Playing(hammering);
        var tag = Widgets.PriceTag(out var price);
        // The J given here and the J that UIJoinBuildButton binds on enabling are set apart from
        // each other, so change both together.
        var face = Widgets.ButtonFace(Ui.Row(gap: 7, icon, Ui.Label(Theme.Button, "Join"), tag), color, Key.J);
        // The first image in the price tag is taken for its icon, whose sprite
        // JoinButtonView.ShowPrice replaces. First throws if the tag holds no image.
        view = new()
        {
            back_color_renderer = face,
            icon_renderer = icon,
            panel_back = tag,
            price_icon = tag.Object.GetAll<Image>().First(),
            button_bottom_text = price,
            unlocked_color = color,
        };
        return face.High(54).Padded(12, 0).Named("Join");
    }

    static UiAvatarStatusButton AvatarSlot()
    {
        // Two layers of one portrait: the body below is handed over as the back colour and the
        // features above as the icon, so each can be changed alone.
        Image body = Ui.Image().Covering(), features = Ui.Image().Covering();
        var emblem = EmblemLayout.Badge(20).Floating(Anchor.TopRight, 1, 1);
        // In a compact window the picture loses 24, from 68 to 44, and the slot loses the same 24,
        // from 108 to 84, so the name keeps its height of 28.
        var picture = Ui.Stack(body, features).Named("Picture").At(Anchor.Top, 0, 4)
            .Adapting((each, canvas) => each.Sized(ContextWidgets.IsCompact(canvas) ? 44 : 68));
        var name = Ui.Paragraph(Theme.Tag.In(Theme.Ink) with { LineHeight = 1 }).High(28).At(Anchor.Bottom, 0, 3);
        var face = ContextWidgets.SlotFace(Theme.Water.Lighter(0.72f), picture, name, emblem).Padded(2, 0);
        var hollow = ContextWidgets.EmptySlot("menus/helper").WithBorder(2, Theme.Shade(Theme.Linen, 0.1f).WithAlpha(0.6f));


        // Unlike a tile, a builder is named in every window.
        var slot = Ui.Stack(hollow, face).Padded(0, 0, 0, 4).Named("Builder").Hidden()
            .Adapting((each, canvas) => each.Sized(builder_width, ContextWidgets.IsCompact(canvas) ? 84 : 108));
        // Shares SlotGraph with the build buttons, and so their sinking, wiggling and shaking.
        return slot.Pressable(new UiAvatarStatusButton
        {
            ui_layer = layer,
            icon_renderer = features,
            back_color_renderer = body,
            button_bottom_text = name,
            emblem_display = emblem,
            object_switcher = slot.As(new ObjectSwitcher { button_holder = face, secondary_obj = hollow }),
        }, SlotGraph);
    }
}
