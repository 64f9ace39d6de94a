/*
 * Converts the JSON of map messages into the records that MapDataProvider's handlers take. Lists
 * go through ReadEach, which logs and skips an element that fails with InvalidDataException. The
 * readers of a single building or home have no such guard, so there the exception reaches the
 * caller.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>Reads the messages that carry the map, record by record, so that a bad record costs only itself.</summary>
static class MapMessages
{
    /// <summary>
    /// A missing coordinate reads as 0. The buildings sit under the same key as in a push of
    /// several, so one reader serves both.
    /// </summary>
    public static Chunk ReadChunk(JObject message) => new(
        new Cell((int?)message["x_center"] ?? 0, (int?)message["y_center"] ?? 0),
        ReadBuildings(message),
        ReadEach<PlayerHomeAreaData>(message, "home_areas"));

    public static List<BuildingPlacementData> ReadBuildings(JObject message) =>
    [
        .. ReadEach<BuildingData>(message, "buildings")
            .Select(building => new BuildingPlacementData(building, building.x, building.y, BuildActionOrigin.PLAYER)),
    ];

    public static BuildingPlacementData ReadSingleBuilding(JObject message)
    {
        var push = WireJson.Read<AddRemoteBuildingData>(message);
        var placement = push.placement_data ?? throw new InvalidDataException("It names no cell.");
        // The origin comes on the push itself, so it is copied onto the placement before that is
        // handed on.
        placement.action_origin = push.action_origin;
        return placement;
    }

    /// <summary>The message's home area, of whatever size, or null when it has none.</summary>
    public static PlayerHomeAreaData? ReadHome(JObject message) => WireJson.Read<GetPlayerHomeResponse>(message).home_area;

    static List<T> ReadEach<T>(JObject message, string key)
    {
        List<T> records = [];
        // A missing key, or a value that is not an array, gives an empty list rather than an
        // error.
        foreach (var element in message[key] as JArray ?? [])
        {
            try
            {
                records.Add(WireJson.Read<T>(element));
            }
            catch (InvalidDataException error)
            {
                Log.Warning($"Skipped one of the {key}: {MessageLog.MakeSafe(error.Message)}");
            }
        }
        return records;
    }

    public sealed record Chunk(Cell Center, List<BuildingPlacementData> Placements, List<PlayerHomeAreaData> HomeAreas);
}
