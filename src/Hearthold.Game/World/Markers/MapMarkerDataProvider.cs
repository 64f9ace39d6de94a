/*
 * Holds each map's markers by server id and saves the whole dictionary after a change. AddMarker
 * and RemoveMarker derive a new list from the present one and pass it to Store, which replaces the
 * entry and saves. Initialisation swaps in the stored dictionary if there is one, so a marker
 * added before it has finished would be dropped from memory.
 */
namespace Hearthold.Game;

/// <summary>The player's markers, kept on this device for each map: a few at most, and one to a cell.</summary>
public sealed class MapMarkerDataProvider : AsyncInitialized
{
    public const int DefaultMaxMarkerCount = 6;

    public int max_marker_count = DefaultMaxMarkerCount;

    readonly DataSerializer<Dictionary<string, List<MarkerData>>> data_serializer = GetDataSerializer();
    Dictionary<string, List<MarkerData>> markers = [];

    public static MapMarkerDataProvider GetObject() => Scene.Get<MapMarkerDataProvider>();

    public static DataSerializer<Dictionary<string, List<MarkerData>>> GetDataSerializer() => new("map_markers", version: 1);

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<MarkerData> GetMarkersForServer(string server_id) => markers.GetValueOrDefault(server_id) ?? [];

    public bool MarkerExists(string server_id, MarkerData new_marker) =>
        GetMarkersForServer(server_id).Any(marker => marker.cell == new_marker.cell);

    public bool IsAtMaxCapacity(string server_id) => GetMarkersForServer(server_id).Count >= max_marker_count;

    public bool AddMarker(string server_id, MarkerData new_marker_data)
    {
        // Nothing is saved when the map is full or the cell is taken. With a limit of 6, the sixth
        // marker still goes in and the seventh is refused.
        if (IsAtMaxCapacity(server_id) || MarkerExists(server_id, new_marker_data)) return false;
        Store(server_id, GetMarkersForServer(server_id).Append(new_marker_data));
        return true;
    }

    public void RemoveMarker(string server_id, MarkerData marker_data_to_remove) =>
        Store(server_id, GetMarkersForServer(server_id).Where(marker => marker.cell != marker_data_to_remove.cell));

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        if (data_serializer.Load() is { } stored) markers = stored;
        else data_serializer.Save(markers);
    }

    void Store(string server_id, IEnumerable<MarkerData> list)
    {
        // A new list replaces the old one, so a list handed out earlier by GetMarkersForServer
        // does not change under its reader.
        markers[server_id] = [.. list];
        data_serializer.SaveAsTask(markers);
    }
}
