/*
 * Covers the quest lines, first as a table that must be buildable at its own level, then as one
 * line played from offer to reward, cooldown and next offer. The second test depends on the fixed
 * seed and the hand-moved clock of ServerTest.
 */
using Hearthold.LocalServer;

namespace Hearthold.Tests;

public class QuestOfferTests : ServerTest
{
    [Fact]
    public void Every_line_can_be_built_at_its_level_without_a_character()
    {
        Assert.Equal([5, 6, 7, 8, 9, 10], QuestBook.Lines.Select(line => line.level).Distinct().Order());
        Assert.All(QuestBook.Lines, line => Assert.All(line.steps, step =>
        {
            var rule = TileCatalogue.Default[step.building_type];
            Assert.True(rule.unlock_level <= line.level && !rule.IsTileUnlockedByNpc() && step.amount > 0, line.name);
        }));
    }

    [Fact]
    public async Task A_line_counts_builds_pays_once_when_finished_and_is_followed_by_a_cooldown()
    {
        var ann = await Join();
        Task<GetQuestResponseSuccess> Quest(int level) => ann.Ask<GetQuestResponseSuccess>(Requests.GetQuest(level));
        Assert.Equal(CommandStatus.NOT_AVAILABLE, (await Quest(4)).status);

        var line = (await Quest(5)).quest!;
        // One entry per build, in step order: steps of two A and one B become A, A, B.
        var builds = line.steps.SelectMany(step => Enumerable.Repeat(step.building_type, step.amount)).ToList();
        // The last type is built first and does not count, since steps go in order; only the
        // second build does, giving a progress of 1.
        await ann.Build(new(0, 1), builds[^1]);
        await ann.Build(new(0, 2), builds[0]);
        ann = await Join(ann.Id);
        // Asking at level 6 after a new login still returns the unfinished level 5 line.
        var resumed = (await Quest(6)).quest!;
        Assert.Equal((line.name, 5, 1), (resumed.name, resumed.level, resumed.progress));
        Assert.Equal(0, (await ann.Ask<GetSparkAmountResponse>(Requests.ClaimQuestReward())).amount);

        // Starts at 1 because builds[0] is already counted.
        for (int x = 1; x < builds.Count; x++)
            await ann.Build(new(x, 0), builds[x]);

        // Claiming twice must pay one reward.
        await ann.Do(Requests.ClaimQuestReward(), Requests.ClaimQuestReward());
        Assert.Equal(Options.QuestSparkReward, Server.GetSparks(ann.Id));

        Pass(seconds: 5);
        var wait = await ann.Ask<GetQuestResponseOnCooldown>(Requests.GetQuest(5));
        Assert.Equal((CommandStatus.ON_COOLDOWN, 55), (wait.status, wait.seconds));

        // The 5 seconds passed and the 55 remaining complete a cooldown of 60.
        Pass(wait.seconds);
        var next = (await Quest(5)).quest!;
        Assert.NotEqual(line.name, next.name);
        Assert.Equal(0, next.progress);
    }
}
