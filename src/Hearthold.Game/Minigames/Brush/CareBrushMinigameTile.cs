/*
 * One tile of the scrubbing game, with a building or an empty face under grey and dust. A click
 * lowers the clean level, redraws the tile and pauses input briefly; the screen then reads the
 * level and calls CleanedTile once it is 0. The level drives the greyness, the dust and the edges
 * through SetCleanLevel, so they stay in agreement. Enabling the tile redraws it from the stored
 * building and makes it dirty again.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>A building gone grey, which five scrubs bring back to colour.</summary>
public sealed class CareBrushMinigameTile : CustomButton
{
    public const string CleanedFlag = "Cleaned";

    const float scrub = 0.2f, as_good_as_clean = 0.1f, scrub_seconds = 0.35f;
    const int splash_particles = 7;

    public required CareTileFace face;
    public required CareMinigameTileEdges care_minigame_tile_edges;
    public required SceneObject dust, cleaned_holder, shine_holder;
    public required Label kindness_earned_display, praise_display;
    public required IReadOnlyList<string> praise_words;
    public required ParticleSystem color_splash_pr;

    /// <summary>How grey it is drawn, by its clean level.</summary>
    public required Curve cleaning_curve;
    /// <summary>
    /// When false, clicks leave the level alone and the tile is drawn in full colour, free of dust
    /// and with its edges complete.
    /// </summary>
    public bool cleaning_tile = true;
    public Cell current_cell, goal_cell;

    BuildingData? building_data;
    float clean_level = 1;

    public bool IsEmpty() => face.empty_tile.ActiveSelf;

    public bool IsInGoalCell() => current_cell == goal_cell;

    /// <summary>From 1, all grey, down to 0.</summary>
    public float GetCleanLevel() => clean_level;

    public void SetCell(Cell cell)
    {
        current_cell = cell;
        face.SortToRow(cell.y);
    }

    public void SetGoalCell(Cell cell)
    {
        goal_cell = cell;
        care_minigame_tile_edges.EvaluateEdge(cell);
    }

    public void SetTileByBuildingType(BuildingData? building)
    {
        building_data = building;
        EvaluateVisuals();
    }

    public void EvaluateVisuals()
    {
        // Hides everything first, so that no earlier face or praise is left beside the new one.
        DisableDisplays();
        if (building_data is null) SetAsEmpty();
        else face.Show(building_data);
        ResetCleanLevel();
        // Needed because a tile that was cleaned, or was disabled during its pause, may have been
        // left with input off.
        button_enabled = true;
    }

    public void DisableDisplays()
    {
        face.DisableDisplays();
        cleaned_holder.SetActive(false);
    }

    public void SetAsEmpty()
    {
        DisableDisplays();
        // IsEmpty reads this object's state. The stored building is not cleared, so the next
        // EvaluateVisuals shows it again if there is one.
        face.empty_tile.SetActive(true);
    }

    public void ResetCleanLevel()
    {
        SetCleanLevel(1);
        GetCustomAnimator()?.SetFlag(CleanedFlag, false);
    }

    public void PlayEnterAnimation() => GetCustomAnimator()?.SetTrigger("Enter");

    public void CleanTile()
    {
        // The level runs 1, 0.8, 0.6, 0.4, 0.2, 0. The threshold turns the rounding error left by
        // the fifth step into an exact 0, which the screen and the edges test for.
        SetCleanLevel(clean_level - scrub <= as_good_as_clean ? 0 : clean_level - scrub);
        GetCustomAnimator()?.SetTrigger("Scrub");
    }

    public void CleanedTile(int kindness_earned)
    {
        shine_holder.Rotation = Rng.Range(0f, 360);
        kindness_earned_display.Text = $"+{kindness_earned}";
        praise_display.Text = Rng.Pick(praise_words);
        cleaned_holder.SetActive(true);
        GetCustomAnimator()?.SetFlag(CleanedFlag, true);
    }

    /// <summary>Splashes away from the point that was touched.</summary>
    public void EmitPrToDirection(Vector2 end)
    {
        // Points from the touch to the tile's centre: a touch to the right of it gives 180
        // degrees, so the splash flies left.
        var away = Object.Position - end;
        color_splash_pr.Direction = float.RadiansToDegrees(MathF.Atan2(away.Y, away.X));
        color_splash_pr.Emit(splash_particles);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EvaluateVisuals();
    }

    protected override void OnClick()
    {
        if (!cleaning_tile) return;
        // The button is clicked for as long as a touch stays on it, so this pause sets the pace:
        // one scrub per 0.35 seconds, and at least four pauses before a tile is clean.
        StartRoutine(PauseInput());
        CleanTile();
    }

    IEnumerator PauseInput()
    {
        button_enabled = false;
        yield return Wait.Seconds(scrub_seconds);
        // A clean tile stays off, which keeps it from being counted and paid a second time.
        button_enabled = clean_level > 0;
    }

    void SetCleanLevel(float level)
    {
        clean_level = level;
        // Grey and dust share one value, taken from the curve rather than straight from the level.
        // With the layout's curve, level 0.2 still shows about 0.32, so the last scrub makes the
        // biggest difference.
        face.Object.Grey = dust.Alpha = cleaning_tile ? cleaning_curve.Evaluate(level) : 0;
        care_minigame_tile_edges.EvaluateCompleteState(level == 0 || !cleaning_tile);
    }
}
