/*
 * Plays quest lines from the server's answer through the widget to the claim and the wait for the
 * next line. Line builds the answer, Holding puts it in place of the server's own before the map
 * is entered, and later changes are pushed. QuestDataProvider holds the line or the cooldown, and
 * the display classes show it. Shown, Requests and WaitShown read the results, so the tests can
 * tell apart what the client works out for itself and what it asks the server.
 */
using System.Text.RegularExpressions;
using Hearthold.LocalServer;

namespace Hearthold.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Progress counts builds over the whole line: 0 to 2 lie in the Grass step, 3 and 4 in the
    /// Water step, and 5 is finished. Progress 4 thus leaves one step with one build to go.
    /// </summary>
    static GetQuestResponseSuccess Line(int progress, string name = "Green and blue") => new()
    {
        quest = new()
        {
            name = name,
            progress = progress,
            steps =
            [
                new() { building_type = BuildingType.Grass, amount = 3 },
                new() { building_type = BuildingType.Water, amount = 2 },
            ],
        },
    };

    static TestGame Holding(GetQuestResponseSuccess line, params PopupTutorialType[] unseen) => Holding(line, null, unseen);

    static TestGame Holding(
        GetQuestResponseSuccess line, Func<LocalServerOptions, LocalServerOptions>? world, params PopupTutorialType[] unseen)
    {
        var game = new TestGame(world).AsReturningPlayer(level: 10, unseen_popups: unseen);
        // Must come before EnterMap, or the quest asked for on entering would be answered with the
        // server's own line. The two seconds after it let the widget appear.
        game.Server.Replace(MessageNames.GetQuestResponse, line);
        return game.EnterMap(at: new(0, 0)).Advance(2);
    }

    /// <summary>
    /// Gives the builds left in the active step, the steps left, and the filled share of the bar,
    /// which moves by whole steps: one of two steps done is 0.5.
    /// </summary>
    static (string Builds, string Steps, float Fill) Shown(TestGame game)
    {
        var bar = game.Get<QuestProgressDisplay>();
        return (game.Get<QuestStepDisplay>().text_counter.Text, bar.quest_counter.Text, bar.progression_fill.Fill);
    }

    static int Requests(TestGame game) => game.Server.FramesOf(RequestNames.GetQuest).Count;

    static bool WaitShown(TestGame game) => game.Get<QuestCooldownTimerDisplayButton>().timer_display_holder.ActiveSelf;

    [Fact]
    public void Only_the_active_steps_builds_count_and_the_finished_line_pays_once()
    {
        using var game = Holding(Line(progress: 0));
        Assert.Equal(("3", "2", 0), Shown(game));

        // Water belongs to the second step and doesn't count yet, so of these two builds just the
        // Grass lowers the counter from 3 to 2.
        game.Build(BuildingType.Water, 0, 1).Build(BuildingType.Grass, 1, 1);
        Assert.Equal(("2", "2", 0), Shown(game));
        // Two of the three Grass builds finish the step. The third is surplus and must not be
        // taken off the two Water builds that follow.
        game.Build(BuildingType.Grass, 2, 1).Build(BuildingType.Grass, 3, 1).Build(BuildingType.Grass, 4, 1).Advance(2);
        Assert.Equal(("2", "1", 0.5f), Shown(game));
        Assert.False(game.Shows("Build:"));
        // Scene.Find is static and takes no game, so this game's app is made the current one
        // first.
        game.App.MakeCurrent();
        Assert.Null(Scene.Find<GoalTileCounter>());

        var selected = game.Screen.GetSelectedCell();
        game.Click("Quest");
        // Clicking the quest picks its building for quick build but must leave the selected cell
        // where it was.
        Assert.Equal(
            (BuildingType.Water, selected), (game.Get<QuickBuildDataProvider>().GetLatest(), game.Screen.GetSelectedCell()));

        game.Build(BuildingType.Water, 0, 2).Build(BuildingType.Water, 1, 2).Until(() => game.Shows("Claim!"));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message == "Playing: PopupGenericChannel");
        // With the server's amount held back, the two sparks checked at the end are the client's
        // own count of the prize.
        game.Server.Withhold(MessageNames.GetSparkAmountResponse);
        // The second T comes before the prize screen is up and must not claim again, as the single
        // frame at the end confirms.
        game.Press(Key.T).Press(Key.T).Until(() => game.Get<QuestPrizeScreen>().spark_prize.ActiveSelf).Press(Key.Return);
        Assert.False(WaitShown(game));
        game.Press(Key.T);

        // The local server keeps a minute between quest lines.
        Assert.True(WaitShown(game) && game.Texts.Any(text => text is "01M 00S" or "00M 59S"));
        Assert.Equal(2, game.Get<SparkDataProvider>().GetAmount());
        Assert.Single(game.Server.FramesOf(RequestNames.ClaimQuestReward));
    }

    [Fact]
    public void A_line_that_arrives_finished_can_be_claimed_but_not_the_one_that_replaces_it()
    {
        using var game = TestGame.OnMap();
        game.Server.Push(Line(progress: 5));
        game.Until(() => game.Shows("Claim!"));

        game.Server.Push(Line(progress: 4, name: "<b>Bold</b> {0}"));
        // The finished line was replaced before the key was pressed, so no claim may go out on the
        // strength of the old one.
        game.Step().Press(Key.T).Advance(2).Server.ReceivedNo(RequestNames.ClaimQuestReward);

        Assert.Equal(("1", "1", 0.5f), Shown(game));
        // Markup and braces in a name sent by the server must appear as plain characters.
        Assert.Equal((true, false), (game.Shows("<b>Bold</b> {0}"), game.Shows("Claim!")));
    }

    [Fact]
    public void The_counter_gives_back_the_sparks_of_a_claim_that_the_server_refuses()
    {
        using var game = Holding(Line(progress: 5));
        // The claim is refused, but the counter adds the two sparks ahead of the answer. Holding
        // the amount back makes that moment visible; releasing it brings the counter back to 0.
        var correction = game.Server.Withhold(MessageNames.GetSparkAmountResponse);
        Assert.Equal("2", game.Press(Key.T).Advance(2).Get<SparkResourceController>().text.Text);

        correction.Dispose();
        Assert.Equal("0", game.Step(2).Get<SparkResourceController>().text.Text);
    }

    [Fact]
    public void The_key_that_unlocks_the_widget_shows_the_popup_and_claims_nothing()
    {
        using var game = Holding(Line(progress: 5), PopupTutorialType.Quest);

        // The same key both unlocks the widget and claims, so one press on a finished line must do
        // just the first.
        game.Press(Key.T).Until(() => game.Shows("Claim!")).Server.ReceivedNo(RequestNames.ClaimQuestReward);

        Assert.True(game.Popups.IsOpen(PopupTutorialType.Quest));
    }

    /// <summary>
    /// The first row adds one point less than the 600 at which level 4 ends, which leaves it to the
    /// build to reach level 5.
    /// </summary>
    [Theory]
    [InlineData(599, 5)]
    [InlineData(850, 6)]
    public void Crossing_level_five_asks_once_and_after_the_build_has_been_sent(int experience_gained, int level)
    {
        using var game = TestGame.OnMap();
        game.Server.Forget();

        game.Get<PlayerXpController>().Add(experience_gained);
        game.Build(BuildingType.Grass, 1, 1);
        // The further points arrive when a quest is already active and must not lead to a second
        // request.
        game.Until(game.Get<QuestDataProvider>().HasActiveQuest).Get<PlayerXpController>().Add(400);

        string[] watched = [RequestNames.AddBuilding, RequestNames.GetQuest];
        // Reduces the frames to the two watched names in the order sent, with repeats kept. The
        // comparison below therefore checks the order and that each was sent once.
        var sent = game.Step(3).Server.Frames.Select(frame => watched.FirstOrDefault(name => frame.Contains($"\"{name}\"")));
        Assert.Equal(watched, sent.OfType<string>());
        Assert.Equal(level, (int)game.Server.FramesOf(RequestNames.GetQuest)[0]["level"]!);
    }

    [Fact]
    public void A_cooldown_counts_down_and_ends_in_one_request()
    {
        using var game = TestGame.OnMap();
        game.Server.Forget().Push(new GetQuestResponseOnCooldown { status = CommandStatus.ON_COOLDOWN, seconds = 8 });

        game.Step().Press(Key.T).Advance(5.5);
        // About 5.5 of the 8 seconds are gone: the wait is still showing and nothing has been
        // asked. Four more seconds pass the end, and exactly one request may follow.
        Assert.Equal((true, 0), (game.Shows("00M 0"), Requests(game)));
        game.Advance(4);
        Assert.Equal(
            (false, 1, 0), (game.Shows("00M 0"), Requests(game), game.Get<QuestDataProvider>().GetCurrentQuestCooldown()));

        game.Press(Key.T).Advance(0.1);
        // Opening the bubble after the end must show zero, not a negative time.
        Assert.Equal(["00M 00S"], game.Texts.Where(text => Regex.IsMatch(text, @"^\d+[HM] \d+[MS]$")));
    }

    [Fact]
    public void A_line_that_arrives_takes_the_wait_and_its_bubble_away()
    {
        using var game = TestGame.OnMap();
        game.Server.Push(new GetQuestResponseOnCooldown { status = CommandStatus.ON_COOLDOWN, seconds = 60 });
        Assert.True(WaitShown(game.Step().Press(Key.T).Advance(1)));

        game.Server.Push(Line(progress: 0));
        // Both the button and its open bubble have to go, although nobody closed the bubble.
        Assert.Equal((false, false), (game.Step(2).Get<QuestCooldownTimerDisplayButton>().Object.ActiveSelf, WaitShown(game)));
    }

    [Fact]
    public void A_line_taken_away_leaves_its_card_to_go_in_its_own_time()
    {
        using var game = Holding(Line(progress: 0));
        var card = game.Get<QuestProgressDisplay>().animator;
        Assert.Equal(QuestProgressDisplay.EnterClip, game.Advance(1).Get<QuestProgressDisplay>().animator.StateName());

        // A success without a quest means the line is gone, and the cooldown button takes over.
        game.Server.Push(new GetQuestResponseSuccess { quest = null! });
        Assert.True(game.Step(2).Get<QuestCooldownTimerDisplayButton>().Object.ActiveSelf);
        // The card's animator was fetched while the card was shown. Its state is unchanged two
        // steps later, so the removal doesn't cut the card off.
        Assert.Equal(QuestProgressDisplay.EnterClip, card.StateName());
    }

    [Fact]
    public void After_a_claim_the_widget_waits_as_long_as_the_server_does()
    {
        using var game = Holding(Line(progress: 5), world => world with { QuestCooldown = TimeSpan.FromSeconds(40) });
        game.Server.Forget();

        game.Press(Key.T).Advance(30);
        // Of the 40 seconds 10 remain, worked out without asking the server. Another 11 seconds
        // pass the end and bring the one request.
        Assert.Equal((10, 0), ((int)game.Get<QuestDataProvider>().GetCurrentQuestCooldown(), Requests(game)));
        game.Advance(11);
        Assert.Equal(1, Requests(game));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the seconds are dropped once there are
    /// hours. Hours run on past a day, so 24 hours stay 24H.
    /// </summary>
    [Theory]
    [InlineData(0, "00M 00S")]
    [InlineData(125, "02M 05S")]
    [InlineData(3725, "1H 02M")]
    [InlineData(24 * 3600 + 125, "24H 02M")]
    public void A_wait_is_told_in_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, QuestCooldownTimerDisplayButton.Format(seconds));

    [Fact]
    public void The_map_opens_even_if_the_server_says_nothing_of_quests()
    {
        using var game = new TestGame().AsReturningPlayer();
        // The answer never comes, so entering the map must not wait for it, and no quest button
        // may show without data.
        game.Server.Withhold(MessageNames.GetQuestResponse);

        Assert.DoesNotContain(game.EnterMap().Get<QuestDisplayController>().GetAllButtons(), button => button.IsActiveAndEnabled);
    }
}
