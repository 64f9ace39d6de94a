/*
 * Shows the quest panel from locked to cooling down. Holding pushes a quest from the server, and
 * the key presses in the shots then claim it and close the prize.
 */
namespace Hearthold.Tools;

sealed class QuestGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("quest-locked", () => Village(level: 5, PopupTutorialType.Quest).Advance(1)),
        new("quest-too-early", () => Village(level: 2).Press(Key.T).Advance(1)),
        new("quest-step", () => Holding(progress: 5).Advance(2)),
        new("quest-claim", () => Holding(progress: 9).Advance(3)),
        new("quest-prize", () => Holding(progress: 9).Press(Key.T).Advance(1.5)),
        new("quest-cooldown", () => Holding(progress: 9).Press(Key.T).Press(Key.Return).Press(Key.T).Advance(1)),
    ];

    static TestGame Village(int level, params PopupTutorialType[] unseen) =>
        new TestGame(world => world with { Village = true }).AsReturningPlayer(level: level, unseen_popups: unseen)
            .EnterMap().Advance(6);

    /// <summary>
    /// The three steps ask for 3 each, 9 in all. Progress 9 therefore fills the quest for the claim
    /// shots, while 5 is two into the second step.
    /// </summary>
    static TestGame Holding(int progress)
    {
        var game = Village(level: 5);
        game.Server.Push(new GetQuestResponseSuccess
        {
            quest = new()
            {
                name = "Apples for the whole street",
                steps = [.. new[] { BuildingType.MeadowTree, BuildingType.AppleTree, BuildingType.Flower }.Select(ThreeOf)],
                progress = progress,
            },
        });
        // One step lets the game take in the pushed quest before a shot presses a key.
        return game.Step();
    }

    static QuestStepConfig ThreeOf(BuildingType type) => new() { building_type = type, amount = 3 };
}
