/*
 * Checks the counters, badge, goal chip and buttons that lie over a running map. The tests change
 * the game through its controllers, let time pass, and compare the widgets' text, fill, colour or
 * animation. Many of the waits sit just before or just after a timer runs out, so changing a
 * duration in the game means changing them too.
 */
namespace Hearthold.Tests;

public class HudTests
{
    [Fact]
    public void Gains_add_up_for_a_second_and_a_loss_shows_at_once()
    {
        using var game = TestGame.OnMap(kindness: 120);
        var (wallet, label) = (game.Get<KindnessResourceController>(), game.Get<KindnessResourceCounter>().text);

        wallet.Add(5);
        game.Advance(0.5);
        wallet.Add(5);
        // This is 1.4 seconds after the first gain but 0.9 after the second, so "+10" shows that
        // each gain starts the second anew. The next 0.2 passes its end.
        game.Advance(0.9);
        Assert.Equal("+10", label.Text);
        game.Advance(0.2);
        Assert.Equal("130", label.Text);

        wallet.Add(5);
        // The loss ends the wait of the gain before it: 130 + 5 - 35 shows as 100 without any time
        // passing.
        wallet.Remove(35);
        Assert.Equal("100", label.Text);
    }

    [Theory]
    [InlineData(2, 29, "29%", 0.29f)]
    [InlineData(2, 99, "99%", 0.99f)]
    [InlineData(10, 0, "MAX", 1)]
    public void The_badge_shows_the_way_to_the_next_level(int level, int xp, string text, float fill)
    {
        using var game = TestGame.OnMap(level: level);
        var badge = game.Get<PlayerLevelDisplay>();

        // Level 2 needs 100 points, so 29 fill 0.29 of the bar. Level 10 is the last and shows a
        // full bar even with no points.
        game.Get<PlayerXpController>().Add(xp);

        Assert.Equal(($"{level}", text, fill), (badge.level_text.Text, badge.text.Text, badge.exp_fill.Fill));
        Assert.Equal(level == 10, badge.max_level_display.ActiveSelf);
    }

    [Fact]
    public void The_kindness_counter_opens_its_tutorial_first_and_its_numbers_afterwards()
    {
        using var game = new TestGame().AsReturningPlayer(unseen_popups: [PopupTutorialType.Kindness]).EnterMap().Advance(6);
        var (counter, popups) = (game.Get<KindnessResourceCounter>(), game.Get<TutorialPopupManager>());
        Assert.Equal(0, counter.kindness_fill.Fill);

        game.Click(counter.info_button);
        // The first click is spent on the unseen tutorial, and the numbers stay hidden until the
        // counter is clicked again.
        Assert.Equal((true, false), (popups.HasActivePopup(), counter.info_holder.ActiveSelf));
        popups.CloseCurrentPopup();
        game.Step(2).Click(counter.info_button);

        Assert.True(game.Shows("CAP: 200\r\nREGEN: +2.5\r\nEVERY 15sec"));
        // The numbers hide themselves again after about three seconds.
        Assert.False(game.Advance(3.1).Shows("CAP"));
    }

    [Fact]
    public void A_goal_completes_only_when_its_count_lands_on_the_requirement()
    {
        using var game = TestGame.OnMap();
        var goal = CountersLayout.Goal();
        game.Add(goal.Object);

        goal.DisplayTile(BuildingType.House2, goal_requirement: 3, goal_count: 1);
        var pending = goal.text_panel.Color;
        Assert.Equal(("1/3", true), (goal.counter_display.Text, goal.Object.ActiveSelf));
        goal.UpdateTileCount(4);
        // Going past the requirement does not complete the goal; coming back down to exactly 3
        // does.
        Assert.Equal(("4/3", pending), (goal.counter_display.Text, goal.text_panel.Color));
        goal.UpdateTileCount(3);
        Assert.Equal((goal.complete_color, GoalTileCounter.CompleteClip), (goal.text_panel.Color, goal.anim.Current?.Name));

        // A new kind is counted first and then the chip pops in, keeping the colour it has.
        goal.DisplayTile(BuildingType.Water, goal_requirement: 2, goal_count: 2);
        // The count of 2 already meets the requirement, but the pop-in starts afterwards and is
        // the animation left playing.
        Assert.Equal(Motion.PopIn.Name, goal.anim.Current?.Name);
        goal.DisplayTile(BuildingType.Sand, goal_requirement: 2, goal_count: 0);
        // At 0 of 2 the chip keeps the completed colour, since showing a new kind does not reset
        // it.
        Assert.Equal(("0/2", goal.complete_color), (goal.counter_display.Text, goal.text_panel.Color));
    }

    [Fact]
    public void A_click_on_the_hud_does_not_reach_the_map_but_one_on_the_markers_button_does()
    {
        using var game = TestGame.OnMap();

        game.Click("Sparks").Click("Profile");
        Assert.Equal(new Cell(0, 0), game.Screen.GetSelectedCell());

        // The map cell under the button's centre. The one click must both select this cell and
        // open the marker screen.
        var beneath = game.Grid.GetCellFromWorldPosition(game.Get<Hud>().map_marker_button.GetBounds().Center);
        game.Click("Markers");
        Assert.Equal((beneath, true), (game.Screen.GetSelectedCell(), game.Get<MapMarkerScreen>().Object.ActiveSelf));
    }

    [Fact]
    public void A_build_sends_five_stars_to_the_level_badge()
    {
        using var game = TestGame.OnMap();
        var badge = game.Get<PlayerLevelDisplay>().Object.Position;

        // Flights move in fixed steps, which fall differently within each of six frames.
        for (int frame = 0; frame < 6; frame++)
        {
            game.Build(BuildingType.Grass, frame, 1).Step(2);
            // The list is kept because the same stars are looked at again once they are destroyed.
            // Finding exactly five also shows that none are left from the round before.
            var stars = game.Get<ParticleManager>().Object.GetAll<AtoBIndication>().ToList();
            Assert.Equal(5, stars.Count);

            game.Step(90);
            // After 92 steps the stars have arrived, give or take 0.27 units, and 64 steps later
            // they must be gone.
            Assert.All(stars, star => Assert.InRange(Vector2.Distance(star.Object.Position, badge), 0, 0.27f));

            game.Step(64);
            Assert.All(stars, star => Assert.True(star.IsDestroyed));
        }
    }
}
