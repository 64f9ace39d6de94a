/*
 * Checks what the home and hotzone providers make of the server's messages, in a game joined by
 * hand as far as the services. Answers are withheld, replaced or pushed to set the order in which
 * they arrive, and a step lets the game take them in before the provider is asked. The homes reach
 * to the ends of int, so the answers must not depend on a home's size or on sums that overflow.
 */
namespace Hearthold.Tests;

public sealed class HomeAndHotzoneTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_cell_is_home_until_the_home_has_arrived()
    {
        // The answer is held back until the returned handle is disposed, which gives a stretch of
        // time with the provider in use and no home known.
        var answer = game.Server.Withhold(MessageNames.GetUserHomeResponse);
        var homes = game.JoinByHand(LinkScene.Services).Get<HomeDataProvider>();
        var home = game.World.GetHome(game.PlayerId)!;
        Assert.True(homes.Initialized());
        Assert.Null(homes.GetLocalHomeCenterCell());
        // The default cell is (0, 0), a real place on the map, so an unknown home must not be
        // taken for one centred there.
        Assert.False(homes.IsCellLocalHomeAreaCenter(default) || homes.IsCellRelatedToLocalHome(home.GetCenter()));

        answer.Dispose();
        game.Step();

        Assert.True(homes.IsCellLocalHomeAreaCenter(home.GetCenter()));
        Assert.True(home.Cells().All(homes.IsCellRelatedToLocalHome));
        // The ends belong to the home: x_end is still inside and the next cell is not.
        Assert.False(homes.IsCellRelatedToLocalHome(new(home.x_end + 1, home.y_end)));
    }

    [Fact]
    public void Homes_of_any_size_are_kept_and_the_latest_neighbour_owns_a_cell()
    {
        var homes = game.JoinByHand(LinkScene.Services).Get<HomeDataProvider>();
        var own_center = homes.GetLocalHomeCenterCell();
        // This home spans all of int, so neither its width nor a list of its cells would fit, and
        // it can be tested only by comparing bounds.
        var endless = Home("giant", int.MinValue, int.MaxValue);

        game.Server.Push(new GetBuildingsByChunkResponse { home_areas = [endless, Home("ann", 0, 2), Home(game.PlayerId, 10, 12)] });
        game.Server.Push(
            new GetPlayerHomeResponse { command = MessageNames.PushAddRemotePlayerHome, home_area = Home("bob", 2, 4) });
        game.Step();

        // Cell (2, 2) lies in both ann's 0 to 2 and bob's 2 to 4, and goes to bob, who came later.
        Assert.Equal(("ann", "bob"), (homes.GetRemoteHomeOwnerId(new(1, 1)), homes.GetRemoteHomeOwnerId(new(2, 2))));
        // Cell (11, 11) lies in the area sent under the player's own id, which is not kept as a
        // neighbour's, so the giant beneath it answers.
        Assert.Equal(("giant", "giant"), (homes.GetRemoteHomeOwnerId(new(11, 11)), homes.GetRemoteHomeOwnerId(new(int.MinValue, 7))));
        Assert.Equal(own_center, homes.GetLocalHomeCenterCell());

        // Sending the giant again makes it the latest, and it takes (1, 1) back from ann.
        game.Server.Push(new GetBuildingsByChunkResponse { home_areas = [endless] });
        game.Step();
        Assert.Equal("giant", homes.GetRemoteHomeOwnerId(new(1, 1)));
    }

    [Fact]
    public void A_home_of_any_size_is_the_players_own_and_answers_for_all_its_cells()
    {
        var vast = Home("", -2_000_000_000, 2_000_000_000);
        game.Server.Replace(MessageNames.GetUserHomeResponse, new GetPlayerHomeResponse { home_area = vast });
        var homes = game.JoinByHand(LinkScene.Services).Get<HomeDataProvider>();

        Assert.True(homes.IsCellLocalHomeAreaCenter(new(0, 0)));
        Assert.True(homes.IsCellRelatedToLocalHome(new(-2_000_000_000, 2_000_000_000)));
        Assert.False(homes.IsCellRelatedToLocalHome(new(2_000_000_001, 0)));

        // The ends add up to 4,000,000,202, beyond int, so the centre 2,000,000,101 has to be
        // found without an int sum. The earlier home keeps its cells, while the centre moves to
        // the newer one.
        game.Server.Push(new GetPlayerHomeResponse { home_area = Home("", 2_000_000_100, 2_000_000_102) });
        game.Step();
        Assert.True(homes.IsCellRelatedToLocalHome(new(7, 7)) && homes.IsCellRelatedToLocalHome(new(2_000_000_101, 2_000_000_101)));
        Assert.True(homes.IsCellLocalHomeAreaCenter(new(2_000_000_101, 2_000_000_101)));
    }

    [Fact]
    public void A_pushed_hotzone_serves_as_the_answer_and_the_newest_one_holds()
    {
        var answer = game.Server.Withhold(MessageNames.GetHotzoneResponse);
        var provider = game.JoinByHand(LinkScene.Services).Get<HotzoneDataProvider>();
        List<int> seen = [];
        provider.on_hotzone_changed.Listen(() => seen.Add(provider.GetHotzone()!.last_x));

        // The push comes while the answer is still withheld, and is enough to make the provider
        // initialized. The late answer then replaces it, with a last_x of 0.
        game.Server.Push("""{"command":"push_hotzone","hotzone":{"last_x":77}}""");
        game.Until(provider.Initialized);
        answer.Dispose();
        game.Step();

        Assert.Equal([77, 0], seen);
    }

    /// <summary>
    /// Makes a square area with the same inclusive range on both axes, so Home("ann", 0, 2) covers
    /// 3 by 3 cells.
    /// </summary>
    static PlayerHomeAreaData Home(string owner_id, int start, int end) =>
        new() { owner_id = owner_id, x_start = start, x_end = end, y_start = start, y_end = end };
}
