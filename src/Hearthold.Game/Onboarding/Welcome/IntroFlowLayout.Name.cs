/*
 * Builds the name step of the intro flow. NamePage creates the labels, the tappable card and the
 * play button, then hands the same objects to a NameInput and a NameScreen, which work on them
 * once the page is enabled. NameScreen shows or hides the two hints and the button as the entry
 * changes, so their state here is only the starting one.
 */
namespace Hearthold.Game;

public static partial class IntroFlowLayout
{
    static NameScreen NamePage()
    {
        var greeting = Ui.Paragraph(Theme.Title.Sized(24), "HELLO!");
        var edit_text = Ui.Label(Theme.Button.Sized(15), "TYPE YOUR NAME");
        // Shares the 32 high slot in the card with the typing hint. It starts hidden, and
        // NameScreen shows it while the entry is not in edit mode. Its Tab hint must match the
        // card's key_to_activate.
        var edit_hint = Ui.Pill(Theme.Kindness, height: 30, Ui.Row(gap: 6, Ui.Icon("hud/pencil", size: 15), edit_text))
            .Padded(16, 0, 30, 0).WithKeyHint(Key.Tab).Hidden();
        var typing_hint = Ui.Label(Theme.Caption.Sized(16), $"Type your name, up to {NameInput.LongestName} letters");

        var bubble = Widgets.Card(radius: 28,
                Ui.Panel(Theme.Paper, radius: 5).Sized(28).Turned(45).Floating(Anchor.Bottom, 0, -13),
                Ui.Column(gap: 4, Ui.Stack(greeting).AtLeast(height: 62), Ui.Stack(typing_hint, edit_hint).High(32)))
            .FillWidth().Padded(16, 12, 16, 18).Named("NameEntry")
            .As(new CustomButton
            {
                ui_layer = layer,
                key_to_activate = Key.Tab,
                play_audio = true,
                audio_on_click_type = AudioSourceType.OnboardingPickNameClick,
            });
        var entry = bubble.As(new NameInput { button = bubble, name = greeting, button_text = edit_text });

        // Stays hidden until NameScreen finds the name valid. The 60 high stack around it below
        // fixes the height of its row.
        var play = ContinueButton("That's me!").Playing(Motion.PopIn).Hidden();
        play.Object.With(new PlayAudioOnEnable { audio_enter_type = AudioSourceType.OnboradingPlayBtnEnter });

        return Page("NameScreen",
                SkyLayout.Heading("A new neighbour! What's your name?"),
                bubble,
                IsletLayout.Afloat(headroom: 160, WelcomeParty()),
                Ui.Stack(play).High(60))
            .As(new NameScreen { name_input = entry, play_button = play, typing_hint = typing_hint, edit_hint = edit_hint });
    }

    /// <summary>
    /// The half head start keeps the two hopping villagers out of step.
    /// </summary>
    static SceneObject WelcomeParty() =>
        IsletLayout.Ground(Theme.Grass, new("intro/apple", -112, 12, 1.4f), new("intro/blossom", 112, 12, 1.4f))
            .Add(
                IsletLayout.Villager(avatar_ix: 8, color_ix: 3, IsletLayout.Breathe).Moved(0, -8).Scaled(2.2f),
                IsletLayout.Villager(avatar_ix: 1, color_ix: 7, IsletLayout.Hop).Moved(-78, -24),
                IsletLayout.Villager(avatar_ix: 5, color_ix: 2, IsletLayout.Hop, head_start: 0.5f).Moved(78, -24));
}
