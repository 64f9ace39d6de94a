using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Hearthold.LocalServer;

internal sealed class TileStore(string map_id, Realm realm)
{
    private const string Columns = "x, y, type, owner, builders, in_progress, corrupted, npc";

    public BuildingData? Get(Cell cell) => Within(cell, 0).FirstOrDefault();

    /// <summary>The tiles of the square that reaches this far from its centre.</summary>
    public List<BuildingData> Within(Cell center, int reach) => realm.Database.Query(
        $"SELECT {Columns} FROM tiles WHERE map = $1 AND x BETWEEN $2 AND $3 AND y BETWEEN $4 AND $5",
        Read, map_id, center.x - reach, center.x + reach, center.y - reach, center.y + reach);

    /// <summary>The tiles that lack builders and have not changed for this long, the longest waiting first.</summary>
    public List<BuildingData> Unfinished(TimeSpan waiting) => realm.Database.Query(
        $"SELECT {Columns} FROM tiles WHERE map = $1 AND in_progress AND changed_at <= $2 ORDER BY changed_at",
        Read, map_id, (realm.Now - waiting).ToUnixTimeMilliseconds());

    public void Put(BuildingData tile) => realm.Database.Execute(
        $"REPLACE INTO tiles (map, {Columns}, changed_at) VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10)",
        map_id, tile.x, tile.y, (int)tile.building_type, tile.owner_id, JsonConvert.SerializeObject(tile.builders),
        tile.build_in_progress, tile.corrupted, (int?)(tile as NpcBuildingData)?.npc_id, realm.Now.ToUnixTimeMilliseconds());

    public void Remove(Cell cell) =>
        realm.Database.Execute("DELETE FROM tiles WHERE map = $1 AND x = $2 AND y = $3", map_id, cell.x, cell.y);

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
