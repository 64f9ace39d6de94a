/*
 * Builds the settings menu as one tree of objects and returns its controller. The screens that it
 * opens are made first, because the tiles need references to them; then come the switches, the
 * tiles, the ways out and the modal card around them. The camera mode corner is built apart, and
 * all screens end up side by side under one group, whose controller receives the parts it has to
 * wire.
 */
namespace Hearthold.Game;

public static class SettingsMenuLayout
{
    const int layer = InputLayers.Screen;

    /// <summary>
    /// The open button comes from the caller and gets its sound here and its click handler from the
    /// controller. The button handed out as back_to_menu has no listener yet, so the caller must
    /// add one.
    /// </summary>
    public static SettingsMenuController Build(CustomButton open_button, out CustomButton back_to_menu)
    {
        var release_notes = ReleaseNotesLayout.Build();
        var tool_tips = ToolTipScreenLayout.Build();
        var admin_login = AdminLayout.LoginScreen();
        // Assigned within the expressions below, so that each control can be placed in the layout
        // and still be passed to the controller.
        UIToggleButton music, sounds;
        CustomButton tips, camera, centre;

        var switches = Ui.Column(gap: 6,
            music = SettingsWidgets.Switch("Music", "hud/music", Key.M, new UIToggleButton()),
            sounds = SettingsWidgets.Switch("Sounds", "hud/speaker", Key.X, new UIToggleButton()),
            SettingsWidgets.Switch("Building alerts", "tutorials/bell", Key.B, new PushNotificationSettingsButton()),
            IncognitoSwitch());

        // Tips, Camera and Go to 0, 0 are kept in variables because their clicks are wired
        // elsewhere; News is given its popup directly.
        var tiles = Ui.Grid(columns: 6, gap: 10,
            tips = SettingsWidgets.Tile("Tips", "hud/book", Theme.Leaf, Key.T, new CustomButton()),
            camera = SettingsWidgets.Tile("Camera", "hud/camera", Theme.Lilac, Key.P, new CustomButton()),
            centre = SettingsWidgets.Tile("Go to 0, 0", "hud/compass", Theme.Water, Key.G, new GoToMapCenterButton()),
            SettingsWidgets.Tile("Chat", "emblems/Discord", Theme.Teal, Key.C, new DiscordButton()),
            SettingsWidgets.Tile("News", "hud/letter", Theme.Amber, Key.N,
                new ReleaseNotesButton { release_note_popup = release_notes }),
            AdminLayout.Tile(admin_login));

        // Away from a PC the Quit button deactivates itself, which leaves Servers alone in this
        // row.
        var ways_out = Ui.Row(gap: 14,
            back_to_menu = Widgets.Button("Servers", Theme.Blue, layer, Key.L),
            Widgets.ButtonFace(Ui.Label(Theme.Button, "Quit"), Theme.Roof).Named("Quit")
                .Pressable(new CloseGamePcButton { ui_layer = layer }));

        var close = Widgets.CloseButton(layer);
        var card = Widgets.TitledCard("Settings", Theme.Teal, width: 544,
            switches.FillWidth(), tiles, ways_out.Padded(0, 8, 0, 2)).Holding(close);
        var screen = Widgets.Modal("SettingsScreen", layer, card);
        // Shares P with the Camera tile: with the menu open P enters camera mode, and P again
        // leaves it.
        var exit_camera = HudButtons.Plain("ShowHud", "hud/camera", Key.P).Playing(Motion.PopIn).Hidden();
        // A button holds one key, so Escape gets an empty button of its own that passes its click
        // on. As a child of the exit button it can only be active while that one is.
        var escape = Ui.Space().As(new CustomButton { ui_layer = exit_camera.ui_layer, key_to_activate = Key.Escape });
        escape.click_event.Listen(exit_camera.Click);
        exit_camera.Object.Add(escape.Object);
        // Stands outside the settings screen, which is closed on entering camera mode and would
        // take the exit button with it.
        var camera_corner = Ui.Screen("CameraMode", exit_camera.InGroup(CanvasGroupType.ExitHideUI).InCorner(Anchor.TopRight));

        var root = Ui.Group("SettingsMenu", screen, release_notes, tool_tips, admin_login, camera_corner);
        var menu = root.As(new SettingsMenuController
        {
            open_settings_button = open_button,
            close_info_screen_button = close,
            tool_tip_button = tips,
            no_ui_button = camera,
            exit_hide_ui_button = exit_camera,
            music_button = music,
            sfx_button = sounds,
            settings_screen = screen,
            button_holder = card,
            tool_tip_screen = tool_tips,
        });
        open_button.audio_on_click_type = AudioSourceType.PopupGeneric;
        // Closing the menu as well brings the map into view for the jump to cell (0, 0).
        centre.click_event.Listen(menu.OnClickCloseInfoButton);
        centre.click_event.Listen(() => GameEvents.on_goto_map_cell.Invoke(new Cell(0, 0), false));
        return menu;
    }

    /// <summary>
    /// Switch names the row after its caption, which here depends on the state, so the row is
    /// renamed to something fixed.
    /// </summary>
    static IncognitoButton IncognitoSwitch()
    {
        var toggle = SettingsWidgets.Switch(IncognitoButton.TextFor(on: false), "hud/disguise", Key.I, new IncognitoButton());
        // Relies on the caption being the first label in the row, ahead of the key cap's. A label
        // put before it in Switch would be picked instead.
        toggle.toggle_text = toggle.Object.GetAll<Label>().First();
        return toggle.Named("Incognito");
    }
}
