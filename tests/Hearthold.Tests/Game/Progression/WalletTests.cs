/*
 * Checks the arithmetic of the two wallets and what their listeners hear: whole numbers, even
 * where the wallet holds a fraction. Kindness runs on bare services and is stored on disk, while
 * sparks need a game whose server supplies the first amount.
 */
namespace Hearthold.Tests;

public class WalletTests
{
    [Fact]
    public void Kindness_is_capped_by_level_and_spent_in_whole_units()
    {
        using var app = new TestApp().StartServices().AddServices(new KindnessResourceController(), new PlayerXpController());
        var wallet = KindnessResourceController.GetObject();
        List<int> heard = [];
        wallet.AddResourceChangeListener(heard.Add);

        wallet.Add(2.5f);
        wallet.Add(2.5f);
        wallet.Add(394.6f);
        // The wallet holds 399.6 here, so 400 is refused without a call to the listener. Taking
        // 399 also drops the remaining 0.6.
        Assert.False(wallet.Remove(400));
        Assert.True(wallet.Remove(399));
        Assert.Equal(0, wallet.GetAmountFloat());

        wallet.Add(500);
        PlayerXpController.GetObject().Add(100);
        wallet.Add(500);

        // Adding stops at twice the maximum count: at 400 first, then at 500 once the experience
        // has raised the maximum to 250.
        Assert.Equal([2, 5, 399, 0, 400, 500], heard);
        Assert.Equal(250, wallet.GetMaxResourceCount());
        Assert.Equal("""{"version":2,"data":500.0}""", app.StoredText("player_resources2"));
    }

    [Fact]
    public void Sparks_come_from_the_server_and_then_change_locally()
    {
        using var game = new TestGame();
        var answer = game.Server.Withhold(MessageNames.GetSparkAmountResponse);
        game.LogInByHand().Advance(1);
        var wallet = game.Get<SparkDataProvider>();
        Assert.False(wallet.Initialized());

        answer.Dispose();
        game.Server.Push(new GetSparkAmountResponse { amount = 3 });
        game.Until(wallet.Initialized);
        List<int> heard = [];
        wallet.AddResourceChangeListener(heard.Add);

        Assert.False(wallet.Remove(4));
        Assert.True(wallet.Remove(1));
        wallet.Add(0.5f);
        wallet.Add(1.5f);
        // The half is kept though listeners hear 2 again: 2 + 0.5 + 1.5 makes 4.
        Assert.Equal([2, 2, 4], heard);
    }
}
