using System.Collections;

namespace Hearthold.Game;

/// <summary>A walker on the map. Its parent shares the grid's own plane, in which all its points and distances are.</summary>
public abstract class BaseOnMapDisplay : Component, IUpdate
{
    public const string SpawnTrigger = "Spawn", JoinTrigger = "Join", DisconnectTrigger = "Disconnect", MoveFlag = "Move";

    const float nearest_spot = 0.5f;

    /// <summary>Walkers stand around a cell's centre, so that they hide neither its tile nor each other.</summary>
    protected const float farthest_spot = 0.8f;

    public required AvatarRig rig;

    /// <summary>Eases every walk: gently, since feet that slide give an ease away.</summary>
    public Curve spawn_animation_curve = new(time => float.Lerp(time, Ease.InOut(time), 0.35f));

    /// <summary>Taken off the size of the camera's view, which leaves the indicators room at its edge.</summary>
    public Vector2 camera_bounds_reduction = Units.FromPixels(80, 80);
    public float speed_multiplier = 1;

    protected GameGrid game_grid = null!;
    protected Vector2 target_position;
    protected float noise;
    protected bool in_camera, is_placed;

    /// <summary>Only for a walker whose steps are heard.</summary>
    protected AudioLoopPlayer? local_player_walking_audio_loop;

    AdjustableCamera main_camera = null!;
    Routine? active_coroutine;

    /// <summary>The cell that it stands in.</summary>
    public Cell cell { get; private set; }
    public bool in_walk { get; private set; }

    protected Bounds camera_bounds => new(Vector2.Zero, main_camera.GetOrthographicBounds().Size - camera_bounds_reduction);

    public bool IsInCamera() => in_camera;

    public void SpawnAnim() => rig.animator.SetTrigger(SpawnTrigger);

    public void JoinAnimation() => rig.animator.SetTrigger(JoinTrigger);

    public void GoTo(AtoBMoveData move_data)
    {
        StopCoroutineIfExists();
        if (Object.ActiveInHierarchy) active_coroutine = StartRoutine(GoToRoutine(move_data));
    }

    public void TeleportTo(Vector2 point)
    {
        StopCoroutineIfExists();
        Object.LocalPosition = target_position = point + PerlinNoiseBetweenRadius2D(farthest_spot);
        is_placed = true;
        SortToGridPos();
    }

    public virtual Vector2 PerlinNoiseBetweenRadius2D(float radius_max)
    {
        float share = Math.Clamp(noise, 0, 1);
        var (sin, cos) = float.SinCosPi(2 * share);
        return float.Lerp(nearest_spot, radius_max, share) * new Vector2(sin, cos);
    }

    /// <summary>In the lower half of a cell it stands before that cell's tile.</summary>
    public void SortToGridPos()
    {
        var position = Object.Position;
        cell = game_grid.GetCellFromWorldPosition(position);
        Object.SortingOrder = -cell.y + (game_grid.GetCellCenter(cell).Y > position.Y ? 1 : 0);
    }

    public void StopCoroutineIfExists()
    {
        if (active_coroutine is null) return;
        active_coroutine.Stop();
        active_coroutine = null;
        ResetGotoRoutine();
    }

    public void Update() => UpdatePosition();

    protected override void OnCreate()
    {
        game_grid = GameGrid.GetObject();
        main_camera = AdjustableCamera.GetObject();
    }

    protected override void OnEnable()
    {
        SpawnAnim();
        UpdatePosition();
        SortToGridPos();
    }

    protected override void OnDisable() => StopCoroutineIfExists();

    protected abstract void UpdatePosition();

    protected abstract void PreGotoRoutine();

    protected virtual void ResetGotoRoutine()
    {
        in_walk = false;
        local_player_walking_audio_loop?.Stop();
        rig.animator.SetFlag(MoveFlag, false);
    }

    IEnumerator GoToRoutine(AtoBMoveData move_data)
    {
        in_walk = true;
        target_position = move_data.end_pos;
        PreGotoRoutine();
        local_player_walking_audio_loop?.Play();
        yield return Wait.Seconds(move_data.wait_time_ms / 1000);

        var timer = new TimeInterpolator(move_data.time_ms);
        timer.Activate();
        var start = Object.LocalPosition;
        rig.animator.SetFlag(MoveFlag, true);
        while (timer.IsActive())
        {
            SortToGridPos();
            float progress = Math.Clamp(spawn_animation_curve.Evaluate(timer.GetInterpolation()), 0, 1);
            Object.LocalPosition = start + (move_data.end_pos - start) * progress;
            yield return Wait.FixedStep;
        }

        SortToGridPos();
        active_coroutine = null;
        ResetGotoRoutine();
    }
}
