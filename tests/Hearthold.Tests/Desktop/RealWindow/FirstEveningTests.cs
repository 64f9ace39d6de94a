using System.Text.RegularExpressions;
using Hearthold.Sdl;

namespace Hearthold.Tests;

/// <summary>
/// A player's first evening, in the built program. It waits for what the screen says and never for a time, and leaves a
/// picture of every step in the folder "main-road" beside the tests.
/// </summary>
[Collection(RealWindowFactAttribute.Collection)]
public sealed partial class FirstEveningTests : IDisposable
{
    const int cell_pixels = 64, middle_x = 640, middle_y = 360, fullest_purse = 400;

    // Open land, just beyond the village that every new map starts with.
    static readonly Cell plot = new(2, 15);

    readonly VirtualDesktop desktop = new() { Variables = { ["HEARTHOLD_NEIGHBOURS"] = "0" } };
    RealWindow game = null!;
    int pictures;

    public void Dispose() => desktop.Dispose();

    [RealWindowFact]
    public void A_new_player_learns_builds_and_levels_up_and_finds_it_all_again_after_a_restart()
    {
        game = desktop.Launch();
        PlayOnboarding();
        Introduce();
        JoinServer();
        LookAround();
        BuildUpgradeAndUndo();
        ReachLevelTwo();
        game.Quit();

        game = desktop.Launch();
        JoinServer();
        FindEverythingAgain();
        game.Quit();
    }

    void PlayOnboarding()
    {
        game.WaitFor("Try it here!");
        Keep("first-tile").Click("MarkedCell").Click("Grass").WaitFor("What shall grow here?").Key("2").WaitFor("join them!");
        Keep("join").Click("MarkedCell").WaitFor("One more helper needed").Key("j");
    }

    void Introduce()
    {
        game.Type("Wilhelmina").WaitFor("That's me!");
        Keep("name").Click("That's me!").WaitFor("Looking good!").Key("Right").Key("5");
        Keep("avatar").Key("Return").WaitFor("A little gift for you!");
        Keep("gift").Click("Let's build!");
    }

    void JoinServer()
    {
        game.WaitFor(" SERVER");
        Keep("servers").Key("Return").WaitFor(screen => !screen.Shows(" SERVER") && !screen.Shows("Loading data"));

        // Arriving selects a cell, whose menu opens at the bottom.
        game.WaitFor(screen => screen.Labels.Any(label => label.Y > 540));
    }

    void LookAround()
    {
        game.WaitFor(screen => Kindness(screen) == fullest_purse && Centre(screen) == new Cell(0, 0));
        Keep("village");

        // Seen from twice as near, a cell takes two drags.
        game.MoveMouse(middle_x, middle_y).Wheel(5);
        DragBy(1, 0).Step();
        DragBy(1, 0).WaitFor(screen => Centre(screen) == new Cell(1, 0));
        Keep("near").Wheel(-5);
        DragBy(1, 0).WaitFor(screen => Centre(screen) == new Cell(2, 0));

        for (int row = 0; row < plot.y; row++) DragBy(0, 1);
        game.WaitFor(screen => Centre(screen) == plot);
    }

    void BuildUpgradeAndUndo()
    {
        Select(0).WaitFor("Build Biomes");
        Keep("open-land").Click("Grass").WaitFor("Grass Nature Tab").Click("Sapling").WaitFor("Sapling evolution");
        Keep("sapling").Click("Meadow Tree").WaitFor("Meadow Tree evolution");
        Keep("tree").Key("u").WaitFor("Sapling evolution");
    }

    void ReachLevelTwo()
    {
        for (int column = 1; column <= 3; column++)
        {
            Select(column).WaitFor("Build Biomes").Click("Grass").Click("Construction").Click("Cottage")
                .WaitFor("Cottage evolution");
        }

        game.WaitFor("Continue");
        Keep("level-up").Click("Continue").WaitFor(screen => !screen.Shows("Continue") && HasEarnedItAll(screen));
        Keep("cottages");
    }

    // The player comes back where they last built.
    void FindEverythingAgain()
    {
        game.WaitFor("Cottage evolution").WaitFor(screen => Centre(screen) == plot + new Cell(3, 0));
        game.WaitFor(HasEarnedItAll).WaitForPicture(ShowsChosenColour);
        Select(-3).WaitFor("Sapling evolution");
        Keep("back-again").Click(54, 54).WaitFor("Wilhelmina");
        game.Hold("a", until: screen => Centre(screen)?.x < plot.x);
    }

    // 214 were spent and the level gave 100. Kindness grows back only below the cap, so little can have been added.
    static bool HasEarnedItAll(ScreenReport screen) =>
        Level(screen) == 2 && screen.Find("7%") is not null && Kindness(screen) is >= 286 and <= 310;

    static bool ShowsChosenColour(Picture picture) =>
        Enumerable.Range(0, 60 * 60).Any(at => picture[20 + at % 60, 20 + at / 60] == AvatarCatalogue.GetColor(4));

    /// <summary>Moves the view by so many cells of the usual size. One frame scrolls only so far, so keep it short.</summary>
    RealWindow DragBy(int x, int y) => game.Drag((middle_x, 200), (middle_x - x * cell_pixels, 200 + y * cell_pixels));

    RealWindow Select(int columns_from_middle) => game.Click(middle_x + columns_from_middle * cell_pixels, middle_y);

    static int Kindness(ScreenReport screen) => NumberIn(screen, left: 120, top: 10, right: 280, bottom: 60);

    static int Level(ScreenReport screen) => NumberIn(screen, left: 50, top: 60, right: 105, bottom: 110);

    static int NumberIn(ScreenReport screen, int left, int top, int right, int bottom) => screen.Labels
        .Where(label => label.X >= left && label.X <= right && label.Y >= top && label.Y <= bottom)
        .Select(label => int.TryParse(label.Name, out int number) ? number : 0).DefaultIfEmpty().Max();

    static Cell? Centre(ScreenReport screen) =>
        screen.Labels.Select(label => Coordinates().Match(label.Name)).FirstOrDefault(match => match.Success) is { } found
            ? new(int.Parse(found.Groups[1].Value), int.Parse(found.Groups[2].Value))
            : null;

    [GeneratedRegex(@"^(-?\d+), (-?\d+)$")]
    private static partial Regex Coordinates();

    RealWindow Keep(string name)
    {
        game.Step(2).Capture().SavePng(Path.Combine(AppContext.BaseDirectory, "main-road", $"{++pictures:00}-{name}.png"));
        return game;
    }
}
