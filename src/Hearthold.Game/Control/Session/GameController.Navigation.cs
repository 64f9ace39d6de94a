/*
 * Moves the view to a cell, for deep links and for anything else that raises on_goto_map_cell, and
 * shows where other users go. OnGoToMapCell splits the requests: a walk on the map is a plain
 * move, while a jump covers the screen until the land there is loaded. ListenForNavigation is
 * called from OnReadyToPlay, so none of this happens before play begins.
 */
using System.Collections;

namespace Hearthold.Game;

// Going places, and following the others as they do.
public sealed partial class GameController
{
    Routine? jump;

    static void OnReceiveDeepLinkDuringGameplay(DeepLinkData link)
    {
        Analytics.PostEventMessage(AnalyticsEventType.ClickDeeplink, new { link.server_id });
        // A cell means something only on its own server, so a link to another one is reported but
        // moves nothing.
        if (link.server_id == Connection.GetServerId()) GameEvents.on_goto_map_cell.Invoke(link.Cell, false);
    }

    void ListenForNavigation()
    {
        WhileAlive(Connection.RegisterEventHandler<PushUserGoToCellData>(OnPushUserGoToCell));
        WhileAlive(DeepLinkProcessor.on_receive_deep_link.Listen(OnReceiveDeepLinkDuringGameplay));
        WhileAlive(GameEvents.on_goto_server_screen_event.Listen(OnGoToServerScreen));
        WhileAlive(GameEvents.on_goto_map_cell.Listen(OnGoToMapCell));
    }

    void OnPushUserGoToCell(PushUserGoToCellData push) =>
        screen_controller.OnUserGoToCell(new(push.x, push.y), push.user_id, push.from_map_walk);

    void OnGoToMapCell(Cell cell, bool from_map_walk)
    {
        // A link may be opened after a kick, and must not take the reason off the screen.
        if (!should_reconnect) return;

        Connection.SendUserGoToCell(cell.x, cell.y, from_map_walk);
        if (from_map_walk)
        {
            screen_controller.OnPlayerMove(cell);
            return;
        }
        // Only the latest jump may go on, or an earlier one would scroll the map to its own cell
        // when its chunks came in.
        jump?.Stop();
        jump = StartRoutine(OnGoToMapCellRoutine(cell));
    }

    /// <summary>
    /// If the chunks don't come within the patience of AwaitServer, the session reconnects and the
    /// last two steps never run.
    /// </summary>
    IEnumerator OnGoToMapCellRoutine(Cell cell)
    {
        ShowProgress("Loading data");
        yield return WaitForNeededChunkLoad(cell, first_set: false);
        screen_controller.CloseConnectionScreen();
        screen_controller.ScrollMapToCell(cell, from_initial_load: false, select_cell: true);
    }
}
