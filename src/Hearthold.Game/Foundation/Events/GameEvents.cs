using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Hearthold.Game;

/// <summary>How the game scene's components tell each other of the player's choices. The events outlive scene loads.</summary>
public sealed class GameEvents
{
    readonly ConcurrentDictionary<string, SignalBase> events = new();

    /// <summary>The start of play has finished.</summary>
    public static Signal on_ready_to_play => Event<Signal>();

    /// <summary>The map is on show; carries the cell under the screen's centre.</summary>
    public static Signal<Cell> on_display_start => Event<Signal<Cell>>();

    public static Signal on_registered_with_server => Event<Signal>();
    public static Signal<string> on_failed_connecting_with_server => Event<Signal<string>>();

    /// <summary>The player chose what to build on the selected cell.</summary>
    public static Signal<BuildingType> on_build_clicked_events => Event<Signal<BuildingType>>();

    /// <summary>That build was paid for and carried out.</summary>
    public static Signal<BuildingType> on_build_performed_event => Event<Signal<BuildingType>>();

    public static Signal on_join_build_event => Event<Signal>();
    public static Signal on_click_undo => Event<Signal>();
    public static Signal on_click_clear => Event<Signal>();
    public static Signal on_click_send_discord_webhook_message => Event<Signal>();
    public static Signal<float> on_zoom_change => Event<Signal<float>>();
    public static Signal<ReactionType> on_click_reaction_event => Event<Signal<ReactionType>>();

    /// <summary>Another player's avatar button was held; carries that player's id.</summary>
    public static Signal<string> on_click_avatar_event => Event<Signal<string>>();

    /// <summary>The player goes to a cell. The flag, from_map_walk, is true only for a double tap on the map.</summary>
    public static Signal<Cell, bool> on_goto_map_cell => Event<Signal<Cell, bool>>();

    public static Signal on_click_invite_event => Event<Signal>();
    public static Signal<Cell> on_click_share_marker_event => Event<Signal<Cell>>();
    public static Signal on_goto_server_screen_event => Event<Signal>();
    public static Signal on_click_start_care_minigame => Event<Signal>();

    /// <summary>The interface is hidden for taking pictures (true) or shown again (false).</summary>
    public static Signal<bool> on_camera_mode_activated => Event<Signal<bool>>();

    static T Event<T>([CallerMemberName] string name = "") where T : SignalBase, new() =>
        (T)App.Current.State<GameEvents>().events.GetOrAdd(name, static _ => new T());
}
