/*
 * Leafs through the tips screen and checks its order, its wrap at both ends and that reading tips
 * marks no tutorial as done. Showing reads which popups are active in the scene, so a second one
 * left open would fail the comparison.
 */
using static Hearthold.Game.PopupTutorialType;

namespace Hearthold.Tests;

public class ToolTipScreenTests
{
    [Fact]
    public void The_tips_go_round_in_a_circle_from_kindness_and_count_nothing_as_seen()
    {
        var all = TutorialPopupManager.GetPopupTutorialEnumList();
        using var game = new TestGame().AsPlayerDueFor(all).SettleOnMap();
        game.Click("Settings").Click("Tips");

        PopupTutorialType[] tips = [Kindness, ContextJoin, ContextInvite, Notifications, HotZone, Markers, Discord, Quest, Spark];
        foreach (var type in tips)
        {
            Assert.Equal([type], Showing(game));
            game.Click("NextTip");
        }
        // Nine clicks have led back to Kindness, so one step left wraps to Spark.
        Assert.Equal([Spark], Showing(game.Press(Key.LeftArrow)));
        // Neither of these two is among the tips, and asking for them leaves Spark in place.
        game.Popups.DisplayToolTipPopupIfAble(MapNavigation);
        Assert.False(game.Popups.DisplayPopupIfAble(DiscordReward));
        Assert.Equal([Spark], Showing(game));

        Assert.Empty(Showing(game.Press(Key.Escape)));
        Assert.DoesNotContain(all, game.Popups.IsTutorialDone);
        Assert.Equal([Kindness], Showing(game.Click("Tips")));
    }

    static IEnumerable<PopupTutorialType> Showing(TestGame game) =>
        game.Popups.popup_config_list.Where(config => config.popup_object.ActiveInHierarchy).Select(config => config.type);
}
