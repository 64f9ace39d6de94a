/*
 * Lays out the administrator's controls: the settings tile that opens the login, the login card,
 * and the card that confirms a ban. Each method builds the widgets and hands them to the component
 * that runs them, so behaviour lives in those classes and only looks and keys live here.
 */
namespace Hearthold.Game;

public static class AdminLayout
{
    const int layer = InputLayers.Dialog;
    const string badge = "emblems/AdminBadge";

    /// <summary>For the settings menu.</summary>
    public static OpenAdminScreenButton Tile(AdminLoginScreen login_screen) =>
        SettingsWidgets.Tile("Admin", badge, Theme.Blue, Key.A, new OpenAdminScreenButton
        {
            open_object = login_screen,
            activated_color = Theme.Gold,
            deactivated_color = Theme.Blue.Lighter(0.72f),
        });

    public static AdminLoginScreen LoginScreen()
    {
        var card = new ServerCheckPopupLayout("Administrator", Theme.Blue, layer,
            Ui.Stack(Ui.Icon("hud/rays", size: 140, Theme.Gold).Playing(Motion.Spin), Ui.Icon(badge, size: 84)),
            "With this map's password you can clear tiles, and ban a builder: click and hold their card under Helpers.",
            action: "Log in");
        // The card's entry shows plain text unless told otherwise, and here it takes a password.
        card.Entry.mask_text = true;

        return card.Around(new AdminLoginScreen
        {
            text_input = card.Entry,
            status_display_text = card.Status,
            back_button = card.Back,
            confirm_button = card.Confirm,
        });
    }

    public static BanPlayerScreen BanScreen()
    {
        // Left without text, because BanPlayerScreen writes the title whenever it opens and again
        // after the ban.
        var title = Ui.Label(Theme.Button.Sized(21));
        var portrait = AvatarLayout.Portrait(size: 104);
        var plate = AvatarLayout.NamePlate(text_size: 19);
        var close = Widgets.Button("Cancel", Theme.SoftInk, layer, Key.Escape);
        // Not Enter, which fingers press by habit.
        var ban = Widgets.Button("Ban", Theme.Roof, layer, Key.B);
        // The warning is in the same column as the buttons, so both vanish together once the ban
        // is sent.
        var buttons = Ui.Column(gap: 14,
            Ui.Paragraph(Theme.Body, "They will never be able to come back to this map."),
            Ui.Row(gap: 16, close, ban));
        // Shares a stack with the buttons, and BanPlayerScreen shows one or the other. The stack's
        // minimum height of 106 keeps the card from collapsing around the smaller lock.
        var farewell = Ui.Icon("hud/lock", size: 52, Theme.Roof).Playing(Motion.PopIn);

        return Widgets.Modal("BanPlayerScreen", layer,
            Widgets.TitledCard(title, Theme.Roof, width: 360,
                Ui.Disc(Theme.Linen, size: 132, portrait),
                plate,
                Ui.Stack(buttons, farewell).AtLeast(height: 106)))
            .As(new BanPlayerScreen
            {
                ban_button = ban,
                close_button = close,
                selected_player = plate,
                avatar_image_renderer = portrait,
                buttons_holder = buttons,
                farewell = farewell,
                title_text = title,
            });
    }
}
