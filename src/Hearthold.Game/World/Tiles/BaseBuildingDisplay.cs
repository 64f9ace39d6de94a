using System.Collections;

namespace Hearthold.Game;

/// <summary>A tile on the map: it sorts by row, pops in when shown, and moves only while seen from near.</summary>
public abstract class BaseBuildingDisplay : GridPositionedObject
{
    const float wave_speed = 5, longest_wave_delay = 3, spawn_time = 1;

    /// <summary>The record it shows: on the map, the grid's copy of it when it was shown.</summary>
    public BuildingData? data;

    /// <summary>Which of the grid's records on its cell the view shows.</summary>
    public int revision;
    public BuildingType building_type;

    /// <summary>On the same object.</summary>
    public required TileAnimator anim;

    protected GameStateTracker game_state_tracker = null!;

    bool should_animate = true, in_spawn_time = true;

    /// <summary>The widest zoom at which the view keeps moving.</summary>
    protected virtual float AnimationZoomLimit => 1.5f;

    public virtual void SetCellPosition(Cell cell)
    {
        MoveTo(cell);
        SortToGridPos();
    }

    public virtual void SortToGridPos() => Object.SortingOrder = -cell.y;

    public virtual void OnZoomChange(float new_zoom)
    {
        should_animate = new_zoom <= AnimationZoomLimit;
        anim.idling = should_animate;
        anim.Enabled = in_spawn_time || should_animate;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        game_state_tracker = GameStateTracker.GetObject();

        // For the view's whole life: a pooled view is shown again and again while the map scrolls, and listening anew each
        // time would leave the collector two objects that outlive the young generations.
        WhileAlive(GameEvents.on_zoom_change.Listen(zoom =>
        {
            if (IsActiveAndEnabled) OnZoomChange(zoom);
        }));
        WhileAlive(GameEvents.on_display_start.Listen(cell =>
        {
            if (IsActiveAndEnabled) PlaySpawnFrom(cell);
        }));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        in_spawn_time = true;
        OnZoomChange(game_state_tracker.GetZoom());

        if (game_state_tracker.GetDisplayStarted()) PlaySpawn();
        else anim.Reset();
    }

    protected override void OnStart() => MoveToCellCenterAndUpdateCell();

    /// <summary>
    /// The view may only have been scrolled to, or be taking another's place, so its floor is whole from the first frame.
    /// </summary>
    protected void PlaySpawn() => PlaySpawn(anim.body is null ? TileMotion.Swell : null);

    void PlaySpawn(Clip? floor_clip)
    {
        in_spawn_time = true;
        anim.Enabled = true;
        anim.Spawn(floor_clip);
        StartRoutine(AfterSpawn());
    }

    void PlaySpawnFrom(Cell start_cell)
    {
        var distance = Vector2.Abs(game_grid.GetCellCenter(start_cell) - Object.Position);
        StartRoutine(SpawnAfter(Math.Min((distance.X + distance.Y) / wave_speed, longest_wave_delay)));
    }

    IEnumerator SpawnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlaySpawn(TileMotion.Spread);
    }

    IEnumerator AfterSpawn()
    {
        yield return Wait.Seconds(spawn_time);
        in_spawn_time = false;
        anim.Enabled = should_animate;
    }
}
