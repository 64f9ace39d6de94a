namespace Hearthold.LocalServer;

/// <summary>Someone with an avatar: a real player's session or a simulated neighbour.</summary>
internal abstract class Player
{
    public string Id { get; set; } = "";

    /// <summary>Where they last walked or built.</summary>
    public Cell Cell { get; set; }

    public bool IsIncognito { get; set; }

    public TileData LastTile => new() { x = Cell.x, y = Cell.y };

    public static bool IsId(string text) => text.Length == Protocol.ServerUserId.Length && Guid.TryParseExact(text, "D", out _);

    /// <summary>Whether an id is a person's, and neither the server's nor a neighbour's.</summary>
    public static bool IsReal(string id) => id != Protocol.ServerUserId && !Neighbour.Owns(id);

    public GetUserPerSessionData IncognitoMessage() =>
        new() { data = new PlayerPerSessionData { user_id = Id, is_incognito = IsIncognito } };

    public override string ToString() => Id == "" ? "a stranger" : Protocol.ShortId(Id);
}
