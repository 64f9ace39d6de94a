using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

// What tests and tools may see and do. Every member is safe on any thread.
public sealed partial class LocalGameServer
{
    /// <summary>Raised on a server thread with each well-formed request, just before it is handled.</summary>
    public event Action<JObject>? RequestReceived
    {
        add => realm.RequestReceived += value;
        remove => realm.RequestReceived -= value;
    }

    public Traffic Traffic => realm.Traffic;

    /// <summary>Lets the neighbours do what is due by now. A timer of the server's clock calls it every second.</summary>
    public void Tick() => realm.Tick();

    /// <summary>Makes the world's disk refuse every change, or take them again, as a full one and one with room would.</summary>
    public void RefuseWrites(bool refuse) => realm.RefuseWrites(refuse);

    public BuildingData? GetBuilding(Cell cell, string map_id = Protocol.GlobalServerId) =>
        realm.Run(() => realm.Maps[map_id].Tiles.Get(cell));

    public IReadOnlyList<BuildingData> GetBuildings(string map_id = Protocol.GlobalServerId) =>
        realm.Run(() => realm.Maps[map_id].Tiles.All());

    /// <summary>Stores a record as it is, without asking the rules, and tells the players on the map.</summary>
    public void Place(BuildingData building, string map_id = Protocol.GlobalServerId) =>
        realm.Run(() => realm.Maps[map_id].SetTile(building.Cell, building, actor: null));

    /// <summary>Places a finished tile of the server's own.</summary>
    public void Place(Cell cell, BuildingType type, string map_id = Protocol.GlobalServerId) =>
        Place(Tile.Finished(cell, type, Protocol.ServerUserId), map_id);

    public PlayerHomeAreaData? GetHome(string player_id, string map_id = Protocol.GlobalServerId) =>
        realm.Run(() => realm.Maps[map_id].Homes.Of(player_id));

    public IReadOnlyList<NpcAreaData> GetCharacterAreas(string map_id = Protocol.GlobalServerId) =>
        realm.Run(() => realm.Maps[map_id].Areas.All());

    /// <summary>The ids of everyone on a map, the neighbours included.</summary>
    public IReadOnlyList<string> GetPlayers(string map_id = Protocol.GlobalServerId) =>
        realm.Run(() => realm.Maps[map_id].Players.Select(player => player.Id).ToList());

    public int GetSparks(string player_id) => realm.Run(() => realm.Sparks.Of(player_id));

    /// <summary>A client reads its sparks when it logs in.</summary>
    public void GiveSparks(string player_id, int amount) => realm.Run(() => realm.Sparks.Add(player_id, amount));

    /// <summary>Sends a logged-in player any message at all.</summary>
    public void Push(string player_id, object message) => realm.Run(() => SessionOf(player_id).Send(message));

    public void Kick(string player_id, string reason) => realm.Run(() => realm.Lobby.Kick(SessionOf(player_id), reason));

    /// <summary>Cuts a player's connection without a word, as a failing network would.</summary>
    public void Drop(string player_id) => realm.Run(() => SessionOf(player_id)).Connection.Abort();

    private Session SessionOf(string player_id) =>
        realm.Lobby.Find(player_id) ?? throw new InvalidOperationException($"{Protocol.ShortId(player_id)} is not logged in.");
}
