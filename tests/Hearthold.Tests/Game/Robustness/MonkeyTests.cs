/*
 * Lets a Monkey play for minutes of game time at three levels and requires that nothing throws and
 * the map can be reached again. Each minute mixes random actions with rare interruptions; then the
 * monkey has a limited number of attempts to get free, and the keeper sets it down somewhere new.
 * Game, world and dice are all seeded from Trial.Seed, so a failure can be repeated.
 */
using Hearthold.LocalServer;

namespace Hearthold.Tests;

public sealed class MonkeyTests
{
    const int minutes_each = 20, most_attempts = 400;

    // What ordinary play logs as an error. Kicks are among the interruptions.
    static readonly string[] harmless_errors = ["On click share marker", "Screen bounds", "URL ", "ON FORCE DISCONNECT"];

    static LocalServerOptions Lively(LocalServerOptions world, Action<string> log) => world with
    {
        Village = true,
        CharacterAreas = true,
        Neighbours = 5,
        Seed = Trial.Seed,
        RemoteConfig = new Dictionary<string, double> { ["minigame_care_cutoff"] = 0.8 },
        Log = log,
    };

    /// <param name="level">0 is a new install.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void An_hour_of_random_input_throws_nothing_and_always_finds_its_way_back_to_the_map(int level)
    {
        List<string> server_log = [];
        using var game = new TestGame(world => Lively(world, server_log.Add));
        // Gives each level its own sequence: a seed of 7 becomes 700, 704 and 710.
        var dice = new Random(Trial.Seed * 100 + level);
        var monkey = new Monkey(game, dice);
        var keeper = new MonkeyKeeper(game, dice);
        var check = game.WatchForExceptions();
        foreach (string error in harmless_errors) game.AllowErrors(error);
        game.App.Random = new(Trial.Seed);
        if (level == 0) game.Launch();
        else game.AsPlayerDueFor(Enum.GetValues<PopupTutorialType>(), played: 600, kindness: 300 + 100 * level, level).EnterMap();

        for (int minute = 0; minute < minutes_each * Trial.Effort; minute++)
        {
            // Measured on the game's clock, which moves as the actions run frames, so the number
            // of actions in a minute varies.
            for (double end = Time.RealNow + 60; Time.RealNow < end;)
            {
                monkey.Act();
                if (dice.Next(2) == 0) game.Linger(seconds: dice.NextDouble(), frames: 3);
                if (dice.Next(50) == 0) keeper.Interrupt();
                // Checked after each action, so the end of the trail is what caused the failure.
                check(monkey.Trail);
            }
            game.Capture(0.25f);

            for (int attempt = 0; !Wayfinder.IsFreeOnMap(game); attempt++)
            {
                // By then at least 400 * 0.5 = 200 seconds of game time have gone into getting
                // out.
                if (attempt == most_attempts) Assert.Fail($"No way out of {string.Join(" | ", game.Texts)} by {monkey.Trail}");
                monkey.TryToGetOn();
                game.Linger(seconds: 0.5, frames: 2);
                check(monkey.Trail);
            }
            keeper.SetDownSomewhereInteresting();
        }

        // Closed before the log is read, so failures that the server logs while shutting down
        // count too.
        game.Dispose();
        Assert.DoesNotContain(server_log, line => line.Contains(" failed: "));
    }
}
