/*
 * Pictures the boost badge 2.5 seconds after the boost is activated, on a HUD that holds nothing
 * else.
 */
namespace Hearthold.Tools;

sealed class BoostGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("boost-badge", () =>
        {
            var game = new TestGame().LogInByHand();
            game.Add(Ui.Screen("Hud", BoostRegenLayout.Build()));
            game.Get<PlayerResourcesTicker>().ActivateBoostIfAble();
            return game.Advance(2.5);
        }),
    ];
}
