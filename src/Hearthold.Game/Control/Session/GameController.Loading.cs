/*
 * Finds where the player starts and waits until the land there has arrived. LoadStartingArea asks
 * for the starting point, then has WaitForNeededChunkLoad request the chunks around it.
 * building_chunks_loaded, filled by OnGetBuildings, is what that wait watches, and jumps during
 * play use the same wait.
 */
using System.Collections;

namespace Hearthold.Game;

// Loading the land around the player.
public sealed partial class GameController
{
    readonly HashSet<Cell> building_chunks_loaded = [];
    Cell starting_point;
    /// <summary>
    /// Tells that the answer has come, which starting_point can't: x = 0 and y = 0 would be
    /// accepted like any other cell.
    /// </summary>
    bool loaded_starting_point;

    IEnumerator LoadStartingArea()
    {
        yield return AwaitServer(HotzoneDataProvider.GetObject().Initialized);

        WhileAlive(Connection.RegisterEventHandler<GetStartingPointResponse>(OnGetStartingPoint, MessageLog.Warning));
        Connection.RequestStartingPoint(Experience.GetLevel());
        yield return AwaitServer(() => loaded_starting_point);

        yield return AwaitServer(() => MapData.Initialized() && PlayerDataResolver.GetObject().Initialized());
        yield return WaitForNeededChunkLoad(starting_point, first_set: true);
    }

    void OnGetStartingPoint(GetStartingPointResponse answer) => RegisterStartingPoint(answer.x, answer.y);

    void RegisterStartingPoint(int x, int y)
    {
        Log.Info(FormattableString.Invariant($"GOT STARTING POINT {x} {y}"));
        starting_point = new(x, y);
        loaded_starting_point = true;
    }

    /// <summary>
    /// SetPosition runs at the call itself, since this is no iterator; only the waiting is left to
    /// the routine. If the needed chunks are already in, the wait ends at once.
    /// </summary>
    IEnumerator WaitForNeededChunkLoad(Cell cell, bool first_set)
    {
        var needed = MapData.SetPosition(cell.x, cell.y, first_set);
        return AwaitServer(() => building_chunks_loaded.IsSupersetOf(needed));
    }
}
