namespace Hearthold.Common;

/// <summary>A cell that the player is asked to look at.</summary>
public sealed class NotificationData
{
    public int x;
    public int y;
}
