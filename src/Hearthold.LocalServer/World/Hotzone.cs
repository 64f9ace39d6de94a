namespace Hearthold.LocalServer;

/// <summary>Where the real players are building. The neighbours gather there, so their own building does not move it.</summary>
internal sealed class Hotzone(GameMap map, Database database)
{
    private const int Reach = 12;

    /// <summary>Every map has a hotzone, so this answers true exactly for a new map.</summary>
    public bool CreateIfMissing() => database.Execute("INSERT OR IGNORE INTO hotzones VALUES ($1, 0, 0, 0, 0)", map.Id) > 0;

    public Cell Center => Read().center;

    public HotzoneData Get()
    {
        var (center, last) = Read();
        return new HotzoneData
        {
            x_center = center.x,
            y_center = center.y,
            x_min = Tile.Clamp((long)center.x - Reach),
            y_min = Tile.Clamp((long)center.y - Reach),
            x_max = Tile.Clamp((long)center.x + Reach),
            y_max = Tile.Clamp((long)center.y + Reach),
            last_x = last.x,
            last_y = last.y,
        };
    }

    /// <summary>A client celebrates every push, so only a build outside the zone makes one.</summary>
    public void Follow(Cell cell)
    {
        bool is_outside = Tile.Distance(cell, Center) >= Reach;
        var center = is_outside ? cell : Center;
        database.Execute("REPLACE INTO hotzones VALUES ($1, $2, $3, $4, $5)", map.Id, center.x, center.y, cell.x, cell.y);
        if (is_outside)
            map.Broadcast(new GetHotzoneResponse { command = MessageNames.PushHotzone, hotzone = Get() });
    }

    private (Cell center, Cell last) Read() => database.Query(
        "SELECT x, y, last_x, last_y FROM hotzones WHERE map = $1",
        row => (new Cell(row.GetInt32(0), row.GetInt32(1)), new Cell(row.GetInt32(2), row.GetInt32(3))),
        map.Id).Single();
}
