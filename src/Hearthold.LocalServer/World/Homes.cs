using Microsoft.Data.Sqlite;

namespace Hearthold.LocalServer;

/// <summary>The players' own plots, which lie side by side in rows south of the village.</summary>
internal sealed class Homes(GameMap map, Database database)
{
    private const int Reach = 3;
    private const int Spacing = 9;
    private const int PlotsPerRow = 7;

    // A client marks its builds within 50 cells of home as incognito, and those do not move the hotzone.
    private const int FirstRow = -99;

    public PlayerHomeAreaData? Of(string player_id) =>
        database.Query("SELECT player, x, y FROM homes WHERE map = $1 AND player = $2", Read, map.Id, player_id).FirstOrDefault();

    public PlayerHomeAreaData? At(Cell cell) => Touching(cell, 0).FirstOrDefault();

    public List<PlayerHomeAreaData> Touching(Cell center, int reach) => database.Query(
        "SELECT player, x, y FROM homes WHERE map = $1 AND abs(x - $2) <= $4 AND abs(y - $3) <= $4",
        Read, map.Id, center.x, center.y, reach + Reach);

    /// <summary>Gives a player who has no home the next free plot, laid out from a text map.</summary>
    public void Grant(string player_id, string garden = "home")
    {
        if (Of(player_id) is not null)
            return;

        int taken = database.Number("SELECT count(*) FROM homes WHERE map = $1", map.Id);
        var center = Enumerable.InfiniteSequence(taken, 1).Select(PlotCenter).First(plot => map.IsOpenLand(plot, Reach));
        database.Execute("INSERT INTO homes VALUES ($1, $2, $3, $4)", map.Id, player_id, center.x, center.y);

        map.Broadcast(new GetPlayerHomeResponse { command = MessageNames.PushAddRemotePlayerHome, home_area = Of(player_id) });
        map.SetTiles(TextMap.Load(garden).Build(center));
    }

    // A row fills from its middle outward, so that the first homes are next door to each other.
    private static Cell PlotCenter(int number)
    {
        var (row, place) = Math.DivRem(number, PlotsPerRow);
        int column = (place + 1) / 2 * (place % 2 == 0 ? -1 : 1);
        return new Cell(column * Spacing, FirstRow - row * Spacing);
    }

    private PlayerHomeAreaData Read(SqliteDataReader row) => new()
    {
        owner_id = row.GetString(0),
        server_id = map.Id,
        x_start = row.GetInt32(1) - Reach,
        x_end = row.GetInt32(1) + Reach,
        y_start = row.GetInt32(2) - Reach,
        y_end = row.GetInt32(2) + Reach,
    };
}
