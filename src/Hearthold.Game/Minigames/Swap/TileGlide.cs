/*
 * Offsets a tile's picture from the place that the board gave it. On each late update the picture
 * either leans after the pointer or, while the animator is in the swap state, slides one pitch
 * towards the neighbour. When the swap state ends, the offset drops to zero, because the board has
 * by then moved the tile itself.
 */
namespace Hearthold.Game;

/// <summary>Moves a puzzle tile's picture: after the pointer that pulls it, and from there on to its neighbour's place.</summary>
public sealed class TileGlide : Component, ILateUpdate
{
    const float share_of_pull = 0.6f, follow_rate = 30;

    public required CareMinigameTile tile;

    Vector2 slide_start;
    Cell? sliding_to;
    float slide_seconds;

    public void LateUpdate()
    {
        var animator = tile.GetCustomAnimator()!;
        bool swapping = animator.StateName() == CareMinigameTile.SwapState;

        // The tile itself has now been put where its picture was heading.
        if (sliding_to is { } target && (!swapping || target != tile.current_cell)) Rest();

        if (swapping) Slide(animator);
        else Object.LocalPosition = Vector2.Lerp(Object.LocalPosition, Lean(), Math.Min(1, follow_rate * Time.Delta));

        // What is being moved passes over the other floors.
        Object.SortingLayer = Layers.Screen;
        Object.SortingOrder = CareScenery.Back + (swapping || tile.IsPressed() || tile.IsHovered() ? 1 : 0);
    }

    /// <summary>
    /// A tile disabled in the middle of a slide would otherwise come back with its old offset.
    /// </summary>
    protected override void OnDisable() => Rest();

    void Rest() => (Object.LocalPosition, sliding_to) = (Vector2.Zero, null);

    void Slide(Animator animator)
    {
        // On the first frame of a slide the grid has already exchanged the cells, so current_cell
        // is the destination. If it changes later, another swap has begun and LateUpdate starts
        // the slide anew. Starting from the present offset carries on from the lean without a
        // jump.
        if (sliding_to is null) (sliding_to, slide_start, slide_seconds) = (tile.current_cell, Object.LocalPosition, 0);
        slide_seconds += Time.Delta;
        Vector2 direction =
            new(animator.GetNumber(CareMinigameTile.SwapHorizontal), animator.GetNumber(CareMinigameTile.SwapVertical));
        var end = direction * PuzzleBoard.PitchAt(PuzzleBoard.Open) / Units.Pixels;
        float progress = Math.Min(1, slide_seconds / CareMinigameTile.SwapSeconds);
        Object.LocalPosition = Vector2.Lerp(slide_start, end, Ease.Out(progress));
    }

    Vector2 Lean()
    {
        if (!tile.AcceptsClicks || tile.Pull == default) return default;
        var pull = tile.Object.ToLocal(tile.Object.Position + tile.Pull);
        var way = InputController.GetVectorDominantDirection(pull);
        bool has_neighbour = tile.current_cell + way is { x: >= -1 and <= 1, y: >= -1 and <= 1 };
        // Keeps only the main axis of the pull: for a way of (0, -1), a pull of (5, -20) becomes
        // (0, -12). Towards the rim, where no neighbour waits, the share falls from 0.6 to 0.12.
        return pull * new Vector2(Math.Abs(way.x), Math.Abs(way.y)) * (has_neighbour ? share_of_pull : share_of_pull / 5);
    }
}
