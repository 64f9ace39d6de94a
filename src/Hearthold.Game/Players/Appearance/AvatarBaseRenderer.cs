/*
 * Keeps an avatar in step with one player, while subclasses decide in SetColorAndSprites what is
 * painted. A remote player is remembered by id and painted from the resolver's cache, then again
 * when the resolver announces that id.
 */
namespace Hearthold.Game;

/// <summary>Paints one player's avatar, and paints it again when that player's data arrives.</summary>
public abstract class AvatarBaseRenderer : Component
{
    /// <summary>Paints the local player whenever it is enabled, and follows nobody's changes.</summary>
    public bool local_player;

    string? player_id;

    public void SetAvatarFromPlayerId(string player_id)
    {
        this.player_id = player_id;
        PlayerDataResolver.GetObject().ResolvePlayerDisplayData(player_id, out var sprite, out var color, out _);
        SetColorAndSprites(sprite, color);
    }

    public abstract void SetColorAndSprites(AvatarSprite sprite, Color color);

    protected override void OnEnable()
    {
        if (local_player)
        {
            PaintLocalPlayer();
            return;
        }
        // Data may have arrived while this was disabled and not listening, so the remembered
        // player is painted afresh.
        if (player_id is not null) SetAvatarFromPlayerId(player_id);
        if (Scene.Find<PlayerDataResolver>() is { } resolver)
            WhileEnabled(resolver.on_player_data_resolved.Listen(OnPlayerDataResolved));
    }

    protected void PaintLocalPlayer()
    {
        var profile = PlayerDataProvider.GetObject();
        SetColorAndSprites(
            profile.GetAvatarSprite(profile.GetAvatarSpriteIx()), profile.GetAvatarColor(profile.GetAvatarColorIx()));
    }

    void OnPlayerDataResolved(string resolved_id)
    {
        // The flag is tested again because AvatarRenderer can set it after this listener was
        // attached.
        if (!local_player && resolved_id == player_id) SetAvatarFromPlayerId(resolved_id);
    }
}
