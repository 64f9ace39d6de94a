namespace Hearthold.Tests;

public sealed class HomeAndHotzoneTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_cell_is_home_until_the_home_has_arrived()
    {
        var answer = game.Server.Withhold(MessageNames.GetUserHomeResponse);
        var homes = game.JoinByHand(LinkScene.Services).Get<HomeDataProvider>();
        var home = game.World.GetHome(game.PlayerId)!;
        Assert.True(homes.Initialized());
        Assert.Null(homes.GetLocalHomeCenterCell());
        Assert.False(homes.IsCellLocalHomeAreaCenter(default) || homes.IsCellRelatedToLocalHome(home.GetCenter()));

        answer.Dispose();
        game.Step();

        Assert.True(homes.IsCellLocalHomeAreaCenter(home.GetCenter()));
        Assert.True(home.Cells().All(homes.IsCellRelatedToLocalHome));
        Assert.False(homes.IsCellRelatedToLocalHome(new(home.x_end + 1, home.y_end)));
    }

    [Fact]
    public void The_latest_neighbour_owns_a_cell_and_absurd_homes_are_dropped()
    {
        var homes = game.JoinByHand(LinkScene.Services).Get<HomeDataProvider>();
        var own_center = homes.GetLocalHomeCenterCell();
        var endless = Home("giant", int.MinValue, int.MaxValue);

        game.Server.Push(
            new GetBuildingsByChunkResponse { home_areas = [Home("ann", 0, 2), endless, Home(game.PlayerId, 10, 12)] });
        game.Server.Push(
            new GetPlayerHomeResponse { command = MessageNames.PushAddRemotePlayerHome, home_area = Home("bob", 2, 4) });
        game.Server.Push(new GetPlayerHomeResponse { command = MessageNames.PushAddRemotePlayerHome, home_area = endless });
        game.Server.Push(new GetPlayerHomeResponse { home_area = endless }).Push(new GetPlayerHomeResponse());
        game.Step();

        Assert.Equal(("ann", "bob"), (homes.GetRemoteHomeOwnerId(new(1, 1)), homes.GetRemoteHomeOwnerId(new(2, 2))));
        Assert.False(homes.IsCellRelatedToRemoteHome(new(11, 11)));
        Assert.Equal(own_center, homes.GetLocalHomeCenterCell());
    }

    [Fact]
    public void A_pushed_hotzone_serves_as_the_answer_and_the_newest_one_holds()
    {
        var answer = game.Server.Withhold(MessageNames.GetHotzoneResponse);
        var provider = game.JoinByHand(LinkScene.Services).Get<HotzoneDataProvider>();
        List<int> seen = [];
        provider.on_hotzone_changed.Listen(() => seen.Add(provider.GetHotzone()!.last_x));

        game.Server.Push("""{"command":"push_hotzone","hotzone":{"last_x":77}}""");
        game.Until(provider.Initialized);
        answer.Dispose();
        game.Step();

        Assert.Equal([77, 0], seen);
    }

    static PlayerHomeAreaData Home(string owner_id, int start, int end) =>
        new() { owner_id = owner_id, x_start = start, x_end = end, y_start = start, y_end = end };
}
