using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Hearthold.LocalServer;

internal sealed class TileStore(string map_id, Realm realm)
{
    private const string Columns = "x, y, type, owner, builders, in_progress, corrupted, npc";

    // Tiles that everyone is shown and nothing stores yet: the gardens of homes that are only lent. None has a stored tile
    // under it, since a lent home is laid on open land and any tile stored there later takes the place of the held one.
    private readonly Dictionary<Cell, BuildingData> held = [];

    public BuildingData? Get(Cell cell) => held.GetValueOrDefault(cell) ?? Within(cell, 0).FirstOrDefault();

    /// <summary>The tiles of the square that reaches this far from its centre, or to the edge of the map.</summary>
    public List<BuildingData> Within(Cell center, int reach) =>
        Between(Tile.Offset(center, new(-reach, -reach)), Tile.Offset(center, new(reach, reach)));

    /// <summary>The tiles from one corner to the other, both included.</summary>
    public List<BuildingData> Between(Cell first, Cell last)
    {
        var tiles = realm.Database.Query(
            $"SELECT {Columns} FROM tiles WHERE map = $1 AND x BETWEEN $2 AND $3 AND y BETWEEN $4 AND $5",
            Read, map_id, first.x, last.x, first.y, last.y);
        tiles.AddRange(held.Values.Where(tile => IsBetween(tile.Cell, first, last)));
        return tiles;
    }

    public List<BuildingData> All() =>
        [.. realm.Database.Query($"SELECT {Columns} FROM tiles WHERE map = $1", Read, map_id), .. held.Values];

    /// <summary>The tiles that lack builders and have not changed for this long, the longest waiting first.</summary>
    public List<BuildingData> Unfinished(TimeSpan waiting) => realm.Database.Query(
        $"SELECT {Columns} FROM tiles WHERE map = $1 AND in_progress AND changed_at <= $2 ORDER BY changed_at",
        Read, map_id, (realm.Now - waiting).ToUnixTimeMilliseconds());

    public void Put(BuildingData tile)
    {
        realm.Database.Execute(
            $"REPLACE INTO tiles (map, {Columns}, changed_at) VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10)",
            map_id, tile.x, tile.y, (int)tile.building_type, tile.owner_id, JsonConvert.SerializeObject(tile.builders),
            tile.build_in_progress, tile.corrupted, (int?)(tile as NpcBuildingData)?.npc_id, realm.Now.ToUnixTimeMilliseconds());
        held.Remove(tile.Cell);
    }

    public void Remove(Cell cell)
    {
        realm.Database.Execute("DELETE FROM tiles WHERE map = $1 AND x = $2 AND y = $3", map_id, cell.x, cell.y);
        held.Remove(cell);
    }

    /// <summary>Keeps a tile in memory only, until <see cref="Keep"/> stores it or <see cref="Drop"/> forgets it.</summary>
    public void Hold(BuildingData tile) => held[tile.Cell] = tile;

    public void Keep(AreaData area) => HeldIn(area).ForEach(Put);

    /// <summary>Gives the cells whose held tiles it forgot.</summary>
    public List<Cell> Drop(AreaData area)
    {
        var cells = HeldIn(area).ConvertAll(tile => tile.Cell);
        cells.ForEach(cell => held.Remove(cell));
        return cells;
    }

    private static bool IsBetween(Cell cell, Cell first, Cell last) =>
        cell.x >= first.x && cell.x <= last.x && cell.y >= first.y && cell.y <= last.y;

    private List<BuildingData> HeldIn(AreaData area) => [.. held.Values.Where(tile => area.Contains(tile.Cell))];

    // A serialiser would take more memory for its buffers than the whole tile does, for every tile of a chunk.
    private static List<string> ReadIds(byte[] json_array)
    {
        List<string> ids = [];
        for (var reader = new Utf8JsonReader(json_array); reader.Read();)
        {
            if (reader.TokenType == JsonTokenType.String)
                ids.Add(reader.GetString()!);
        }

        return ids;
    }

    private static BuildingData Read(SqliteDataReader row)
    {
        var tile = new BuildingData
        {
            x = row.GetInt32(0),
            y = row.GetInt32(1),
            building_type = (BuildingType)row.GetInt32(2),
            owner_id = row.GetString(3),
            builders = ReadIds(Encoding.UTF8.GetBytes(row.GetString(4))),
            build_in_progress = row.GetBoolean(5),
            corrupted = row.GetBoolean(6),
        };
        return row.IsDBNull(7) ? tile : NpcBuildingData.FromBuildingData(tile, (NPCType)row.GetInt32(7));
    }
}
