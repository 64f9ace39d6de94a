using Microsoft.Data.Sqlite;

namespace Hearthold.LocalServer;

/// <summary>
/// The players' own plots, which lie side by side in rows south of the village. A newcomer's plot and garden are only lent,
/// in memory, until they first build on the map, so that an id that never does leaves nothing behind.
/// </summary>
internal sealed class Homes(GameMap map, Database database)
{
    private const int Reach = 3;
    private const int Spacing = 9;
    private const int PlotsPerRow = 7;

    // A client marks its builds within 50 cells of home as incognito, and those do not move the hotzone.
    private const int FirstRow = -99;

    private readonly Dictionary<string, Cell> lent = [];

    public PlayerHomeAreaData? Of(string player_id) => lent.TryGetValue(player_id, out var center)
        ? Area(player_id, center)
        : database.Query("SELECT player, x, y FROM homes WHERE map = $1 AND player = $2", Read, map.Id, player_id)
            .FirstOrDefault();

    public bool IsStored(string player_id) =>
        database.Number("SELECT 1 FROM homes WHERE map = $1 AND player = $2", map.Id, player_id) == 1;

    public PlayerHomeAreaData? At(Cell cell) => Touching(cell, 0).FirstOrDefault();

    public List<PlayerHomeAreaData> Touching(Cell center, int reach) =>
        Touching(Tile.Offset(center, new(-reach, -reach)), Tile.Offset(center, new(reach, reach)));

    /// <summary>The homes with a cell in the square from one corner to the other.</summary>
    public List<PlayerHomeAreaData> Touching(Cell first, Cell last)
    {
        var homes = database.Query(
            "SELECT player, x, y FROM homes WHERE map = $1 AND x BETWEEN $2 AND $3 AND y BETWEEN $4 AND $5",
            Read, map.Id, (long)first.x - Reach, (long)last.x + Reach, (long)first.y - Reach, (long)last.y + Reach);
        homes.AddRange(lent.Select(home => Area(home.Key, home.Value))
            .Where(home => home.x_start <= last.x && home.x_end >= first.x && home.y_start <= last.y && home.y_end >= first.y));
        return homes;
    }

    /// <summary>Gives a neighbour who has no home the next free plot, laid out from a text map, for good.</summary>
    public void Grant(string player_id, string garden)
    {
        if (Of(player_id) is null)
            Give(player_id, garden, lend: false);
    }

    /// <summary>Gives a player who has no home the next free plot, until they leave unless they build.</summary>
    public void Lend(string player_id)
    {
        if (Of(player_id) is null)
            Give(player_id, "home", lend: true);
    }

    /// <summary>Stores a lent home as it is, with what is left of its garden.</summary>
    public void Keep(string player_id)
    {
        if (!lent.TryGetValue(player_id, out var center))
            return;

        Store(player_id, center);
        map.Tiles.Keep(Area(player_id, center));
        lent.Remove(player_id);
    }

    /// <summary>Takes back a lent home, and its garden from everyone's map.</summary>
    public void Forget(string player_id)
    {
        if (!lent.Remove(player_id, out var center))
            return;

        foreach (var cell in map.Tiles.Drop(Area(player_id, center)))
            map.Broadcast(GameMap.TileMessage(cell, null, BuildActionOrigin.SERVER));
    }

    private void Give(string player_id, string garden, bool lend)
    {
        // A plot that was lent and given back leaves a gap in its row, which the next newcomer fills.
        var taken = database.Query("SELECT player, x, y FROM homes WHERE map = $1", Read, map.Id)
            .Select(home => home.GetCenter()).Concat(lent.Values).ToHashSet();
        var center = Enumerable.InfiniteSequence(0, 1).Select(PlotCenter)
            .First(plot => !taken.Contains(plot) && map.IsOpenLand(plot, Reach));
        if (lend)
            lent[player_id] = center;
        else
            Store(player_id, center);

        map.Broadcast(new GetPlayerHomeResponse { command = MessageNames.PushAddRemotePlayerHome, home_area = Of(player_id) });
        map.SetTiles(TextMap.Load(garden).Build(center), hold: lend);
    }

    private void Store(string player_id, Cell center) =>
        database.Execute("INSERT INTO homes VALUES ($1, $2, $3, $4)", map.Id, player_id, center.x, center.y);

    // A row fills from its middle outward, so that the first homes are next door to each other.
    private static Cell PlotCenter(int number)
    {
        var (row, place) = Math.DivRem(number, PlotsPerRow);
        int column = (place + 1) / 2 * (place % 2 == 0 ? -1 : 1);
        return new Cell(column * Spacing, FirstRow - row * Spacing);
    }

    private PlayerHomeAreaData Read(SqliteDataReader row) => Area(row.GetString(0), new Cell(row.GetInt32(1), row.GetInt32(2)));

    private PlayerHomeAreaData Area(string player_id, Cell center) => new()
    {
        owner_id = player_id,
        server_id = map.Id,
        x_start = center.x - Reach,
        x_end = center.x + Reach,
        y_start = center.y - Reach,
        y_end = center.y + Reach,
    };
}
