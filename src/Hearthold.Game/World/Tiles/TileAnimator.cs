namespace Hearthold.Game;

/// <summary>
/// Plays a tile view's spawn and idle movements. Unlike an <see cref="Animator"/> it is handed the objects to pose, so
/// the map's thousands of views search for nothing and need no graph for each kind.
/// </summary>
public sealed class TileAnimator : Component, ILateUpdate
{
    public SceneObject? floor;

    /// <summary>What grows when the view spawns: the tile's own thing, and the scaffolding around it.</summary>
    public SceneObject? body, site;
    public (Clip? Clip, SceneObject? Target) floor_idle, body_idle;

    /// <summary>Whether the idle movements play.</summary>
    public bool idling;

    Clip? floor_spawn;
    float since_spawn = TileMotion.SpawnSeconds;
    float head_start, pace = 1;

    /// <summary>Hides the view until it spawns.</summary>
    public void Reset() => Object.Alpha = 0;

    public void Spawn(Clip? floor_clip)
    {
        Object.Alpha = 1;
        floor_spawn = floor_clip;
        since_spawn = 0;

        // Out of step with the neighbours, and drifting further.
        head_start = Rng.Range(0f, 60f);
        pace = Rng.Range(0.85f, 1.15f);
    }

    public void LateUpdate()
    {
        if (since_spawn < TileMotion.SpawnSeconds) PlaySpawn();
        else if (floor_idle.Clip is not null || body_idle.Clip is not null) since_spawn += Time.Delta;
        if (!idling) return;

        float seconds = head_start + since_spawn * pace;
        floor_idle.Clip?.Sample(floor_idle.Target!, seconds);
        body_idle.Clip?.Sample(body_idle.Target!, seconds);
    }

    void PlaySpawn()
    {
        since_spawn += Time.Delta;
        if (body is not null) TileMotion.Sprout.Sample(body, since_spawn);
        if (site is not null) TileMotion.Spread.Sample(site, since_spawn);
        if (floor is null) return;

        floor_spawn?.Sample(floor, since_spawn);

        // A floor that overshoots its cell must lie over its neighbours.
        bool lifted = floor_spawn is not null && since_spawn < TileMotion.SpawnSeconds;
        floor.SortingOrder = BuildingDisplay.FloorOrder + (lifted ? 1 : 0);
    }
}
