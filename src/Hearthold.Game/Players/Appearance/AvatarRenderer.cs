namespace Hearthold.Game;

/// <summary>The figure of a player who walks on the map.</summary>
public sealed class AvatarRenderer : AvatarSpriteRenderer
{
    public void SetLocalPlayerAvatarDisplay()
    {
        local_player = true;
        if (Object.ActiveSelf) PaintLocalPlayer();
    }
}
