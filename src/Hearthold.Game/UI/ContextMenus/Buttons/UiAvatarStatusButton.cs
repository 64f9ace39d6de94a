/*
 * Shows either a builder or an empty place, and user_id, which is null for the empty place,
 * records which. The two Set methods switch the face. A builder is drawn at once from what the
 * resolver returns, and again when the resolver reports that same id. The id also decides the
 * sound and whether a hold raises the avatar event.
 */
namespace Hearthold.Game;

/// <summary>One of a building's builders, or the empty place of one.</summary>
public sealed class UiAvatarStatusButton : CustomButton
{
    public required Image icon_renderer, back_color_renderer;
    public required Label button_bottom_text;
    public required EmblemDisplay emblem_display;
    public required ObjectSwitcher object_switcher;

    string? user_id;

    public void SetButtonAsPlayerDisplay(string user_id)
    {
        this.user_id = user_id;
        // Goes back to the first look, because the button may last have shown an empty place.
        object_switcher.Deactivate();
        PlayerButtonVisuals(user_id);
    }

    public void SetButtonAsMissingPlayerDisplay()
    {
        user_id = null;
        emblem_display.SetEmblem(EmblemType.None);
        object_switcher.SetAsSecondaryObj();
    }

    public void PlayEnterAnimation(int delay) => ContextWidgets.Entrance(this).PlayEnterAnimation(delay);

    public override void PlayAudio()
    {
        var audio = AudioController.GetObject();
        (user_id is null ? audio.ContextUIButtonBlocked : audio.TilePlaced).PlayOneshot();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled(PlayerDataResolver.GetObject().on_player_data_resolved.Listen(OnPlayerDataResolved));
    }

    protected override void OnHoldClick()
    {
        if (user_id is not null) GameEvents.on_click_avatar_event.Invoke(user_id);
    }

    void OnPlayerDataResolved(string resolved_id)
    {
        // Reports about other players arrive here too, and an empty place matches none of them.
        if (resolved_id == user_id) PlayerButtonVisuals(resolved_id);
    }

    void PlayerButtonVisuals(string id)
    {
        var players = PlayerDataResolver.GetObject();
        button_bottom_text.Text = players.ResolvePlayerDisplayData(id, out var sprite, out var color, out var emblem);
        (back_color_renderer.Sprite, back_color_renderer.Color) = (sprite.Body, color);
        icon_renderer.Sprite = sprite.Face;
        emblem_display.SetEmblem(emblem);
    }
}
