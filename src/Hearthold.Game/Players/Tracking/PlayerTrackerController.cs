/*
 * Keeps the avatars of remote players in a dictionary by user id, and the local player's apart in
 * a field of its own. Remote activity goes through Track, which makes an avatar the first time it
 * is needed; a disconnect takes the row out and destroys the avatar later. OnCreate only starts
 * listening: the display's start places the local avatar, takes in those already online, and
 * begins to listen for arrivals and pushed reactions. The visibility pass in Update walks the same
 * dictionary each frame.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// Gives everyone who is online an avatar, and moves it with what they do. Its object is a child of the grid's.
/// </summary>
public sealed partial class PlayerTrackerController : Component
{
    public Template<OnMapAvatarDisplay> player_tracker_prefab = OnMapAvatarLayout.Avatar;

    readonly Dictionary<string, PlayerScreenTrackingData> user_to_tracking_data = [];

    public OnMapAvatarDisplay? local_player_tracker { get; private set; }

    static ActivePlayersDataProvider ActivePlayers => ActivePlayersDataProvider.GetObject();
    static string LocalPlayerId => PlayerDataProvider.GetObject().GetPlayerId();

    public static PlayerTrackerController GetObject() => Scene.Get<PlayerTrackerController>();

    /// <summary>
    /// Looks among remote avatars only, so the local player's id gives null, as does an id without
    /// a row.
    /// </summary>
    public OnMapAvatarDisplay? GetAvatar(string user_id) => user_to_tracking_data.GetValueOrDefault(user_id)?.GetPlayerTracker();

    /// <summary>Shows what another player did at a cell.</summary>
    public void Track(string user_id, Cell cell, OnMapAvatarDisplayActionType action)
    {
        if (user_id == PlayerDataResolver.SERVER_USER_ID) return;
        if (user_id == LocalPlayerId)
        {
            PelkorAnalytics.GetObject().PostDebug($"Local player tracking as remote {Protocol.ShortId(user_id)} {cell} {action}");
            return;
        }

        // A pushed tile may name someone who is offline, and no departure would ever take that avatar away.
        if (!ActivePlayers.GetActiveUsers().ContainsKey(user_id)) return;

        var row = user_to_tracking_data.GetValueOrDefault(user_id) ?? StartTracking(user_id);
        row.SetLastTile(cell);
        row.GetPlayerTracker().TrackLastTile(cell, action);
    }

    public void TrackOrStartTrackingLocalPlayer(Cell cell, OnMapAvatarDisplayActionType action)
    {
        // The call that creates the avatar drops its action: the Join from OnDisplayStart reaches
        // the new avatar as Build.
        if (local_player_tracker is null) StartTrackLocalPlayer(cell);
        else TrackLocalPlayer(cell, action);
    }

    public void TrackLocalPlayer(Cell cell, OnMapAvatarDisplayActionType action) =>
        local_player_tracker?.OnPlayerBuild(cell, action);

    public void PlayReactionOnLocalPlayer(ReactionType reaction) =>
        local_player_tracker?.SetReactionDataAndStartPlaying(reaction);

    protected override void OnCreate()
    {
        WhileAlive(GameEvents.on_display_start.Listen(OnDisplayStart));

        // Already now, because a push can make an avatar before the map is on show.
        WhileAlive(ActivePlayers.user_disconnected_event.Listen(OnPlayerDisconnect));
    }

    void OnDisplayStart(Cell start_cell)
    {
        TrackOrStartTrackingLocalPlayer(start_cell, OnMapAvatarDisplayActionType.Join);
        WhileAlive(ActivePlayers.user_connected_event.Listen(OnPlayerConnect));
        // Someone met both here and by the event still has one avatar, because Track reuses an
        // existing row.
        foreach (string user_id in ActivePlayers.GetActiveUsers().Keys) OnPlayerConnect(user_id);
        WhileAlive(Scene.Get<ConnectionController>().RegisterEventHandler<GetPushReactionData>(OnGetPushUserReaction));
    }

    void StartTrackLocalPlayer(Cell start_cell)
    {
        local_player_tracker = player_tracker_prefab.Instantiate(Object);
        local_player_tracker.SetupLocalAvatarTracker(LocalPlayerId);
        local_player_tracker.OnPlayerBuild(start_cell, OnMapAvatarDisplayActionType.Build);
    }

    PlayerScreenTrackingData StartTracking(string user_id)
    {
        var avatar = player_tracker_prefab.Instantiate(Object);
        avatar.SetupAvatarTrackers(user_id);

        var (screen, indicator) = (ScreenController.GetObject(), avatar.rig.avatar_compass_button);
        screen.AddBoundsToAllButtons(indicator);
        // Tied to the avatar's life, so destroying it also takes its indicator's bounds off the
        // screen's list.
        avatar.WhileAlive(new Cleanup(() => screen.RemoveBoundsFromAllButtons(indicator)));
        return user_to_tracking_data[user_id] = new(avatar);
    }

    void OnPlayerConnect(string user_id) =>
        Track(user_id, ActivePlayers.GetActiveUserLastTile(user_id), OnMapAvatarDisplayActionType.Build);

    void OnPlayerDisconnect(string user_id)
    {
        // The row goes before the animation ends, so a player who returns meanwhile gets a new
        // avatar, and Update no longer shows or hides the leaving one.
        if (user_to_tracking_data.Remove(user_id, out var row)) StartRoutine(SeeOff(row.GetPlayerTracker()));
    }

    /// <summary>
    /// A reaction from someone without an avatar is dropped.
    /// </summary>
    void OnGetPushUserReaction(GetPushReactionData push) =>
        GetAvatar(push.user_id)?.SetReactionDataAndStartPlaying(push.reaction_type);

    /// <summary>
    /// Runs as a routine of the controller, so it does not depend on the avatar that it destroys.
    /// </summary>
    static IEnumerator SeeOff(OnMapAvatarDisplay avatar)
    {
        yield return Wait.Seconds(avatar.DisconnectAnimLength());
        avatar.Object.Destroy();
    }
}
