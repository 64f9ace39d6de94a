namespace Hearthold.Game;

public static partial class Widgets
{
    /// <summary>Makes any object a button of any class: it answers to hover and press, and sounds when clicked.</summary>
    public static TButton Pressable<TButton>(this ISceneNode face, TButton button, AnimatorGraph? graph = null)
        where TButton : BaseCustomButton
    {
        button.button_animation = button.play_audio = true;
        face.Object.With(new Animator(graph ?? Motion.Button), button);
        return button;
    }

    public static CustomButton Button(string text, Color color, int ui_layer, Key key = Key.None) =>
        ButtonFace(Ui.Label(Theme.Button, text), color, key).Named(text)
            .Pressable(new CustomButton { ui_layer = ui_layer, key_to_activate = key });

    public static CustomButton IconButton(string name, string icon, int ui_layer, Key key = Key.None, Color? tint = null) =>
        IconFace(Ui.Icon(icon, size: 30, tint), key).Named(name)
            .Pressable(new CustomButton { ui_layer = ui_layer, key_to_activate = key });

    /// <summary>The cross in the corner of a <see cref="TitledCard(string, Color, float, IEnumerable{SceneObject})"/>.</summary>
    public static CustomButton CloseButton(int ui_layer) =>
        CloseFace().Pressable(new CustomButton { ui_layer = ui_layer, key_to_activate = Key.Escape });

    /// <summary>A plump coloured button around a label, or a row with an icon.</summary>
    public static Panel ButtonFace(SceneObject content, Color color, Key key = Key.None) =>
        Ui.Panel(color, radius: 18, content).WithEdge(4, Theme.Shade(color, 0.35f))
            .High(48).AtLeast(width: 116).Padded(20, 0).WithKeyHint(key);

    /// <summary>The cream square of the HUD's buttons.</summary>
    public static Panel IconFace(SceneObject icon, Key key = Key.None) => Card(radius: 17, icon).Sized(52).WithKeyHint(key);

    public static SceneObject CloseFace() =>
        Ui.Stack(Ui.Icon("hud/close", size: 22)).Sized(44).Floating(Anchor.TopRight, 4, 3).Named("Close");

    /// <summary>Hangs a little key cap on the lower right corner.</summary>
    public static T WithKeyHint<T>(this T node, Key key) where T : ISceneNode =>
        key == Key.None ? node : node.Holding(KeyCap(Ui.Label(Theme.Tag, KeyName(key))).Floating(Anchor.BottomRight, -5, -9));

    public static Panel KeyCap(Label name) =>
        Ui.Panel(Theme.Shade(Theme.SoftInk), radius: 6, name).High(18).AtLeast(width: 18).Padded(4, 0);

    public static string KeyName(Key key) => key switch
    {
        Key.None => "",
        Key.Return or Key.KeypadEnter => "Enter",
        Key.Escape => "Esc",
        Key.LeftArrow => "←",
        Key.RightArrow => "→",
        >= Key.Alpha0 and <= Key.Alpha9 => $"{key - Key.Alpha0}",
        _ => key.ToString(),
    };
}
