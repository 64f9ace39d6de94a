/*
 * Tests one puzzle tile apart from the puzzle: its frame piece, its swap sound and the look it
 * takes from a building. NewTile() takes the first tile of a freshly built layout and adds it to a
 * running map, because sounds and sprites come from the game's own controllers.
 */
namespace Hearthold.Tests;

public class SwapTileTests
{
    static CareMinigameTile NewTile(TestGame game)
    {
        var tile = CareSwapMiniGameLayout.Build().game_tile_list[0];
        game.Add(tile.Object);
        return tile;
    }

    /// <summary>
    /// Names the parts of the face that are switched on. Comparing the whole list catches two looks
    /// showing at once as well as a wrong one.
    /// </summary>
    static string[] Looks(CareTileFace face) =>
    [
        .. new[]
            {
                ("finished", face.object_switcher.button_holder), ("in progress", face.object_switcher.secondary_obj),
                ("empty", face.empty_tile), ("corrupted", face.corrupted_tile), ("not freed", face.npc_not_claimed),
            }
            .Where(look => look.Item2.ActiveSelf).Select(look => look.Item1),
    ];

    /// <summary>
    /// Cells run from -1 to 1 around the centre, which has no frame piece. One corner and one edge
    /// sprite serve the other cells by rotation: the corner is unturned at (-1, 1) and turned 180
    /// degrees at (1, -1).
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", 0)]
    [InlineData(-1, 1, "corner", 0)]
    [InlineData(1, -1, "corner", 180)]
    [InlineData(0, -1, "side", 180)]
    [InlineData(-1, 0, "side", 90)]
    public void The_frame_piece_is_the_goal_cells_own_and_is_lit_while_the_tile_stands_there(int x, int y, string piece, int turn)
    {
        using var game = TestGame.OnMap();
        var tile = NewTile(game);
        var edges = tile.care_minigame_tile_edges;

        tile.SetGoalCell(new(x, y));
        // One step off the goal in both directions, so the unlit sprite is expected first.
        tile.SetCell(new(x + 1, y + 1));
        Assert.Equal(piece != "", edges.current_render.Object.ActiveSelf);
        if (piece == "") return;

        var (off, on) = piece == "corner" ? (edges.corner_off, edges.corner_on) : (edges.edge_off, edges.edge_on);
        Assert.Same(off, edges.current_render.Sprite);
        // In C# the remainder keeps the sign, so 360 is added and the remainder taken again: -180
        // becomes 180.
        Assert.Equal(turn, (edges.current_render.Object.Rotation % 360 + 360) % 360);
        // Reaching the goal swaps the sprite of the same piece, chosen by goal cell and not by
        // current cell.
        tile.SetCell(new(x, y));
        Assert.Same(on, edges.current_render.Sprite);
    }

    [Fact]
    public void A_swap_sounds_right_on_the_goal_cell_and_ordinary_elsewhere_unless_the_tile_was_only_pushed()
    {
        using var game = TestGame.OnMap();
        var tile = NewTile(game);
        var audio = game.Get<AudioController>();
        string right = audio.MinigameSwapTilesCorectMove.audio_channel.Name;
        string ordinary = audio.MinigameSwapTilesRegularMove.audio_channel.Name;
        tile.SetGoalCell(new(0, 1));

        // Places the tile, asks for its sound and returns the swap messages logged since. Entries
        // from before the call are skipped, so the calls below do not see each other's sounds.
        string[] Heard(Cell at, bool pushed)
        {
            int before = game.LogEntries.Count;
            tile.SetCell(at);
            tile.PlaySwapSound(ignore_regular_swap: pushed);
            game.Advance(1);
            return [.. game.LogEntries.Skip(before).Select(entry => entry.Message).Where(message => message.Contains("SwapTiles"))];
        }

        Assert.Equal([$"Playing: {ordinary}"], Heard(new(1, 1), pushed: false));
        // A pushed tile is silent away from its goal, so that one swap does not sound twice; on
        // its goal it is still heard.
        Assert.Empty(Heard(new(1, 1), pushed: true));
        Assert.Equal([$"Playing: {right}"], Heard(new(0, 1), pushed: false));
        Assert.Equal([$"Playing: {right}"], Heard(new(0, 1), pushed: true));
    }

    [Fact]
    public void Corrupted_land_and_an_unfreed_character_show_only_their_own_look()
    {
        using var game = TestGame.OnMap();
        var tile = NewTile(game);

        (BuildingData? Building, string Look)[] cases =
        [
            (null, "empty"),
            (Tile.Finished(BuildingType.Corrupted, (0, 0)), "corrupted"),
            (Tile.InProgress(BuildingType.Corrupted, (0, 0)), "corrupted"),
            (NpcBuildingData.FromBuildingData(Tile.InProgress(BuildingType.NPC, (0, 0)), NPCType.Ghost), "not freed"),
            (Tile.Character(NPCType.Ghost, (0, 0)), "finished"),
            (Tile.InProgress(BuildingType.House2, (0, 0)), "in progress"),
        ];
        // One tile goes through the cases in turn, so each must also switch off the look before
        // it. Corrupted land looks the same finished or in progress, and an unclaimed character
        // must not fall back to the ordinary in-progress look.
        foreach (var (building, look) in cases)
        {
            tile.SetTileFromBuildingData(building);
            Assert.Equal([look], Looks(tile.face));
        }

        tile.SetTileFromBuildingData(Tile.Character(NPCType.Ghost, (0, 0)));
        NPCDataProvider.GetObject().GetNPCBuildingDisplay(NPCType.Ghost).GetNPCSprites(out var character, out _, out _);
        // A freed character is drawn with its own sprite, the first of the three that
        // GetNPCSprites returns.
        Assert.Same(character, tile.face.obj_render.Sprite);
    }
}
