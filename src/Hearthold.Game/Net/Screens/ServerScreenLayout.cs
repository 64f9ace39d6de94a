/*
 * Builds the server screen in code and wires it to its behaviour. Build makes the controls first,
 * arranges them on a page, then hands the same objects to a new ServerScreen, which drives them at
 * run time. The private methods each return one finished control with its component attached. The
 * page's controls use the Connection input layer, while the popup uses OverConnection.
 */
namespace Hearthold.Game;

public static class ServerScreenLayout
{
    const int layer = InputLayers.Connection;

    /// <summary>
    /// The clip targets the name "Afloat", so that name has to match the object in the play
    /// button's stage. The islet grows from 0.6 to full size while it moves from -30 to 0.
    /// </summary>
    static readonly Clip arrive = new Clip(MenuPlayButton.UpdateTrigger, 0.4f)
        .On("Afloat").Scale(Curve.From(0.6f, 1, Ease.OutBack)).Y(Curve.From(-30, 0, Ease.OutBack));

    /// <summary>
    /// The arrival sits in a layer of its own on top of the ordinary button graph, so it does not
    /// replace the button's own states. It returns to "Settled" by itself, ready for the next
    /// trigger.
    /// </summary>
    static readonly AnimatorGraph play_graph = Motion.NewButtonGraph()
        .Layer().State("Settled").State(arrive, then: "Settled").OnTrigger(MenuPlayButton.UpdateTrigger);

    public static ServerScreen Build()
    {
        var play = PlayButton();
        var previous = SkyLayout.Arrow(forward: false, layer);
        var next = SkyLayout.Arrow(forward: true, layer);
        var music = SoundSwitch("Music", "hud/music", Key.M);
        var sfx = SoundSwitch("Sounds", "hud/speaker", Key.X);
        var popup = AddServerPopup();
        var dots = PageIndexLayout.Build(layer, right_to_left: false);
        // The dots come with their own previous and next buttons, which are hidden because this
        // screen uses the larger arrows instead.
        dots.previous_button.Hidden();
        dots.next_button.Hidden();
        dots.single_page_display_container.Padded(8, 0);

        var add = Ui.Panel(Color.White, radius: 18,
                Ui.Row(gap: 8, Ui.Icon("hud/plus", size: 18, Theme.Teal), Ui.Label(Theme.Heading.Sized(17), "Add a server")))
            .WithEdge(4, Theme.DropEdge)
            .High(44).Padded(18, 0).WithKeyHint(Key.A).Pressable(new CustomButton { ui_layer = layer, key_to_activate = Key.A });

        // Where the arrows have no room beside the islet, they go under it, on either side of the dots.
        var carousel = Ui.Stack(Ui.Column(gap: 22, play, Ui.Stack(dots).High(40)), previous, next).FillWidth()
            .Adapting((_, size) =>
            {
                // A width of 599 puts the arrows in the bottom corners at y -8, and 600 puts them
                // at the sides at y 30. PlayButton changes its stage at the same width, so keep
                // the two in step.
                bool narrow = size.X < 600;
                previous.At(narrow ? Anchor.BottomLeft : Anchor.Left, y: narrow ? -8 : 30);
                next.At(narrow ? Anchor.BottomRight : Anchor.Right, y: narrow ? -8 : 30);
            });

        var page = SkyLayout.Page("Servers", layer, SkyLayout.Heading("Where shall we build?"), carousel, add)
            .Holding(Ui.Row(gap: 12, music, sfx).At(Anchor.TopRight, 4, 4));
        // The page is active inside a group that starts hidden, so showing the group is enough to
        // bring the page up.
        page.SetActive(true);

        return Ui.Group("ServerScreen", SkyLayout.Backdrop("ServerBackground", layer), page, popup).Hidden()
            .As(new ServerScreen
            {
                next_arrow = next,
                prev_arrow = previous,
                add_server_button = add,
                play_server_button = play,
                music_button = music,
                sfx_button = sfx,
                add_server_screen = popup,
                server_index_display = dots,
            });
    }

    static MenuPlayButton PlayButton()
    {
        var (global, festival, ordinary) = (ServerLooks.Global(), ServerLooks.Event(), ServerLooks.Ordinary());
        // The stage holds the islets of all the looks at once. MenuPlayButton receives the same
        // look objects below, so it works on the very islets placed here.
        var islets = ordinary.Append(global).Append(festival).Select(look => look.button_visuals_obj);
        // These are assigned inside the tree below, so that the elements on the plate can also be
        // handed to MenuPlayButton.
        Image type, play;
        Label name;
        var plate = Ui.Panel(Theme.Leaf, radius: 24,
                Ui.Row(gap: 10,
                    type = Ui.Icon(null, size: 24),
                    name = Ui.Label(Theme.Button.Sized(21)).FillWidth(),
                    play = Ui.Icon(null, size: 24).Playing(Motion.Pulse)))
            .WithEdge(5, Theme.DropEdge).FillWidth().AtMost(width: 340).High(64).Padded(16, 0).WithKeyHint(Key.Return);

        var stage = Ui.Stack(IsletLayout.Afloat(headroom: 190, islets)).Adapting((box, size) =>
        {
            // From 600 wide the islet is drawn at 1.25 times its size with padding of 36; below
            // that it has neither.
            bool roomy = size.X >= 600;
            box.Scaled(roomy ? 1.25f : 1).Padded(0, roomy ? 36 : 0);
        });

        return Ui.Column(gap: 10, stage, plate).Named("PlayServer").Pressable(new MenuPlayButton
        {
            ui_layer = layer,
            key_to_activate = Key.Return,
            audio_on_click_type = AudioSourceType.MenuRazezavo,
            button_color = plate,
            server_type = type,
            play_render = play,
            server_name_display = name,
            global_server_button = global,
            event_server_button = festival,
            server_visual_list = ordinary,
        }, play_graph);
    }

    static UIToggleButton SoundSwitch(string name, string icon, Key key)
    {
        var image = Ui.Icon(icon, size: 32);
        var face = Widgets.IconFace(image, key).Named(name);
        // The face is both what is pressed and what is recoloured between Paper and Stone. The
        // starting state is not set here: ServerScreen sets it from the audio settings each time
        // it is enabled.
        return face.Pressable(new UIToggleButton
        {
            ui_layer = layer,
            key_to_activate = key,
            icon_renderer = image,
            icon_off_color = Theme.SoftInk.WithAlpha(0.4f),
            back_renderer = face,
            on_color = Theme.Paper,
            off_color = Theme.Stone,
        });
    }

    static AddServerScreen AddServerPopup()
    {
        var islet = IsletLayout.Ground(Theme.Sand, new("tiles/PalmTree2", -80, 4, 1.7f), new("welcome/lighthouse", 30, -6, 2));
        var card = new ServerCheckPopupLayout("Add a server", Theme.Teal, InputLayers.OverConnection,
            Ui.Stack(IsletLayout.Afloat(headroom: 180, islet)).High(150),
            "Friends on a map of their own? Type its name and we will look for it.", action: "Search");

        // The card has already made the entry, status and buttons, and AddServerScreen only
        // receives references to them.
        return card.Around(new AddServerScreen
        {
            text_input = card.Entry,
            status_display_text = card.Status,
            back_button = card.Back,
            confirm_button = card.Confirm,
        });
    }
}
