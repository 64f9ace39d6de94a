namespace Hearthold.Common;

/// <summary>A player's state for as long as their connection lasts.</summary>
public sealed class PlayerPerSessionData
{
    public string user_id = "";
    public bool is_incognito;
}
