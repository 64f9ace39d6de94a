/*
 * Runs the scrubbing game from entrance to end panel. Enabling it resets the counters and lets the
 * tiles in one by one; the first scrub on any tile starts the countdown and the brush. After each
 * scrub the tile's clean level is read, and a tile at 0 pays kindness and is counted. When the
 * count reaches max_tiles, the end panel replaces the glass and shows the total.
 * SetMiniGameTileData has to run before play, since it sets that number.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>A page of grey tiles to scrub clean, each of which pays at once. The countdown is only for show.</summary>
public sealed class CareBrushMiniGameScreen : Component, ICanStartCooldownTimer, IUpdate
{
    public const string BrushFlag = "Activated";

    public required List<CareBrushMinigameTile> selected_tile_list;
    public required CustomButton full_page_button, close_game_button;
    public required SceneObject kindness_resource_counter, cleaner_glass_obj, end_game_ui, timer_holder;
    public required Animator brush_animator;
    public required ParticleSystem brush_pr;
    public required Label total_kindness_text_display;
    public required LocalCooldownTimerButton local_cooldown_timer;
    public required Vector2 magnifying_start_pos;

    bool game_started;
    int cleaned_tile_counter, total_kindness, max_tiles;

    /// <summary>Only the tiles that get a record change; the game ends once as many tiles as got one are clean.</summary>
    public void SetMiniGameTileData(IReadOnlyList<BuildingData?> building_data_list)
    {
        // The shorter list decides: with nine tiles and four records, the first four tiles are set
        // and four clean ones end the game.
        max_tiles = Math.Min(selected_tile_list.Count, building_data_list.Count);
        for (int index = 0; index < max_tiles; index++)
        {
            selected_tile_list[index].SetTileByBuildingType(building_data_list[index]);
        }
    }

    public bool CanStartCooldownTimer() => !game_started;

    /// <summary>A mouse carries the glass along between strokes too.</summary>
    public void Update()
    {
        // HoverPoint can be null, in which case the glass stays put and is moved by the click
        // handler below.
        if (game_started && InputController.GetObject().HoverPoint is { } point) cleaner_glass_obj.Position = point;
    }

    protected override void OnEnable()
    {
        CareMusic.Play(fade_ms: 500);
        WhileEnabled(full_page_button.click_event.Listen(OnClickFullPageButton));
        cleaner_glass_obj.LocalPosition = magnifying_start_pos;
        SetupGame();
    }

    protected override void OnDisable()
    {
        // Both the countdown and the music are started by this component, so they are ended here
        // even when the game is left halfway.
        local_cooldown_timer.Cancel();
        CareMusic.Leave();
    }

    void SetupGame()
    {
        // Listens to the event after the click, because the handler needs the clean level with the
        // present scrub already counted.
        foreach (var tile in selected_tile_list) WhileEnabled(tile.post_click_event.Listen(TileCleaned));
        kindness_resource_counter.SetActive(true);
        close_game_button.Object.SetActive(true);
        cleaner_glass_obj.SetActive(true);
        end_game_ui.SetActive(false);
        timer_holder.SetActive(false);
        cleaned_tile_counter = total_kindness = 0;
        game_started = false;
        // Puts the brush at rest in case the last game was left while it was scrubbing. The tiles
        // need no reset here, as they do that in their own OnEnable.
        StopBrush();
        StartRoutine(Entrance());
    }

    IEnumerator Entrance()
    {
        // All tiles are shut down first, then released one at a time as they pop in. With nine,
        // the last is released after 0.25 + 8 * 0.07 = 0.81 seconds, and play may begin on the
        // earlier ones before that.
        selected_tile_list.ForEach(tile => tile.Shutdown(true));
        yield return Wait.Seconds(0.25f);
        foreach (var tile in selected_tile_list)
        {
            tile.PlayEnterAnimation();
            tile.Shutdown(false);
            yield return Wait.Seconds(0.07f);
        }
    }

    void OnClickFullPageButton(CustomButton button, Vector2 start, Vector2 end) => cleaner_glass_obj.Position = end;

    void StartGame()
    {
        // Must come before game_started is set, because CanStartCooldownTimer answers no from then
        // on.
        local_cooldown_timer.StartLocalCooldownTimerRoutine();
        close_game_button.Object.SetActive(false);
        timer_holder.SetActive(true);
        game_started = true;
        brush_animator.SetFlag(BrushFlag, true);
        brush_pr.Play();
    }

    void TileCleaned(CustomButton button, Vector2 start_pos, Vector2 end_pos)
    {
        var tile = (CareBrushMinigameTile)button;
        if (!game_started) StartGame();
        tile.EmitPrToDirection(end_pos);
        // An exact comparison works because the tile sets its last level to 0 outright instead of
        // subtracting down to it.
        if (tile.GetCleanLevel() == 0) TileCleaned(tile);
    }

    void TileCleaned(CareBrushMinigameTile tile)
    {
        int kindness = Rng.Range(10, 20);
        tile.CleanedTile(kindness);
        // The total is kept for the end panel; the wallet gets its share at once on the next line,
        // so leaving early loses nothing already earned.
        total_kindness += kindness;
        KindnessResourceController.GetObject().Add(kindness);
        if (++cleaned_tile_counter >= max_tiles) StartEndGameRoutine();
    }

    void StartEndGameRoutine() => StartRoutine(EndGame());

    IEnumerator EndGame()
    {
        StopBrush();
        // Gives the last tile a second to show its praise before the panel appears.
        yield return Wait.Seconds(1);
        timer_holder.SetActive(false);
        kindness_resource_counter.SetActive(false);
        cleaner_glass_obj.SetActive(false);
        end_game_ui.SetActive(true);
        total_kindness_text_display.Text = $"YOU'RE +{total_kindness} MORE KIND!";
    }

    void StopBrush()
    {
        brush_animator.SetFlag(BrushFlag, false);
        brush_pr.Clear();
        brush_pr.Stop();
    }
}
