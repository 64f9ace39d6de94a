/*
 * Moves tiles by exchanging cells between neighbours, first at random and then on the player's
 * swipes. Both ways end in TileSwap, which exchanges the cells in the grid at once but leaves the
 * pictures to slide until SwapSeconds have passed. Meanwhile swapping_tile is true; the game loop
 * waits for it to rise and fall, and swipes are ignored. Tiles react to the player only between
 * AddTileListeners and RemoveTileListeners.
 */
using System.Collections;

namespace Hearthold.Game;

// Moving the tiles, by the shuffle and by the player.
public sealed partial class CareSwapMiniGameScreen
{
    const int shuffle_passes = 2;

    static readonly Cell[] directions = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];

    readonly List<IDisposable> tile_listeners = [];
    bool swapping_tile;
    int moves;

    /// <summary>Tiles that look alike are still told apart: each must be on its very own cell.</summary>
    bool CheckWinCondition() => game_tile_list.TrueForAll(tile => tile.IsInGoalCell());

    void AddTileListeners()
    {
        tile_listeners.AddRange(game_tile_list.Select(tile => tile.on_swipe_event.Listen(OnClickTile)));
        game_tile_list.ForEach(tile => tile.Shutdown(false));
    }

    /// <summary>A tile that is not heard does not answer the pointer either.</summary>
    void RemoveTileListeners()
    {
        tile_listeners.ForEach(listener => listener.Dispose());
        tile_listeners.Clear();
        game_tile_list.ForEach(tile => tile.Shutdown(true));
    }

    void StartSwapTiles(CareMinigameTile tile, CareMinigameTile adjacent_tile) =>
        StartRoutine(TileSwap(tile, adjacent_tile, player_swap: true));

    Wait WaitForTileSwapStart() => Wait.Until(() => swapping_tile);

    Wait WaitForTileSwapEnd() => Wait.Until(() => !swapping_tile);

    void OnClickTile(CustomSwipeButton button, Cell direction)
    {
        var tile = (CareMinigameTile)button;
        var neighbour = care_minigame_grid.GetAdjacentTileInDirectionIfExists(direction, tile.current_cell);
        // A swipe off the board, or one during a swap, must leave before the counter, so that it
        // costs no move.
        if (swapping_tile || neighbour is null) return;
        StartSwapTiles(tile, neighbour);
        moves++;
        DisplayMoves();
    }

    IEnumerator ShuffleGameTiles()
    {
        // Chance may put the tiles back in their goal cells; the shuffle then runs again, so play
        // starts unsolved.
        do
        {
            foreach (var tile in Enumerable.Repeat(game_tile_list, shuffle_passes).SelectMany(pass => pass))
            {
                var direction = Rng.Pick(directions);
                // A direction that leads off the board is turned round. From x = 1, a step right
                // to 2 finds nothing, so the tile at 0 is taken.
                var neighbour = care_minigame_grid.GetTileByCell(tile.current_cell + direction)
                    ?? care_minigame_grid.GetTileByCell(tile.current_cell - direction)!;
                yield return TileSwap(tile, neighbour, player_swap: false);
            }
        }
        while (CheckWinCondition());
    }

    IEnumerator TileSwap(CareMinigameTile tile, CareMinigameTile adjacent_tile, bool player_swap)
    {
        swapping_tile = true;
        // Read before SwapTilesCells, after which the two cells would give the opposite direction.
        var (from, to) = (tile.current_cell, adjacent_tile.current_cell);
        var direction = CareMinigameGrid.GetDirectionFromVectors(new(from.x, from.y), new(to.x, to.y));
        tile.PlaySwapAnimation(direction);
        adjacent_tile.PlaySwapAnimation(new(-direction.x, -direction.y));
        care_minigame_grid.SwapTilesCells(tile, adjacent_tile);
        if (player_swap)
        {
            tile.PlaySwapSound(ignore_regular_swap: false);
            adjacent_tile.PlaySwapSound(ignore_regular_swap: true);
        }
        else Audio.MinigameSwapTilesReshuffle.PlayOneshot();

        yield return Wait.Seconds(CareMinigameTile.SwapSeconds);
        // Places the pictures before the flag falls, so that whoever waits for the end of the swap
        // finds both tiles landed.
        SwapTilesVisuals(tile, adjacent_tile, player_swap);
        swapping_tile = false;
    }

    void SwapTilesVisuals(CareMinigameTile tile, CareMinigameTile adjacent_tile, bool player_swap)
    {
        foreach (var landed in new[] { tile, adjacent_tile })
        {
            board.Place(landed);
            landed.PlayLandAnimation();
            if (player_swap && landed.IsInGoalCell()) landed.TileInPlaceParticle();
        }
    }
}
