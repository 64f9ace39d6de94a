namespace Hearthold.Game;

/// <summary>Where an invite leads.</summary>
public sealed record DeepLinkData(int x, int y, string server_id)
{
    public Cell Cell => new(x, y);
}
