/*
 * Builds the objects behind the popup tutorials and hands them to the two components that run
 * them. PopupFrame gets the fade, the buttons and the holder in which the cards are stacked, while
 * TutorialPopupManager gets the configs and the frame.
 */
namespace Hearthold.Game;

public static class TutorialPopupsLayout
{
    const int layer = InputLayers.Tutorial;

    public static TutorialPopupManager Build()
    {
        var popups = PopupCatalogue.All();
        // Removed before the holder and the manager take the list, so without a link there is no
        // card, CanShowPopup refuses the type and the tooltip list omits it.
        if (GameSettings.Current.CommunityLink is null) popups.RemoveAll(popup => popup.type == PopupTutorialType.Discord);

        // Placed inside the fade, which tooltips leave off, so it does not take Escape from the
        // tooltip browser.
        var escape = Ui.Space().As(new CustomButton { ui_layer = layer, key_to_activate = Key.Escape });
        var fade = Ui.Panel(Theme.Dim, radius: 0, escape).Covering().Playing(Motion.FadeIn).Named("PopupFade").Hidden();
        var close = Widgets.Button("Got it!", Theme.Leaf, layer, Key.Return).Playing(Motion.PopIn).Hidden();
        var join_chat = CommunityButtonsLayout.JoinChat(layer).Playing(Motion.PopIn).Hidden();

        var holder = Ui.Stack(popups.Select(popup => popup.popup_object)).FillWidth().AtMost(PopupCard.Width)
            .Holding(Ui.Row(gap: 14, join_chat, close).High(48).Floating(Anchor.Bottom, 0, -24));
        var frame = new PopupFrame
        {
            full_screen_fade = fade,
            popup_holder = holder,
            close_popup_button = close,
            escape_button = escape,
            discord_button = join_chat,
        };
        return Ui.Screen("TutorialPopupManager", fade, holder).With(frame)
            .As(new TutorialPopupManager { popup_config_list = popups, frame = frame });
    }
}
