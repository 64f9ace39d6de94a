/*
 * Turns the position in view into chunk requests, and the server's messages into calls to
 * listeners. SetPosition finds the chunk under a cell and asks for whichever of the nine around it
 * were not asked for before. Replies and live pushes arrive through the handlers registered during
 * initialization, which pass buildings to the one listener and home areas to a signal. The chunk
 * size is read from the remote config there too, so positions set earlier would be measured with
 * the default size.
 */
using System.Collections.Frozen;

namespace Hearthold.Game;

/// <summary>Streams the map from the server, asking once for each chunk that comes near the middle of the screen.</summary>
public sealed class MapDataProvider : AsyncInitializedWithGameServerConnection
{
    // The middle first, since that is what the player is looking at.
    static readonly Cell[] neighbourhood =
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    static readonly MessageLog buildings_log = new(AsWarning: true, "[GetBuildingByCoordsFromResponse] Got response");

    readonly Signal<List<PlayerHomeAreaData>> new_home_data_event = new();
    /// <summary>
    /// Centres already asked for, marked when the request is sent and not when the reply comes.
    /// Nothing takes them out, so a chunk is requested at most once in this object's life.
    /// </summary>
    readonly HashSet<Cell> requested_chunks = [];
    BuildingsDataListener? building_data_listener;
    int chunk_size = Chunks.DefaultSize;
    Cell current_chunk_center;

    public static MapDataProvider GetObject() => Scene.Get<MapDataProvider>();

    public override List<IInitializable> GetDependencies() => [RemoteConfigDataProvider.GetObject()];

    /// <summary>There is one listener: this replaces the one before.</summary>
    public void AddGetBuildingsListener(BuildingsDataListener listener) => building_data_listener = listener;

    public IDisposable AddHomeAreaDataListener(Action<List<PlayerHomeAreaData>> listener) => new_home_data_event.Listen(listener);

    public Cell GetChunkCenterForCoords(int x, int y) => Chunks.CenterOf(new Cell(x, y), chunk_size);

    /// <summary>Asks for the nine chunks around a cell and gives their centres; none, if its chunk is unchanged.</summary>
    public IReadOnlySet<Cell> SetPosition(int x, int y, bool first_set)
    {
        var center = GetChunkCenterForCoords(x, y);
        // The stored centre starts as cell (0, 0), which could equal the real first one; first_set
        // gets past the comparison so that the first call still sends its requests.
        if (!first_set && center == current_chunk_center) return FrozenSet<Cell>.Empty;
        current_chunk_center = center;

        HashSet<Cell> needed = [];
        foreach (var step in neighbourhood)
        {
            // Steps count chunks, not cells: with a size of 10 and a centre of (20, 30), the step
            // (1, -1) gives (30, 20).
            var chunk = center + new Cell(step.x * chunk_size, step.y * chunk_size);
            // Added whether or not it is requested now, so the caller gets the whole neighbourhood
            // it should keep, not just the new chunks.
            needed.Add(chunk);
            if (requested_chunks.Add(chunk)) Connection.RequestMapDataByChunk(chunk.x, chunk.y);
            else Log.Warning($"Skipping chunk {chunk.x} {chunk.y} as we have already requested it");
        }
        return needed;
    }

    protected override Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        int configured_size = RemoteConfigDataProvider.GetObject().GetValueOrDefault("chunked_load_size", Chunks.DefaultSize);
        // A zero or negative size would collapse or mirror the neighbourhood, so the default
        // stays.
        if (configured_size > 0) chunk_size = configured_size;

        Handle(MessageNames.GetBuildingsByChunkResponse, MapMessages.ReadChunk, OnGetMapDataByChunk, buildings_log);
        Handle(MessageNames.AddRemoteBuilding, MapMessages.ReadSingleBuilding, OnGetSingleBuildingResponse, MessageLog.Warning);
        Handle(MessageNames.PushAddRemotePlayerHome, MapMessages.ReadHome, OnGetSingleHomeAreaResponse, MessageLog.Warning);
        Handle(MessageNames.PushMultipleBuildings, MapMessages.ReadBuildings, OnGetPushMultipleBuildings, buildings_log);
        return Task.CompletedTask;
    }

    void OnGetMapDataByChunk(MapMessages.Chunk chunk)
    {
        // Buildings go out before the home areas of the same chunk. With no listener set they are
        // dropped, and the chunk is not asked for again.
        building_data_listener?.Invoke(chunk.Placements, live_action: false, chunk.Center);
        new_home_data_event.Invoke(chunk.HomeAreas);
    }

    void OnGetSingleBuildingResponse(BuildingPlacementData placement) => OnGetPushMultipleBuildings([placement]);

    void OnGetPushMultipleBuildings(List<BuildingPlacementData> placements) =>
        building_data_listener?.Invoke(placements, live_action: true, chunk: default);

    void OnGetSingleHomeAreaResponse(PlayerHomeAreaData? home)
    {
        // A push without a home area raises no event; otherwise listeners get a list of one, the
        // same shape as a chunk's.
        if (home is not null) new_home_data_event.Invoke([home]);
    }
}
