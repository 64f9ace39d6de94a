namespace Hearthold.Game;

/// <summary>The new player's three steps, under one sky.</summary>
public static partial class IntroFlowLayout
{
    const int layer = InputLayers.OverConnection;

    /// <summary>Hidden. Activating it starts the flow, and it hides itself at the end.</summary>
    public static IntroFlowController Build()
    {
        var (name, avatar, gift) = (NamePage(), AvatarPage(), GiftPage());
        return Ui.Group("IntroFlow", SkyLayout.Backdrop("IntroBackground", layer), name, avatar, gift).Hidden()
            .As(new IntroFlowController { name_selection = name, avatar_selection = avatar, gift_screen = gift });
    }

    static SceneObject Page(string name, params IEnumerable<SceneObject> content) =>
        SkyLayout.Page(name, layer, content)
            .With(new PlayAudioOnEnable { audio_enter_type = AudioSourceType.OnboradingTextEnter });

    static CustomButton ContinueButton(string text)
    {
        var button = Widgets.Button(text, Theme.Leaf, layer, Key.Return).High(56).AtLeast(width: 200);
        button.audio_on_click_type = AudioSourceType.OnboradingContinueClick;
        return button;
    }
}
