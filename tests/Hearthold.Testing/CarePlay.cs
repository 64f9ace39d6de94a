namespace Hearthold.Testing;

/// <summary>Finding a care area and playing its puzzle, with the mouse.</summary>
public static class CarePlay
{
    public const string OpeningLog = "Screen bounds min(";

    /// <summary>A little of everything, in the order of an area's cells.</summary>
    public static BuildingData[] Block(int x = 0, int y = 0)
    {
        BuildingType[] kinds =
        [
            BuildingType.Flower, BuildingType.AppleTree, BuildingType.Grass, BuildingType.Well, BuildingType.House1,
            BuildingType.SunFlower, BuildingType.Water, BuildingType.ScareCrow, BuildingType.House2,
        ];
        var offsets = CareMinigameMapController.area_cell_offsets;
        return [.. kinds.Zip(offsets, (kind, at) => Tile.Finished(kind, (x + at.x, y + at.y)))];
    }

    /// <summary>A game in which every cell needs care, so that any full block is an area.</summary>
    public static TestGame Needy(params (string Key, double Value)[] config) => new(world => world with
    {
        RemoteConfig = config.Append(("minigame_care_cutoff", 0)).ToDictionary(),
    });

    /// <summary>A block around cell (0, 0), with its menu open.</summary>
    public static TestGame AtArea(int kindness = 100, int level = 1, params (string Key, double Value)[] config) =>
        Needy(config).Place(Block()).AsReturningPlayer(kindness, level).EnterMap(at: new(0, 0));

    /// <summary>Where a player starts, with the care areas that the local server really configures.</summary>
    public static TestGame InVillage() =>
        new TestGame(world => world with { Village = true, RemoteConfig = new Dictionary<string, double>() })
            .AsReturningPlayer().EnterMap();

    /// <summary>The first cell to swipe, and the way, of a solution that fills the rows from the top.</summary>
    public static (Cell From, Cell Way)? NextSwap(CareSwapMiniGameScreen puzzle) =>
        puzzle.game_tile_list.Where(tile => !tile.IsInGoalCell()).MinBy(tile => (-tile.goal_cell.y, tile.goal_cell.x)) is { } next
            ? (next.current_cell, Math.Sign(next.goal_cell.x - next.current_cell.x) is not 0 and var x ? new(x, 0) : new(0, 1))
            : null;

    extension(TestGame game)
    {
        public CareSwapMiniGameScreen Puzzle => game.Screen.care_swap_minigame_screen;

        /// <summary>From the care menu to the end of the shuffle.</summary>
        public TestGame OpenPuzzle()
        {
            game.Press(Key.J).ExpectError(OpeningLog);
            return game.Until(() => game.Puzzle.close_button.IsActiveAndEnabled).Step(2);
        }

        /// <summary>Returns while the tiles are still sliding.</summary>
        public TestGame Swipe(Cell from, Cell way)
        {
            var tile = game.Puzzle.care_minigame_grid.GetTileByCell(from)!.GetBounds();
            game.Drag(tile.Center, tile.Center + tile.Size * new Vector2(way.x, way.y) * 0.6f);
            return game;
        }

        /// <summary>Returns the number of swaps that it made.</summary>
        public int SolvePuzzle(int most_swaps = int.MaxValue)
        {
            int swaps = 0;
            for (; swaps < Math.Min(most_swaps, 40) && NextSwap(game.Puzzle) is var (from, way); swaps++)
            {
                game.Swipe(from, way).Advance(0.25);
            }
            return swaps;
        }
    }
}
