using System.Collections;

namespace Hearthold.Game;

/// <summary>Asks for the name that other players will see.</summary>
public sealed class NameScreen : Component
{
    const float check_seconds = 0.05f;

    public required NameInput name_input;
    public required CustomButton play_button;

    /// <summary>The first shows while the player types, the second while they do not.</summary>
    public required SceneObject typing_hint, edit_hint;

    protected override void OnEnable()
    {
        WhileEnabled(play_button.click_event.Listen(OnClickPlay));
        WhileEnabled(name_input.on_submit.Listen(play_button.Click));
        StartRoutine(FollowEntry());
    }

    IEnumerator FollowEntry()
    {
        // The entry has no place on the screen until it has been laid out.
        yield return null;
        if (PlayerDataProvider.GetObject().GetPlayerName() is null) name_input.StartInput();
        while (true)
        {
            play_button.Object.SetActive(name_input.IsValidName());
            typing_hint.SetActive(name_input.IsInEditMode());
            edit_hint.SetActive(!name_input.IsInEditMode());
            yield return Wait.Seconds(check_seconds);
        }
    }

    void OnClickPlay()
    {
        if (!name_input.IsValidName()) return;
        PlayerDataProvider.GetObject().SetPlayerName(name_input.GetName());
        Object.SetActive(false);
    }
}
