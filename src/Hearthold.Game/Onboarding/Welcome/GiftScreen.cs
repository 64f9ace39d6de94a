namespace Hearthold.Game;

/// <summary>Shows the new player's gift. The start of play pays it.</summary>
public sealed class GiftScreen : Component
{
    public required CustomButton play_btn;

    protected override void OnEnable() => WhileEnabled(play_btn.click_event.Listen(() => Object.SetActive(false)));
}
