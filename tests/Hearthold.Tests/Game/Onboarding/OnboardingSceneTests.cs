/*
 * Runs the tutorial island from its first tile to the switch to the map scene. FollowHandTo does
 * what the pointing hand asks until a given stage, while other tests press stray keys, interrupt
 * texts or resize the window. Progress shows in the manager's current_stage, and completion is
 * stored, so a restart on the same folder shows whether the tutorial counts as finished.
 */
using static Hearthold.Game.OnboardingStage;

namespace Hearthold.Tests;

public class OnboardingSceneTests
{
    /// <summary>
    /// Looked up on each use, because restarting the app brings a new manager.
    /// </summary>
    static OnboardingManager Script => Scene.Get<OnboardingManager>();

    static List<bool> Stems => AudioController.GetObject().GetActiveThemeController()!.active_channels;

    [Fact]
    public void Analytics_hear_the_six_stages_in_order_and_the_map_follows_three_seconds_after_the_end()
    {
        using var service = new AnalyticsListener();
        using (var app = service.Watch(new TestApp()))
        {
            // An empty scene stands in for the map, so only the switch to it is tested.
            Scene.Define(GameScene.Name, () => []);
            app.OpenOnboarding().FollowHandTo(JoinBuild);
            Assert.Equal([true, false], Stems);

            // The wait is counted from the moment completion is stored: after 2.9 seconds the
            // island is still there, and after 3.1 the map has come.
            app.FollowHandTo(Done).Until(OnboardingDataProvider.GetObject().Get).Advance(2.9);
            Assert.Equal([false, true], Stems);
            Assert.Equal(OnboardingScene.Name, Scene.Name);
            var left_hidden = Scene.Root.SelfAndDescendants()
                .Where(each => each.Get<IslandTile>() is not null && !each.ActiveInHierarchy);
            Assert.Equal(["Grass", "Flower", "House1", "Site"], left_hidden.Select(tile => tile.Name));

            app.Advance(0.2);
            Assert.Equal(GameScene.Name, Scene.Name);
        }

        // The events are read after the inner using has closed the app.
        Assert.Equal(
            ["EmptyTile", "BuildGrass", "BuildTree", "HelpTile", "JoinBuild", "Done"],
            service.Events.Where(post => post.Summary.StartsWith("OnboardingStageReached"))
                .Select(post => post["event_data.stage"]));
        Assert.Single(service.Events, post => post.Summary.Contains("Firebase::tutorial_done"));
    }

    [Fact]
    public void Quitting_midway_starts_it_again_and_finishing_never_does()
    {
        using var folder = new TempFolder();
        // Reaching the Done stage is not yet finishing. Closed six seconds later, the tutorial
        // starts over; the next run waits for the transition to show, and that one counts.
        using (var app = Start(folder)) app.FollowHandTo(Done).Advance(6);

        using (var app = Start(folder))
        {
            Assert.Equal(EmptyTile, Script.current_stage);
            app.FollowHandTo(Done).Until(() => Script.transition_from_tutorial.ActiveSelf);
        }

        using (Start(folder)) Assert.Equal(GameScene.Name, Scene.Name);
    }

    [Fact]
    public void Stray_input_changes_nothing_and_the_keys_alone_lead_through_to_a_flower()
    {
        using var app = Open().Press(Key.Space).UntilHandRests();
        // None of these belongs to the first stage, so the stage must not change.
        app.Click(Script.island.house_tile).Press(Key.Alpha1).Press(Key.Alpha2).Press(Key.J).Press(Key.Escape);
        Assert.Equal(EmptyTile, Script.current_stage);

        app.Press(Key.Space).Press(Key.Space).Press(Key.Alpha2).Advance(1);
        Assert.Equal(BuildGrass, Script.current_stage);

        var grass = Script.menus.context_button_grass.Object.Position;
        // Both clicks land on the spot where the grass button was, and the second must not also
        // carry the player past BuildTree.
        app.Click(grass).Click(grass).Advance(1);
        Assert.Equal(BuildTree, Script.current_stage);

        // The second build key chooses the flower over the tree, then Space and J take the last
        // two steps.
        app.Press(Key.Alpha2).UntilHandRests().Press(Key.Space).Press(Key.J).Advance(0.2);
        Assert.Equal(Done, Script.current_stage);
        Assert.Equal(
            (true, false, true),
            (Script.island.build_flower_tile.IsActiveAndEnabled, Script.island.build_tree_tile.IsActiveAndEnabled,
                Script.island.join_house_tile.IsActiveAndEnabled));
    }

    [Fact]
    public void A_new_text_cuts_off_the_one_that_is_printing()
    {
        using var app = Open();
        // The first text is still printing when the keys call up the next one, whose opening
        // letter must appear within 0.2 seconds.
        app.Until(() => app.Shows("Tap on")).Press(Key.Space).Press(Key.Alpha1).Advance(0.2);
        Assert.StartsWith("S", Script.tutorial_text.Text);

        app.UntilHandRests();
        // The full text holds nothing of the interrupted one, and its bold mark sits where
        // printing had to respect it.
        Assert.Equal($"Select a tile to see what you can{Theme.Bold} build on it.", Script.tutorial_text.Markup.ToString());
    }

    [Fact]
    public void The_hand_keeps_to_its_target_through_resizes()
    {
        using var app = Open();
        foreach (var stage in new[] { BuildGrass, BuildTree, HelpTile, JoinBuild, Done })
        {
            // The width alternates between narrow and wide by stage. Resizing while the hand rests
            // means that following it afterwards fails if it did not move along with its target.
            app.UntilHandRests().Resize((int)stage % 2 == 0 ? 324 : 1707, 720).FollowHandTo(stage);
        }
    }

    static TestApp Open() => new TestApp().StartServices().OpenOnboarding();

    /// <summary>
    /// The empty map scene is defined before time runs, since a player who has finished goes
    /// straight from the start scene to it.
    /// </summary>
    static TestApp Start(TempFolder folder)
    {
        var app = new TestApp(folder.Path).Launch();
        Scene.Define(GameScene.Name, () => []);
        return app.Until(() => Scene.Name != StartScene.Name).Step();
    }
}
