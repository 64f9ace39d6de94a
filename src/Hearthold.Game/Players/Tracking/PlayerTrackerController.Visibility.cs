namespace Hearthold.Game;

// Everyone on screen is shown, and of the others only the nearest few, so that the edge is never crowded with indicators.
public sealed partial class PlayerTrackerController : IUpdate
{
    /// <summary>One fewer than this are shown.</summary>
    public int max_out_of_screen_players_shown = 5;

    readonly List<PlayerScreenTrackingData> nearest_off_screen = [];

    public void Update()
    {
        foreach (var row in user_to_tracking_data.Values)
        {
            if (row.InCamera()) row.GetPlayerTracker().Object.SetActive(true);
            else Rank(row);
        }

        foreach (var row in nearest_off_screen) row.GetPlayerTracker().Object.SetActive(true);
        nearest_off_screen.Clear();
    }

    /// <summary>Puts a row in its place among the nearest, after its equals, and hides the one that no longer fits.</summary>
    void Rank(PlayerScreenTrackingData row)
    {
        float distance = row.GetDistance();
        int place = nearest_off_screen.Count;
        while (place > 0 && nearest_off_screen[place - 1].GetDistance() > distance) place--;
        nearest_off_screen.Insert(place, row);
        if (nearest_off_screen.Count < max_out_of_screen_players_shown) return;

        nearest_off_screen[^1].GetPlayerTracker().Object.SetActive(false);
        nearest_off_screen.RemoveAt(nearest_off_screen.Count - 1);
    }
}
