/*
 * Checks how long a newcomer's home lasts: it is lent until its owner builds or helps to build,
 * and kept from then on. The tests restart the server on the same data folder, so what is still
 * there afterwards must have come from the disk. They compare the server's answers with the rows
 * of its database, which RowsAbout reads directly. A player's departure is awaited through another
 * player's inbox before its effects are checked.
 */
using Microsoft.Data.Sqlite;

namespace Hearthold.Tests;

public class HomeTests : ServerTest
{
    /// <summary>
    /// Gives both sides of a comparison one order, since the order in which the cells are sent is
    /// not under test.
    /// </summary>
    private static List<Cell> Sorted(IEnumerable<Cell> cells) => [.. cells.OrderBy(cell => (cell.x, cell.y))];

    /// <summary>
    /// Both ends belong to an area, so two that share just a border column or row overlap: with
    /// common rows, an x_end of 5 meets an x_start of 5 but not one of 6.
    /// </summary>
    private static bool Overlap(AreaData a, AreaData b) =>
        a.x_start <= b.x_end && b.x_start <= a.x_end && a.y_start <= b.y_end && b.y_start <= a.y_end;

    [Fact]
    public async Task A_newcomer_who_leaves_without_building_leaves_nothing_behind()
    {
        var options = Options with { DataDirectory = Folder };
        await Restart(options);
        var bob = await Join();
        var ann = await Join();
        // None of these requests is a build, so none may turn the lent home into a kept one,
        // although the quest, the position and the emblem would be worth storing.
        var visit = await ann.Do(
            Requests.GetUserHome(), Requests.GetQuest(9), Requests.UserGoToCell(5, 5, true),
            Requests.SetUserEmblem(EmblemType.Discord));

        // While its owner is here, a lent home is a home like any other, for them and for everyone else.
        var home = visit.One<GetPlayerHomeResponse>().home_area!;
        var chunk_center = Chunks.CenterOf(home.GetCenter(), Chunks.DefaultSize);
        // Empties Bob's inbox of earlier pushes, so that the clearings counted further down stem
        // from Ann's leaving.
        await bob.Do();
        var chunk = await bob.Ask<GetBuildingsByChunkResponse>(Requests.GetMapDataByChunk(chunk_center.x, chunk_center.y));
        Assert.Contains(chunk.home_areas, area => area.owner_id == ann.Id && area.GetCenter() == home.GetCenter());
        var garden = chunk.buildings.Where(tile => home.Contains(tile.Cell)).Select(tile => tile.Cell).ToList();
        Assert.Contains(home.GetCenter(), garden);

        ann.Dispose();
        await bob.WaitFor<GetPushUsersDisconnectedData>();
        // The garden is taken away cell by cell, with one push without a building for each tile
        // that stood in it. A repeated or missing clearing would make the sorted lists differ.
        var cleared = (await bob.Do()).All<AddRemoteBuildingData>().Where(change => change.placement_data!.building is null);
        Assert.Equal(Sorted(garden), Sorted(cleared.Select(change => change.placement_data!.Cell)));
        Assert.Null(Server.GetHome(ann.Id));

        await Restart(options);
        // The restart ends Bob's visit as well, and he did not build either, so his garden and
        // rows must be gone like Ann's.
        Assert.Empty(Server.GetBuildings());
        Assert.Empty(RowsAbout(ann.Id).Concat(RowsAbout(bob.Id)));
        // SQLite may keep companion files beside the database whose names begin with the
        // database's own, so the prefix is compared and not the whole name.
        Assert.All(Directory.GetFiles(Folder), file => Assert.StartsWith("world.db", Path.GetFileName(file)));
    }

    [Fact]
    public async Task Newcomers_get_homes_apart_and_keep_theirs_with_all_they_told_once_they_build_or_help()
    {
        var options = Options with { DataDirectory = Folder, Neighbours = 2 };
        await Restart(options);
        var (ann, bob, cat) = (await Join(), await Join(), await Join());
        // Bob gets his quest before he builds. The last assert looks for its name in his rows,
        // which shows that what came before the first build is stored too.
        string quest = (await bob.Ask<GetQuestResponseSuccess>(Requests.GetQuest(9))).quest!.name;
        string[] ids = [.. Server.GetPlayers()];
        var homes = ids.ToDictionary(id => id, id => Server.GetHome(id)!);
        // Compares each home only with the later ones, which covers every pair once and never a
        // home with itself.
        Assert.All(homes.Values.Index(), a => Assert.All(homes.Values.Skip(a.Index + 1), b => Assert.False(Overlap(a.Item, b))));

        await bob.Build(new(2, 3), BuildingType.House2);
        // Cat never builds alone; helping at Bob's house is what earns her the home. Ann does
        // neither, so hers is free for Dan.
        await cat.JoinBuild(new(2, 3));
        ann.Dispose();
        await bob.WaitFor<GetPushUsersDisconnectedData>();
        var dan = await Join();
        Assert.Equal(homes[ann.Id].GetCenter(), Server.GetHome(dan.Id)!.GetCenter());

        await Restart(options);
        // Ann is the only one of the earlier players without a home now. Dan, who took over her
        // place but did not build, has lost it again as well.
        Assert.All(ids, id => Assert.Equal(id == ann.Id ? null : homes[id].GetCenter(), Server.GetHome(id)?.GetCenter()));
        Assert.Null(Server.GetHome(dan.Id));
        var eve = await Join();
        var looks = await eve.Do(Requests.GetUserData(bob.Id), Requests.GetUserData(dan.Id));
        // Two players are asked about and a single answer comes, Bob's, because Dan is no longer
        // known.
        Assert.Equal(bob.Id, Assert.Single(looks.All<GetSingleClientMetadataResponse>()).data!.user_id);
        Assert.Contains(RowsAbout(bob.Id), row => row.Contains(quest));
    }

    // Every text of every row, since an id may stand in any column, the lists of builders included.
    private List<string> RowsAbout(string player_id)
    {
        // With pooling the file would stay open after the connection is disposed and could get in
        // the way of a later restart or of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "world.db")};Pooling=false");
        connection.Open();
        List<string> Texts(string sql)
        {
            using var reader = new SqliteCommand(sql, connection).ExecuteReader();
            List<string> rows = [];
            // Joins the columns of a row into one text. The query for table names has a single
            // column, so there each text is just a name.
            while (reader.Read())
                rows.Add(string.Join(" ", Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));

            return rows;
        }

        var tables = Texts("SELECT name FROM sqlite_master WHERE type = 'table'");
        return [.. tables.SelectMany(table => Texts($"SELECT * FROM {table}")).Where(row => row.Contains(player_id))];
    }
}
