/*
 * Plays through building, upgrading, joining, undoing and clearing, and checks the frames that
 * reach the server, the player's kindness, sparks and experience, and what the world, the grid and
 * the screen hold. Each test starts and disposes its own game. Where a second player takes part,
 * the game that looks on is stepped after the other has acted, so that the change can arrive
 * before it is checked.
 */
namespace Hearthold.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Asks the screen and not the world or the grid, and gives null where the cell has no view.
    /// </summary>
    static BuildingType? TypeShownAt(TestGame game, int x, int y) => game.Screen.GetViewAt(new(x, y))?.building_type;

    /// <summary>
    /// Of 10 kindness, Grass takes 4 and the Flower over it the other 6. Undoing brings the Grass
    /// back but leaves the kindness at 0.
    /// </summary>
    [Fact]
    public void A_player_builds_upgrades_and_undoes_without_a_refund()
    {
        using var game = TestGame.OnMap(kindness: 10);

        game.ClickCell(2, 3).Click("Grass");
        game.Server.Received(
            $$"""{"command":"add_building","building_type":{{(int)BuildingType.Grass}},"building_x":2,"building_y":3,"""
            + $$"""
            "build_in_progress":false,"builders":["{{game.PlayerId}}"],"incognito_action":false}
            """);
        Assert.Equal((6, BuildingType.Grass), (game.Kindness, TypeShownAt(game, 2, 3)));

        game.Build(BuildingType.Flower, 2, 3);
        Assert.Equal((0, BuildingType.Flower), (game.Kindness, game.World.GetBuilding(new(2, 3))?.building_type));

        // The second press must do nothing: one frame is sent, and the Grass beneath the Flower
        // stays.
        game.Press(Key.U).Press(Key.U);
        Assert.Single(game.Server.FramesOf("undo_build"));
        Assert.Equal((0, BuildingType.Grass), (game.Kindness, TypeShownAt(game, 2, 3)));
        Assert.Equal(BuildingType.Grass, game.World.GetBuilding(new(2, 3))?.building_type);
        Assert.Equal(5, game.Get<PlayerXpController>().GetAmount());
    }

    /// <summary>
    /// Grass costs 4, as the test above shows, so 3 kindness is one short of it.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Grass, 3)]
    [InlineData(BuildingType.Zen_Biome, 200)]
    public void What_is_too_dear_or_locked_changes_nothing(BuildingType type, int kindness)
    {
        using var game = TestGame.OnMap(kindness).Build(type, 1, 1);

        game.Server.ReceivedNo("add_building");
        Assert.Equal((kindness, null), (game.Kindness, game.Grid.GetBuildingAtCell(new(1, 1))));
    }

    /// <summary>
    /// Starting from 98 experience, one Grass is enough for level 2. The kindness goes from 50 to
    /// 46 for the Grass and then to 146, so the reward is 100, and a second reward after the
    /// reconnect would show as 246.
    /// </summary>
    [Fact]
    public void A_level_is_rewarded_once_and_not_again_after_a_reconnect()
    {
        using var game = TestGame.OnMap(kindness: 50);
        game.Get<PlayerXpController>().Add(98);

        game.Build(BuildingType.Grass, 1, 1);
        Assert.Equal((2, 146), (game.Level, game.Kindness));

        game.Server.Drop();
        // The second connection is awaited first, so that the map being looked for is the one
        // after the cut.
        game.Until(() => game.Server.Connections == 2).UntilOnMap();
        Assert.Equal((2, 146), (game.Level, game.Kindness));
    }

    /// <summary>
    /// The three builds stand 49, 50 and 51 cells beyond the home's edge. The first is near enough
    /// but comes before the answer about the home, so it isn't incognito; of the other two, 50
    /// still counts as near and 51 doesn't.
    /// </summary>
    [Fact]
    public void Builds_within_fifty_cells_of_home_are_incognito_once_the_home_is_known()
    {
        using var game = new TestGame().AsReturningPlayer();
        var home_answer = game.Server.Withhold(MessageNames.GetUserHomeResponse);
        var home = game.EnterMap().World.GetHome(game.PlayerId)!;

        game.Build(BuildingType.Grass, home.x_end + 49, home.y_end);
        home_answer.Dispose();
        // The step lets the released answer arrive before the next build.
        game.Step().Build(BuildingType.Grass, home.x_end + 50, home.y_end).Build(BuildingType.Grass, home.x_end + 51, home.y_end);

        Assert.Equal([false, true, false],
            game.Server.FramesOf("add_building").Select(frame => (bool)frame["incognito_action"]!));
    }

    [Fact]
    public void Another_players_build_appears_and_goes_when_it_is_undone()
    {
        using var game = TestGame.OnMap();
        using var ann = game.SecondPlayer();

        ann.Build(BuildingType.Grass, 2, 3);
        game.Step(2);
        Assert.Equal(ann.PlayerId, game.Screen.GetViewAt(new(2, 3))?.data?.owner_id);
        // The view must have been made from the cell's latest revision in the grid, and not merely
        // show the right type.
        Assert.Equal(game.Grid.GetRevision(new(2, 3)), game.Screen.GetViewAt(new(2, 3))?.revision);

        ann.Press(Key.U);
        game.Step(2);
        Assert.Null(TypeShownAt(game, 2, 3));
    }

    /// <summary>
    /// Ann starts the house and the other player joins it with J. Joining costs join_price, which
    /// is read from the catalogue so that the test survives a change of price.
    /// </summary>
    [Fact]
    public void The_last_builder_finishes_the_house_for_both()
    {
        using var game = TestGame.OnMap(kindness: 50);
        using var ann = game.SecondPlayer(level: 2);
        ann.Build(BuildingType.House2, 2, 3);

        game.Step(2);
        game.ClickCell(2, 3).Press(Key.J);
        ann.Step(2);

        game.Server.Received("""{"command":"join_build","building_x":2,"building_y":3}""");
        Assert.Equal(50 - TileCatalogue.Default[BuildingType.House2].join_price, game.Kindness);
        Assert.All([game, ann], player => Assert.True(((BuildingDisplay)player.Screen.GetViewAt(new(2, 3))!).is_complete));
    }

    [Fact]
    public void Corrupted_land_takes_a_spark_and_gives_no_experience()
    {
        using var game = TestGame.OnMap(Tile.InProgress(BuildingType.Corrupted, at: (1, 1)));
        game.ClickCell(1, 1);

        // Raised without a spark in hand, the event sends nothing to the server, yet the count of
        // joined buildings goes up to 1.
        GameEvents.on_join_build_event.Invoke();
        game.Server.ReceivedNo("join_build");
        Assert.Equal(1, LocalUserMetadataProvider.GetObject().GetValue<int>("joined_building_count"));

        // With one spark the same tile can be joined: the spark is spent, and the experience stays
        // at 0.
        game.Get<SparkDataProvider>().Add(1);
        game.Press(Key.J);
        Assert.Single(game.Server.FramesOf("join_build"));
        Assert.Equal((0, 0), (game.Get<SparkDataProvider>().GetAmount(), game.Get<PlayerXpController>().GetAmount()));
    }

    [Fact]
    public void Anything_at_home_can_be_cleared()
    {
        using var game = TestGame.OnMap();
        var cell = game.World.GetHome(game.PlayerId)!.GetCenter() + new Cell(1, 1);
        // The Flower is put there by the test and not built by the player, so U has no build of
        // the player's own to take back and must clear it because of where it stands.
        game.Place(Tile.Finished(BuildingType.Flower, at: (cell.x, cell.y)));

        game.GoTo(cell.x, cell.y).Press(Key.U);

        Assert.Null(game.World.GetBuilding(cell));
        Assert.Null(TypeShownAt(game, cell.x, cell.y));
    }
}
