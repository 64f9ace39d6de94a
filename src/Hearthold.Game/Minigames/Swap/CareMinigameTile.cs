/*
 * Holds a building together with its current and goal cells, and passes each change on to the
 * face, the edges, the animator and the sounds. Cells should be changed through SetCell and
 * SetGoalCell, because writing the fields directly leaves the row sorting and the edges as they
 * were. The animation methods do nothing on a tile that has no animator.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>One swipeable building of the swap puzzle, which knows where it is and where it belongs.</summary>
public sealed class CareMinigameTile : CustomSwipeButton
{
    public const float SwapSeconds = 0.2f;
    public const string SwapState = "Swap", SwapHorizontal = "SwapHorizontal", SwapVertical = "SwapVertical";

    public required CareTileFace face;
    public required CareMinigameTileEdges care_minigame_tile_edges;
    public required ParticleSystem color_splash_pr;
    public Cell current_cell, goal_cell;

    public BuildingData? building_data { get; private set; }

    /// <summary>How far the touch that holds it has moved, in world units.</summary>
    public Vector2 Pull
    {
        // Reads as zero once the touch is over, although the stored value remains. OnTouchBegan
        // clears that, so a new touch does not start with the last one's distance.
        get => active_touch ? field : default;
        private set;
    }

    public bool IsInGoalCell() => current_cell == goal_cell;

    public void SetTileFromBuildingData(BuildingData? building)
    {
        building_data = building;
        EvaluateVisuals();
    }

    public void EvaluateVisuals()
    {
        if (building_data is null) SetAsEmpty();
        else face.Show(building_data);
        face.SortToRow(current_cell.y);
        // Runs on every enable, so a tile hidden during the wait in PauseInput takes input again
        // when it is next shown.
        button_enabled = true;
    }

    public void DisableDisplays() => face.DisableDisplays();

    public void SetAsEmpty()
    {
        DisableDisplays();
        face.empty_tile.SetActive(true);
    }

    /// <summary>
    /// Does not touch the grid's dictionary. CareMinigameGrid.SwapTilesCells updates both, and
    /// calling this alone would leave the grid with the old place.
    /// </summary>
    public void SetCell(Cell cell)
    {
        current_cell = cell;
        face.SortToRow(cell.y);
        care_minigame_tile_edges.EvaluateCompleteState(IsInGoalCell());
    }

    public void SetGoalCell(Cell cell)
    {
        goal_cell = cell;
        care_minigame_tile_edges.EvaluateEdge(cell);
        care_minigame_tile_edges.EvaluateCompleteState(IsInGoalCell());
    }

    public void ToggleEdges(bool on) => care_minigame_tile_edges.ToggleEdges(on);

    public void PlayEnterAnimation() => GetCustomAnimator()?.SetTrigger("Enter");

    public void PlayExitAnimation() => GetCustomAnimator()?.SetTrigger("Exit");

    public void PlayLandAnimation() => GetCustomAnimator()?.SetTrigger("Land");

    public void PlaySwapAnimation(Cell swap_dir)
    {
        if (GetCustomAnimator() is not { } animator) return;
        animator.SetNumber(SwapHorizontal, swap_dir.x);
        animator.SetNumber(SwapVertical, swap_dir.y);
        animator.SetTrigger(SwapState);
    }

    /// <summary>
    /// Call it after SetCell, as it judges the new cell. A tile that has reached its goal sounds
    /// even when ignore_regular_swap is true; the flag silences just the ordinary move.
    /// </summary>
    public void PlaySwapSound(bool ignore_regular_swap)
    {
        if (IsInGoalCell()) AudioController.GetObject().MinigameSwapTilesCorectMove.PlayOneshot();
        else if (!ignore_regular_swap) AudioController.GetObject().MinigameSwapTilesRegularMove.PlayOneshot();
    }

    public void TileInPlaceParticle() => color_splash_pr.Play();

    protected override void OnEnable()
    {
        base.OnEnable();
        EvaluateVisuals();
    }

    protected override void OnTouchBegan(LowLevelTouchInputDispatch touch) => Pull = default;

    protected override void OnTouchContinued(LowLevelTouchInputDispatch touch)
    {
        // Set before the base call, so that whatever the base does with this touch sees the latest
        // pull.
        Pull = touch.current_position - touch.start_position;
        base.OnTouchContinued(touch);
    }

    protected override void OnSwipe() => StartRoutine(PauseInput());

    /// <summary>
    /// Waits as long as the swap clip lasts, which keeps the tile from being swiped again while it
    /// runs.
    /// </summary>
    IEnumerator PauseInput()
    {
        button_enabled = false;
        yield return Wait.Seconds(SwapSeconds);
        button_enabled = true;
    }
}
