/*
 * Plays one story with two game processes, Ann's and Bob's, against a server that runs inside the
 * test's own process. The test can therefore read buildings straight from the world, while what a
 * player sees is polled from that player's window. The steps build on each other: the link that
 * Bob copies is the one Ann opens at the end. Both windows lie in the same corner of one screen,
 * so switching from one player to the other takes a Focus first.
 */
using Hearthold.LocalServer;

namespace Hearthold.Tests;

[Collection(RealWindowFactAttribute.Collection)]
public class TwoWindowsTests
{
    static readonly Cell house = new(0, 0), meadow = new(3, 1);

    [RealWindowFact]
    public async Task Two_players_meet_finish_a_house_together_and_share_a_place()
    {
        using var desktop = new VirtualDesktop();
        // Must hold the port before the games start, so that they join this world.
        await using var world = await LocalGameServer.StartAsync(
            new() { Port = desktop.Port, Neighbours = 0, Village = false, CharacterAreas = false });
        world.Place(house, BuildingType.House1);
        world.Place(meadow, BuildingType.Grass);
        var ann = Arrive(desktop, "Ann", house);
        var bob = Arrive(desktop, "Bob", meadow);

        bob.WaitFor(screen => screen.Find("Ann") is not null).Click("Wildflowers");
        Poll.Until(() => world.GetBuilding(meadow)!.building_type == BuildingType.Flower, () => "Bob built nothing.");
        // The window is 1280 logical pixels wide, so Bob must stand right of 640 + 128 = 768,
        // towards the meadow three cells along.
        ann.WaitFor(screen => screen.Find("Bob")?.X > screen.Width / 2 + 128);

        // The bubble takes the place of the name plate for a moment, so Bob waves until Ann has seen it.
        bob.Key("r").WaitFor("Hello!");
        ann.WaitFor(_ =>
        {
            bob.Key("1");
            return ann.Screen.Find("Bob") is null;
        }, "Bob's wave");

        bob.Key("r", "m").WaitFor("Map centre").Key("Return").Type("Meadow").Key("Return").WaitFor(screen => !screen.Typing);
        bob.Key("l", "3");
        Poll.Until(() => desktop.Clipboard.Contains("https://"), () => "Nothing was copied.");
        string link = desktop.Clipboard.Split(' ')[^1];

        ann.Focus().Click("Family House").WaitFor("1 helpers to complete");
        bob.Focus().Key("1").WaitFor("1 helpers to complete");
        // Bob has come over to help once he is left of 640 + 96 = 736.
        ann.WaitFor(screen => screen.Find("Bob")?.X < screen.Width / 2 + 96);
        // Ann goes far from the house, so that her return to it below can only be the bell's
        // doing.
        ann.Focus().Key("m").WaitFor("Frontier").Key("2").WaitFor(screen => IsAt(screen, new(100, 0)));
        bob.Focus().Key("j");
        Poll.Until(() => world.GetBuilding(house) is { building_type: BuildingType.House2, build_in_progress: false }, () =>
            "No house.");

        // The bell is there once its key cap is.
        ann.Focus().WaitFor(screen => screen.Find("N") is not null).Key("n").WaitFor(screen => IsAt(screen, house));
        ann.WaitFor("Family House").WaitFor(screen => !screen.Shows("helpers to complete"));

        // Ann's game is still running on this data folder, so the new process passes the link to
        // it and ends.
        Assert.Equal(0, desktop.StartGame([], "--data-dir", desktop.Home["Ann"], link).WaitForExit());
        ann.WaitFor(screen => IsAt(screen, meadow));

        Assert.Empty(ann.UnexpectedErrors.Concat(bob.UnexpectedErrors));
        // What ordinary play logs at error level must not look like a crash: one line each, and no stack.
        string[] terminal = [.. ann.Process.Errors.Split('\n'), .. bob.Process.Errors.Split('\n')];
        Assert.Contains("Error: On click share marker", terminal);
        Assert.Contains($"Error: URL {link}", terminal);
        Assert.DoesNotContain(terminal, line => line.TrimStart().StartsWith("at "));
    }

    internal static RealWindow Arrive(VirtualDesktop desktop, string name, Cell cell)
    {
        desktop.AddReturningPlayer(name, level: 4);
        string link = $"https://example.org/hearthold?server_id={Protocol.GlobalServerId}&x={cell.x}&y={cell.y}";
        return desktop.Launch(name, "--size", "640x360", link)
            .WaitFor(screen => IsAt(screen, cell) && screen.Find("Recent") is not null);
    }

    /// <summary>The list of markers names cells too, so it must be closed.</summary>
    internal static bool IsAt(Sdl.ScreenReport screen, Cell cell) =>
        screen.Find($"{cell.x}, {cell.y}") is not null && !screen.Shows("Map centre");
}
