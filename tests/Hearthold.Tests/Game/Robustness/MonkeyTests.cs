using Hearthold.LocalServer;

namespace Hearthold.Tests;

public sealed class MonkeyTests
{
    const int minutes_each = 20, attempts_to_get_out = 400;

    // What ordinary play logs as an error. The kick comes of guessing at the administrator's password.
    static readonly string[] harmless_errors = ["On click share marker", "Screen bounds", "ON FORCE DISCONNECT"];

    static LocalServerOptions Lively(LocalServerOptions world, Action<string> log) => world with
    {
        Village = true,
        CharacterAreas = true,
        Neighbours = 5,
        Seed = Trial.Seed,
        RemoteConfig = new Dictionary<string, double> { ["minigame_care_cutoff"] = 0.8 },
        Log = log,
    };

    // Left alone, a monkey ends up penniless in the wilderness, where there is little to break.
    static void SetDownSomewhereInteresting(TestGame game, Random dice)
    {
        game.Get<KindnessResourceController>().Add(200);
        game.Get<SparkDataProvider>().Add(2);
        game.World.GiveSparks(game.PlayerId, 2);

        var place = dice.Next(4) switch
        {
            0 => dice.Pick(game.World.GetCharacterAreas()).GetCenter(),
            1 => dice.Pick(game.World.GetBuildings()).Cell,
            2 => FreeACharacter(game, (NPCType)dice.Next((int)NPCType.KindnessTree, (int)NPCType.Panda + 1)),
            _ => StartABuilding(game, new(dice.Next(-20, 20), -30)),
        };
        GameEvents.on_goto_map_cell.Invoke(place, false);
    }

    static Cell StartABuilding(TestGame game, Cell cell)
    {
        game.Place(Tile.InProgress(BuildingType.House2, at: (cell.x, cell.y)));
        return cell;
    }

    static Cell FreeACharacter(TestGame game, NPCType character)
    {
        int x = 10 * (int)character;
        var area = new NpcAreaData { npc_id = character, x_start = x - 2, x_end = x + 2, y_start = 58, y_end = 62, is_done = true };
        List<BuildingData> tiles = [.. Tile.Field(BuildingType.Grass, (x - 2, 58), (x + 2, 62)), Tile.Character(character, at: (x, 60))];
        tiles.ForEach(tile => tile.corrupted = true);
        game.Place(tiles).Server.Push(new GetNpcAreaDataResponse { npc_area = area });
        return area.GetCenter();
    }

    /// <param name="level">0 is a new install.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void An_hour_of_random_input_throws_nothing_and_always_finds_its_way_back_to_the_map(int level)
    {
        List<string> server_log = [];
        using var game = new TestGame(world => Lively(world, server_log.Add));
        var dice = new Random(Trial.Seed * 100 + level);
        var monkey = new Monkey(game, dice);
        var check = game.WatchForExceptions();
        foreach (string error in harmless_errors) game.AllowErrors(error);
        game.App.Random = new(Trial.Seed);
        if (level == 0) game.Launch();
        else game.AsPlayerDueFor(Enum.GetValues<PopupTutorialType>(), played: 600, kindness: 300 + 100 * level, level).EnterMap();

        for (int minute = 0; minute < minutes_each * Trial.Effort; minute++)
        {
            for (double end = Time.RealNow + 60; Time.RealNow < end;)
            {
                monkey.Act();
                if (dice.Next(2) == 0) game.Linger(seconds: dice.NextDouble(), frames: 3);
                if (dice.Next(500) == 0 && game.Server.Connections > 0) game.Server.Drop();
                check(monkey.Trail);
            }
            game.Capture(0.25f);

            for (int attempt = 0; !Wayfinder.IsFreeOnMap(game); attempt++)
            {
                if (attempt == attempts_to_get_out) Assert.Fail($"No way out of {string.Join(" | ", game.Texts)}\nTried: {monkey.Trail}");
                monkey.TryToGetOn();
                game.Linger(seconds: 0.5, frames: 2);
                check(monkey.Trail);
            }
            SetDownSomewhereInteresting(game, dice);
        }

        game.Dispose();
        Assert.DoesNotContain(server_log, line => line.Contains(" failed: "));
    }
}
