/*
 * Builds the reaction menu with its ten slots, and hands the widgets to the components that change
 * them later. Build makes the buttons first, because the same list goes into the visible row and
 * into the menu that fills it. Each slot holds an empty face and a full one, and stays hidden
 * until the menu gives it a reaction.
 */
namespace Hearthold.Game;

public static class ReactionMenuLayout
{
    const int buttons_a_page = 10;

    public static ReactionMenu Build()
    {
        // Places 1 to 9 take the keys 1 to 9, and place 10 takes the key 0, since 10 % 10 is 0.
        List<ReactionButton> buttons = [.. Enumerable.Range(1, buttons_a_page).Select(place => Button(Key.Alpha0 + place % 10))];
        var menu = ContextWidgets.Menu(ContextWidgets.FullWidth, ContextWidgets.SlotRow(buttons));
        var back = Widgets.CloseButton(InputLayers.Map).Floating(Anchor.TopRight, 4, -ContextPanelLayout.BarHeight / 2 - 22);

        // The button that it stands for makes the sound.
        back.play_audio = false;
        return menu.Holding(back)
            .As(new ReactionMenu { reaction_buttons = buttons, context_pages = menu.Paged(), back_button = back });
    }

    static ReactionButton Button(Key key)
    {
        var icon = Ui.Icon(null, size: 60);
        // Serves twice: the timer fills it, and the button switches it on only while locked.
        var clock = Ui.Panel(Theme.Amber.WithAlpha(0), radius: 36).WithBorder(4, Theme.Amber).WithFill(FillMode.Radial).Sized(72)
            .Floating(Anchor.Center).Hidden();
        var picture = Ui.Stack(Ui.Stack(icon).Named("Picture"), clock).Floating(Anchor.Center).Adapting(FitPicture);
        var name = Ui.Label(Theme.Number.Sized(14));
        var face = ContextWidgets.SlotFace(Theme.Gold.Lighter(0.68f),
            picture,
            name.ShownWhen(canvas => !ContextWidgets.IsCompact(canvas)).At(Anchor.Bottom, 0, 6),
            Ui.Label(Theme.Tag.In(Theme.SoftInk), Widgets.KeyName(key)).Floating(Anchor.TopLeft, 6, 3));
        var hollow = ContextWidgets.EmptySlot();

        var slot = ContextWidgets.Slot(hollow, face).Named("ReactionButton").Hidden();
        var button = slot.Pressable(new ReactionButton
        {
            ui_layer = InputLayers.Map,
            key_to_activate = key,
            object_switcher = slot.As(new ObjectSwitcher { button_holder = face, secondary_obj = hollow }),
            cooldown_timer_button = slot.As(new LocalCooldownTimerButton
            {
                cooldown_remote_config_key = "reaction_cooldown",
                timer_fill_renderer = clock,
            }),
            cooldown_timer_holder = clock,
            icon_image = icon,
            back_image = face,
            name_text = name,
            unlocked_back = face.Color,
            locked_back = Theme.Linen,
            icon_locked_color = Color.White.WithAlpha(0.5f),
        }, ContextButtonsLayout.SlotGraph);

        // The reaction has a voice of its own.
        button.play_audio = false;
        return button;
    }

    /// <summary>
    /// The name is hidden on a compact canvas, so the picture leaves it no room there: it shrinks
    /// to 0.7 and its offset goes from 9 to -3.
    /// </summary>
    static void FitPicture(SceneObject picture, Vector2 canvas)
    {
        bool compact = ContextWidgets.IsCompact(canvas);
        picture.Scaled(compact ? 0.7f : 1).Floating(Anchor.Center, 0, compact ? -3 : 9);
    }
}
