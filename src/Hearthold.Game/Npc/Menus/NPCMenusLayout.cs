/*
 * Builds the status menu and the navigation menu for characters' areas, and hands their parts to
 * the components that drive them. Navigation makes a fixed row of hidden slots, which
 * NPCNavigationContextMenu later shows and fills as needed. Each slot holds two faces, the
 * character's own and a locked one, and an ObjectSwitcher changes between them.
 */
namespace Hearthold.Game;

public static class NPCMenusLayout
{
    const int buttons_a_page = 8;

    static readonly TextStyle name_style = new(Theme.RegularFont, 13, Theme.Ink);

    public static NPCAreaStatusContext Status() => StatusMenusLayout.Builders(out var slots, out var tile)
        .As(new NPCAreaStatusContext { status_button_list = slots, selected_tile_display = tile });

    public static NPCNavigationContextMenu Navigation()
    {
        // The key follows from the place: 0 gets Alpha1 and 7 gets Alpha8, which leaves Alpha0 for
        // the active area. With more than nine buttons a page, the sum would run past the digits.
        List<NPCNavigationContextButton> buttons =
            [.. Enumerable.Range(0, buttons_a_page).Select(place => Button(Key.Alpha1 + place, Theme.Ink))];
        var active = Button(Key.Alpha0, Color.White).Named("ActiveArea");
        active.Holding(Ui.Pill(Theme.Gold, height: 19, Ui.Label(Theme.Tag.In(Theme.Ink), "Help!")).Playing(Motion.Pulse)
            .Adapting((tag, canvas) => tag.Floating(ContextWidgets.IsCompact(canvas) ? Anchor.Bottom : Anchor.TopRight, 0, -4)));

        var menu = ContextWidgets.Menu(ContextWidgets.FullWidth, ContextWidgets.SlotRow([.. buttons, active]));
        return menu.As(new NPCNavigationContextMenu
        {
            navigation_button_list = buttons,
            active_npc_button = active,
            context_pages = menu.Paged(),
        });
    }

    static NPCNavigationContextButton Button(Key key, Color ink)
    {
        Image picture = Ui.Image(), stranger = Ui.Image("characters/Unknown.locked");
        var name = Ui.Label(name_style.In(ink));
        var face = Face(Theme.Linen, picture, name, key, ink);
        // This face never changes, so only the picture, name and colour of the other one are
        // handed to the button to be filled.
        var locked = Face(Theme.Lilac.Lighter(0.6f), stranger, Ui.Label(name_style, "Wake me!"), key, Theme.Ink).Hidden();

        var slot = ContextWidgets.Slot(face, locked).Named("Character").Hidden();
        return slot.Pressable(new NPCNavigationContextButton
        {
            ui_layer = InputLayers.Map,
            key_to_activate = key,
            icon_renderer = picture,
            back_color_renderer = face,
            name_text = name,
            object_switcher = slot.As(new ObjectSwitcher { button_holder = face, secondary_obj = locked }),
        }, ContextButtonsLayout.SlotGraph);
    }

    /// <summary>
    /// On a compact canvas the picture shrinks from 84 to 63 and the name goes, so the characters
    /// are told apart there by picture and colour.
    /// </summary>
    static Panel Face(Color color, Image picture, Label name, Key key, Color ink) => ContextWidgets.SlotFace(color,
        picture.Named("Picture").Floating(Anchor.Top, 0, 1)
            .Adapting((each, canvas) => each.Sized(ContextWidgets.IsCompact(canvas) ? 63 : 84)),
        name.ShownWhen(canvas => !ContextWidgets.IsCompact(canvas)).At(Anchor.Bottom, 0, 3),
        Ui.Label(Theme.Tag.In(ink.WithAlpha(0.75f)), Widgets.KeyName(key)).Floating(Anchor.TopLeft, 6, 3));
}
