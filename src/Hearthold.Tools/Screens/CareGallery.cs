/*
 * Prepares pictures of the care areas, the swap puzzle and the three toys at different stages of
 * play. Opening starts the puzzle directly on a hand-made block, whereas Played goes through the
 * map and plays a number of swaps. Brushed and Bees open a toy and work it with simulated input.
 */
namespace Hearthold.Tools;

sealed class CareGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("care-area", () => CarePlay.AtArea().Advance(3)),
        new("care-village", () => CarePlay.InVillage().Advance(5)),
        new("care-puzzle-opening", Opening),
        new("care-puzzle", () => Played(swaps: 4)),
        new("care-puzzle-solved", () => Played(swaps: int.MaxValue).Advance(2)),
        new("toy-brush-ready", () => TestGame.OnMap().Open(ToyPlay.BrushGame()).Advance(1.5)),
        new("toy-brush", () => Brushed(tiles: 4)),
        new("toy-brush-done", () => Brushed(tiles: 9).Advance(2.5)),
        new("toy-bees", Bees),
        new("toy-drag", () => TestGame.OnMap().Open(DragTasksLayout.Build()).Advance(1)),
        new("toy-drag-held", () =>
            TestGame.OnMap().Open(DragTasksLayout.Build()).MouseDown(new(-3, 0)).MoveMouse(new(0, 1)).Advance(1)),
    ];

    /// <summary>
    /// Scrubs the first tiles in full, then the last one for only 0.4 seconds. The toy must have at
    /// least as many selected tiles as asked for, or taking the range throws.
    /// </summary>
    static TestGame Brushed(int tiles)
    {
        var game = TestGame.OnMap();
        var brush = ToyPlay.BrushGame();
        game.Open(brush).Advance(1);
        foreach (var tile in brush.selected_tile_list[..tiles]) game.Scrub(tile);
        return game.Scrub(brush.selected_tile_list[^1], seconds: 0.4);
    }

    static TestGame Bees()
    {
        var game = TestGame.OnMap();
        var toy = BeeToyLayout.Build();
        return game.Open(toy).Advance(7).Boop(toy, times: 3).Advance(0.6);
    }

    /// <summary>With every kind of tile that has a look of its own.</summary>
    static TestGame Opening()
    {
        // The block is spread into a new array, so single places can be swapped for special cases:
        // an empty one, a corrupted tile in progress, and characters both unfinished and finished.
        BuildingData?[] area = [.. CarePlay.Block()];
        area[0] = null;
        area[2] = Tile.InProgress(BuildingType.Corrupted, at: (-1, 1));
        area[5] = new NpcBuildingData { building_type = BuildingType.NPC, npc_id = NPCType.Bee, build_in_progress = true };
        area[7] = new NpcBuildingData { building_type = BuildingType.NPC, npc_id = NPCType.Duck };
        var game = TestGame.OnMap();
        game.Puzzle.StartGame(area);
        return game.Advance(3.1);
    }

    /// <summary>
    /// The map needs a building in progress, and the lowest number of moves is stored before the
    /// puzzle opens so that it is there to be read. Passing int.MaxValue puts no practical cap on
    /// the swaps.
    /// </summary>
    static TestGame Played(int swaps)
    {
        var game = CarePlay.AtArea().Place(Tile.InProgress(BuildingType.House2, at: (1, 1))).Step(2);
        game.Get<LocalUserMetadataProvider>().SetValue(CareSwapMiniGameScreen.LowestMovesKey, 14);
        game.OpenPuzzle().SolvePuzzle(swaps);
        return game;
    }
}
