namespace Hearthold.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void Another_players_build_appears()
    {
        using var game = TestGame.OnMap();
        using var ann = game.SecondPlayer();

        ann.Build(BuildingType.Grass, 2, 3);
        game.Step(2);

        Assert.Equal(ann.PlayerId, game.Screen.GetViewAt(new(2, 3))?.data?.owner_id);
    }
}
