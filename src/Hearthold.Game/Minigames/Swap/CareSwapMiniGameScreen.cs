/*
 * Runs one game of the swap puzzle from opening to victory. StartGame enables the screen, which
 * resets it and starts RunGame, and then gives the tiles their buildings and goal cells. RunGame
 * brings the tiles in, spreads the board, shuffles, and then takes one player swap at a time until
 * the tiles are all on their goal cells. The grid knows which tile holds a cell, while the board
 * decides where that tile is drawn.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The puzzle that a care area opens: its nine buildings are shuffled, and the player swipes them back.</summary>
public sealed partial class CareSwapMiniGameScreen : Component
{
    public const string IdleClip = "CareSwapMinigameAvatarIdle", WinClip = "CareSwapMinigameAvatarWin";

    /// <summary>The reference picture, in the order of an area's cells.</summary>
    public required List<CareMinigameTile> goal_tile_list_order;
    public required List<CareMinigameTile> game_tile_list;
    public required CloseObjectButton close_button, claim_button;
    public required SceneObject end_game_ui_holder, reference_bubble, highscore_holder, moves_ui_holder, reaction_animation;
    public required Label reward_text_display, moves_display, highscore_display;
    public required Animator player_avatar_animation;
    public required Image reaction_renderer;
    public required Sprite reaction_wow, reaction_confused;
    public required Curve animation_curve;

    /// <summary>Seconds that the board takes to open or close.</summary>
    public float duration = 1;

    public readonly CareMinigameGrid care_minigame_grid = new();

    readonly PuzzleBoard board = new();
    IReadOnlyList<BuildingData?> building_data_list = [];

    static AudioController Audio => AudioController.GetObject();

    public void StartGame(IReadOnlyList<BuildingData?> area)
    {
        // Must come before SetTileData: the first activation runs OnCreate, which fills the grid
        // that SetTileData looks tiles up in.
        Object.SetActive(true);
        SetTileData(area);
    }

    /// <summary>Lays out the solved picture: whichever tile is on a cell now belongs there.</summary>
    public void SetTileData(IReadOnlyList<BuildingData?> buildings)
    {
        building_data_list = buildings;
        // Zip pairs by position and stops at the shorter list, so the buildings must come in the
        // order of the reference tiles.
        foreach (var (reference, building) in goal_tile_list_order.Zip(buildings))
        {
            reference.SetTileFromBuildingData(building);
            // Looks the tile up by cell and not by list index, since after an earlier game a tile
            // may be resting on a cell other than its first.
            var tile = care_minigame_grid.GetTileByCell(reference.goal_cell)!;
            tile.SetTileFromBuildingData(building);
            tile.SetGoalCell(reference.goal_cell);
            tile.ToggleEdges(false);
        }
    }

    /// <summary>
    /// Hands back the routine so that RunGame can wait until the board is open.
    /// </summary>
    public Routine StartOpenGridAnimation() => StartRoutine(AnimateGridLayoutGroup(PuzzleBoard.Closed, PuzzleBoard.Open));

    public void StartCloseGridAnimation() => StartRoutine(AnimateGridLayoutGroup(PuzzleBoard.Open, PuzzleBoard.Closed));

    // The screen is hidden until the first game, so this runs when the configuration has long been there.
    protected override void OnCreate()
    {
        ReadRewardShares();
        care_minigame_grid.SetCellToTileGrid(game_tile_list);
    }

    protected override void OnEnable()
    {
        Audio.MuteTheme();
        Audio.MinigameSwapGameEnter.PlayOneshot();
        WhileEnabled(close_button.click_event.Listen(OnClickClose));
        WhileEnabled(claim_button.click_event.Listen(OnClickClaim));
        ResetGame();
        StartRoutine(RunGame());
    }

    protected override void OnDisable() => CareMusic.Leave();

    void OnClickClose() => RemoveTileListeners();

    void ResetGame()
    {
        moves = 0;
        // A swap that was cut short never lowers the flag itself, and a flag left up would make
        // OnClickTile ignore the swipes of the new game.
        swapping_tile = false;
        lowest_moves = LocalUserMetadataProvider.GetObject().GetValue<int>(LowestMovesKey);
        SceneObject[] hidden = [moves_ui_holder, reference_bubble, end_game_ui_holder, close_button, reaction_animation];
        foreach (var each in hidden) each.SetActive(false);
        player_avatar_animation.CrossFade(IdleClip, seconds: 0.2f);
        ImageUtils.SetSprite(reaction_confused, reaction_renderer);
        // Also shuts the tiles down, so that they stay deaf to the pointer through the entrance
        // and the shuffle.
        RemoveTileListeners();

        // The last game may have been left in the middle of a swap.
        board.Place(game_tile_list);
        board.Spacing = PuzzleBoard.Closed;
    }

    static IEnumerator PlayEnterAnimationForTilesList(List<CareMinigameTile> tile_list)
    {
        foreach (var tile in tile_list)
        {
            tile.PlayEnterAnimation();
            Audio.MinigameSwapTilesEnter.PlayOneshot();
            // The pause staggers the entrance: nine tiles take about 0.63 seconds.
            yield return Wait.Seconds(0.07f);
        }
    }

    IEnumerator RunGame()
    {
        yield return PlayEnterAnimationForTilesList(game_tile_list);
        yield return Wait.Seconds(1);
        yield return StartOpenGridAnimation();
        ToggleGameTilesEdges(true);
        reference_bubble.SetActive(true);
        CareMusic.Play(fade_ms: 0);
        yield return Wait.Seconds(0.5f);

        PlayReaction(ReactionType.Confused);
        yield return ShuffleGameTiles();
        // Shown only now, so the player cannot use this button during the entrance or the shuffle.
        close_button.Object.SetActive(true);
        do
        {
            // Listens for a single swap per round. The tiles go deaf as soon as one starts, and
            // the win is checked only after it has landed. Checking first is not needed, because
            // the shuffle does not end on a solved board.
            AddTileListeners();
            yield return WaitForTileSwapStart();
            RemoveTileListeners();
            yield return WaitForTileSwapEnd();
        }
        while (!CheckWinCondition());
        PlayerWinScreen();
    }

    void ToggleGameTilesEdges(bool toggle_edges) => game_tile_list.ForEach(tile => tile.ToggleEdges(toggle_edges));

    void PlayReaction(ReactionType reaction_type)
    {
        if (reaction_type == ReactionType.Confused) ImageUtils.SetSprite(reaction_confused, reaction_renderer);
        if (reaction_type == ReactionType.Wow) ImageUtils.SetSprite(reaction_wow, reaction_renderer);
        // Switched off first, because the reaction may still be on from last time and would then
        // not appear afresh.
        reaction_animation.SetActive(false);
        reaction_animation.SetActive(true);
    }

    IEnumerator AnimateGridLayoutGroup(float from, float to)
    {
        // The duration is in seconds and the timer counts milliseconds, so 1 becomes 1000.
        var timer = new TimeInterpolator(duration * 1000, realtime: true);
        timer.Activate();
        while (timer.IsActive())
        {
            // Setting the spacing redraws the placed tiles. Opening goes from -3 to 3, so a curve
            // value of 0.5 gives a spacing of 0.
            board.Spacing = float.Lerp(from, to, animation_curve.Evaluate(timer.GetInterpolation()));
            yield return null;
        }
        // The last frame seldom falls exactly on the end of the timer, so the final spacing is set
        // outright.
        board.Spacing = to;
    }
}
