namespace Hearthold.Common;

/// <summary>The values that both ends of the link must agree on.</summary>
public static class Protocol
{
    public const int Version = 12;
    public const int Port = 3000;
    public const string GlobalServerId = "pelkor";

    /// <summary>The owner of whatever the server builds.</summary>
    public const string ServerUserId = "00000000-0000-0000-0000-000000000000";

    /// <summary>A player id is a whole credential, so only this much of it may be logged or shown.</summary>
    public static string ShortId(string player_id) => player_id.Length <= 8 ? player_id : player_id[..8];
}
