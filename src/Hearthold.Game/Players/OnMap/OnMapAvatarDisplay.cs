namespace Hearthold.Game;

/// <summary>The avatar of one player. <see cref="PlayerTrackerController"/> decides which exist, and when they move.</summary>
public partial class OnMapAvatarDisplay : BaseOnMapDisplay
{
    public const float DisconnectSeconds = 1.5f;

    const float longest_walk = 15, walk_ms_per_unit = 750, shortest_walk_ms = 1500, longest_walk_ms = 15000;

    // Characters are taller and wider than tiles, and their faces are what a visitor has come for.
    static readonly Vector2 beside_character = Units.FromPixels(58, -10);

    protected bool is_npc, dont_show_out_of_map_arrow;

    bool is_local_player, visits_character;
    int noise_seed;

    public string player_id { get; private set; } = "";

    public void SetupAvatarTrackers(string remote_player_id)
    {
        SetPlayerId(remote_player_id);
        rig.figure.SetAvatarFromPlayerId(player_id);
        rig.indicator_figure.SetAvatarFromPlayerId(player_id);
        rig.player_info.Object.SetActive(true);
        rig.player_info.SetInfoFromPlayerId(player_id);
        SetPlayerIncognito();
    }

    public void SetupLocalAvatarTracker(string local_player_id)
    {
        SetPlayerId(local_player_id);
        dont_show_out_of_map_arrow = is_local_player = true;
        rig.figure.SetLocalPlayerAvatarDisplay();
        rig.indicator_figure.SetLocalPlayerAvatarDisplay();
        rig.own_ring.SetActive(true);
        TakeFootsteps();
    }

    /// <summary>A player always takes the same spot at a cell, for as long as the same tile stands there.</summary>
    public void OnPlayerBuild(Cell to_cell, OnMapAvatarDisplayActionType action)
    {
        var tile = game_grid.GetBuildingTypeAtCell(to_cell);
        int seed = noise_seed + ((int?)tile ?? 1);
        visits_character = tile == BuildingType.NPC;
        noise = Noise.GetGlobalNoise(seed + to_cell.x, seed + to_cell.y);

        var centre = game_grid.GetGridLocalCellCenter(to_cell);
        if (action == OnMapAvatarDisplayActionType.Join) OnPlayerJoin(centre);
        else MoveOnMapAvatarToPosition(centre);
    }

    public void TrackLastTile(Cell last_tile, OnMapAvatarDisplayActionType action) => OnPlayerBuild(last_tile, action);

    public override Vector2 PerlinNoiseBetweenRadius2D(float radius_max)
    {
        var offset = base.PerlinNoiseBetweenRadius2D(radius_max);
        if (!visits_character) return offset;
        return beside_character with { X = float.CopySign(beside_character.X, offset.X) } + offset / 2;
    }

    public void OnPlayerJoin(Vector2 point)
    {
        TeleportTo(point);
        JoinAnimation();
    }

    public void MoveOnMapAvatarToPosition(Vector2 point)
    {
        // A new avatar comes from nowhere: it must not stroll in from the map's origin, however near that is.
        float distance = Vector2.Distance(Object.LocalPosition, point);
        if (!is_placed || distance > longest_walk)
        {
            TeleportTo(point);
            SpawnAnim();
            return;
        }

        float time_ms = Math.Clamp(distance * walk_ms_per_unit, shortest_walk_ms, longest_walk_ms) / speed_multiplier;
        GoTo(new(point + PerlinNoiseBetweenRadius2D(farthest_spot), time_ms, 0));
    }

    /// <summary>Starts the farewell, and gives the seconds that it takes.</summary>
    public float DisconnectAnimLength()
    {
        ResetGotoRoutine();
        rig.animator.SetTrigger(DisconnectTrigger);
        return DisconnectSeconds;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Scene.Find<PlayerDataResolver>() is { } resolver)
            WhileAlive(resolver.on_player_per_session_data_updated.Listen(OnPlayerPerSessionDataChanged));
        WhileAlive(GameEvents.on_camera_mode_activated.Listen(SetAllowToTeleport));
    }

    protected override void OnStart()
    {
        // The dust stays where it was raised while the map scrolls.
        rig.dust_pr.Space = game_grid.Object;
        rig.dust_pr.Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rig.dust_pr.Play();
        WhileEnabled(rig.avatar_compass_button.double_click_event.Listen(TeleportToThisPlayer));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShownIndicators.Set(rig.avatar_compass_button, false);
        StopReaction();
    }

    protected override void PreGotoRoutine()
    {
        rig.dust_pr.Play();

        // Tails are drawn on the right, and belong behind.
        rig.figure.Object.LocalScale = new(target_position.X > Object.LocalPosition.X ? -1 : 1, 1);
    }

    protected override void ResetGotoRoutine()
    {
        base.ResetGotoRoutine();
        rig.dust_pr.Clear();
        rig.dust_pr.Stop();
    }

    protected void TakeFootsteps() =>
        local_player_walking_audio_loop = AudioController.GetObject().AcquireAudioLoopPlayer(AudioSourceType.AvatarStepsLoop);

    void SetPlayerId(string id)
    {
        player_id = id;
        noise_seed = id.Sum(letter => letter);
    }
}
