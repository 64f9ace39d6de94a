using System.Collections;

namespace Hearthold.Game;

// Moving the tiles, by the shuffle and by the player.
public sealed partial class CareSwapMiniGameScreen
{
    const int shuffle_passes = 2;

    static readonly Cell[] directions = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];

    bool swapping_tile;
    int moves;

    /// <summary>Tiles that look alike are still told apart: each must be on its very own cell.</summary>
    bool CheckWinCondition() => game_tile_list.TrueForAll(tile => tile.IsInGoalCell());

    void AcceptSwipes(bool accept) => game_tile_list.ForEach(tile => tile.Shutdown(!accept));

    void OnClickTile(CustomSwipeButton button, Cell direction)
    {
        var tile = (CareMinigameTile)button;
        var neighbour = care_minigame_grid.GetAdjacentTileInDirectionIfExists(direction, tile.current_cell);
        if (swapping_tile || neighbour is null) return;
        StartRoutine(TileSwap(tile, neighbour, player_swap: true));
        moves++;
        DisplayMoves();
    }

    IEnumerator ShuffleGameTiles()
    {
        do
        {
            foreach (var tile in Enumerable.Repeat(game_tile_list, shuffle_passes).SelectMany(pass => pass))
            {
                var direction = Rng.Pick(directions);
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
        tile.PlaySwapAnimation(adjacent_tile.current_cell - tile.current_cell);
        adjacent_tile.PlaySwapAnimation(tile.current_cell - adjacent_tile.current_cell);
        care_minigame_grid.SwapTilesCells(tile, adjacent_tile);
        if (player_swap)
        {
            tile.PlaySwapSound(ignore_regular_swap: false);
            adjacent_tile.PlaySwapSound(ignore_regular_swap: true);
        }
        else Audio.MinigameSwapTilesReshuffle.PlayOneshot();

        yield return Wait.Seconds(CareMinigameTile.SwapSeconds);
        foreach (var landed in new[] { tile, adjacent_tile })
        {
            board.Place(landed);
            landed.PlayLandAnimation();
            if (player_swap && landed.IsInGoalCell()) landed.TileInPlaceParticle();
        }
        swapping_tile = false;
    }
}
