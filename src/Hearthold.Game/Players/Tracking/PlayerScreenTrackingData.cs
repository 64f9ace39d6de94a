namespace Hearthold.Game;

/// <summary>Another player's avatar, and the cell of that player's latest activity, which the avatar may not have reached.</summary>
public sealed class PlayerScreenTrackingData(OnMapAvatarDisplay avatar_display)
{
    public Cell last_tile;

    /// <summary>From the middle of the screen to that cell, when it was last looked at.</summary>
    public float distance;

    public OnMapAvatarDisplay GetPlayerTracker() => avatar_display;
}
