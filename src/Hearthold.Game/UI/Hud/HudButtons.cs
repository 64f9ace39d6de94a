/*
 * Builds the HUD's buttons, each with a key that works it and a cap that shows the key. Face makes
 * the square, and Plain, Reactions and Hotzone make it pressable with a shared animator graph that
 * stirs the icon under the pointer. Hotzone goes further and stacks two buttons and two particle
 * systems, which it hands to an ActiveZoneButtonHandler. Emblems makes a small disc of its own
 * instead of a square.
 */
namespace Hearthold.Game;

/// <summary>The looks of the buttons down the HUD's right edge.</summary>
public static class HudButtons
{
    const int layer = InputLayers.Map;

    /// <summary>
    /// The motion takes up the first 30% of each round: about 0.8 seconds of rattling, then 1.8
    /// seconds of rest.
    /// </summary>
    static readonly Clip rattle = new Clip("Rattle", 2.6f, loops: true)
        .Rotation(Curve.Through(0, -12, 11, -9, 6, 0).During(0, 0.3f)).Y(Curve.Through(0, 4, 0).During(0, 0.3f));

    /// <summary>
    /// The stirring is a layer on top of the usual button graph, so it can run along with the
    /// states of that graph. It turns the child named Icon, a name that Face gives.
    /// </summary>
    static readonly AnimatorGraph graph = Motion.NewButtonGraph()
        .Layer().State("Still").State(new Clip("Stir", 0.9f, loops: true).On("Icon").Rotation(Curve.Wave(7)))
        .While(BaseCustomButton.HoveredFlag, "Still", "Stir");

    /// <summary>A square of the column, which is smaller on a narrow window.</summary>
    public static Panel Face(Image icon, Key key) =>
        Widgets.IconFace(icon.Named("Icon"), key).Adapting((face, canvas) => face.Sized(HudLayout.IsNarrow(canvas) ? 44 : 52));

    /// <summary>
    /// The key is used twice, for the cap drawn on the face and for the handler that reacts to it,
    /// so that the two cannot differ.
    /// </summary>
    public static CustomButton Plain(string name, string icon, Key key, Color? tint = null) =>
        Face(Ui.Icon(icon, size: 31, tint), key).Named(name)
            .Pressable(new CustomButton { ui_layer = layer, key_to_activate = key }, graph);

    public static UIToggleButton Reactions()
    {
        // The face is kept in a variable because it is also the back_renderer, the part that
        // off_color and on_color are meant for.
        var face = Face(Ui.Icon("hud/smile", size: 31), Key.R).Named("Reactions");
        return face.Pressable(new UIToggleButton
        {
            ui_layer = layer,
            key_to_activate = Key.R,
            skip_visual_toggle_onclick = true,
            back_renderer = face,
            off_color = Theme.Paper,
            on_color = Theme.Amber,
        }, graph);
    }

    /// <summary>A little stud on the level badge.</summary>
    public static CustomButton Emblems(SceneObject emblem_screen) =>
        Ui.Disc(Theme.Paper, size: 30, Ui.Icon("hud/rosette", size: 23),
                Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(Key.E))).Floating(Anchor.BottomLeft, -1, -13))
            .WithEdge(2, Theme.DropEdge).Floating(Anchor.TopLeft, -5, -8).Named("Emblems")
            .Pressable(new OpenObjectButton { ui_layer = layer, key_to_activate = Key.E, open_object = emblem_screen });

    /// <summary>A campfire, which burns while the player is where the others are building.</summary>
    public static ActiveZoneButtonHandler Hotzone()
    {
        // The icon and the face are kept because the handler needs them, along with the two
        // pictures and the two colours for inside and outside the zone.
        var icon = Ui.Icon("hud/campfire_low", size: 34);
        var face = Face(icon, Key.Z).Named("Hotzone");
        var button = face.Pressable(new CustomButton { ui_layer = layer, key_to_activate = Key.Z }, graph);
        button.audio_on_click_type = AudioSourceType.ActiveZoneButtonClick;
        // Starts hidden, in the same place of the stack and on the same key as the campfire
        // button.
        var present = Face(Ui.Icon("hud/present", size: 34).Playing(rattle), Key.Z).Named("HotzonePresent").Hidden()
            .Pressable(new CustomButton { ui_layer = layer, key_to_activate = Key.Z });

        ParticleSystem embers = Embers(), news = News();
        // The order sets the depth: the news sparkles come out from behind the buttons, and the
        // embers rise in front of them.
        return Ui.Stack(news, button, present, embers).Named("ActiveZone").As(new ActiveZoneButtonHandler
        {
            button = button,
            present_button = present,
            icon_render = icon,
            back_renderer = face,
            inside_buildzone = Art.Get("hud/campfire"),
            outside_buildzone = Art.Get("hud/campfire_low"),
            inside_color = Theme.Gold.Lighter(0.45f),
            outside_color = Theme.Paper,
            is_active_particle = embers,
            update_particle = news,
        });
    }

    /// <summary>
    /// Has to be started. At 5 a second, with lives of at most 1.1 seconds, only about half a dozen
    /// embers glow at once.
    /// </summary>
    static ParticleSystem Embers() => new()
    {
        Sprites = [Art.Get("hud/dot")],
        Colors = [Theme.Amber, Theme.Roof, Theme.Gold],
        PlayOnEnable = false,
        Rate = 5,
        Shape = new(20, 6),
        Spread = 40,
        Speed = (22, 38),
        Lifetime = (0.7f, 1.1f),
        Scale = (0.2f, 0.36f),
    };

    /// <summary>
    /// Throws 14 sparkles in one go once it is started, and the drag soon slows them. Each call
    /// makes a new system, so callers do not share one.
    /// </summary>
    public static ParticleSystem News() => new()
    {
        Sprites = [Art.Get("hud/sparkle")],
        Colors = [Theme.Amber, Theme.Gold, Color.White],
        PlayOnEnable = false,
        Burst = 14,
        Speed = (110, 170),
        Drag = 2.6f,
        Scale = (0.5f, 0.9f),
        Spin = (-180, 180),
    };
}
