namespace Hearthold.LocalServer;

/// <summary>
/// Shuts out every try at the administrator's password, on every map, once a few wrong ones come close together. A new
/// connection costs nothing, so counting for each one would hold nobody back. Each shutting lasts twice the one before, up
/// to a limit, so that the real administrator is kept out for a while and never for good.
/// </summary>
internal sealed class AdminLockout(Realm realm)
{
    private const int WrongTries = 5;

    private static readonly TimeSpan window = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan first_lockout = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan longest_lockout = TimeSpan.FromHours(1);

    private readonly Queue<DateTimeOffset> wrong_tries = [];
    private TimeSpan next_lockout = first_lockout;
    private DateTimeOffset open_at = DateTimeOffset.MinValue;

    public bool IsShut => realm.Now < open_at;

    public void CountWrong()
    {
        var now = realm.Now;
        while (wrong_tries.TryPeek(out var time) && now - time >= window)
            wrong_tries.Dequeue();

        wrong_tries.Enqueue(now);
        if (wrong_tries.Count < WrongTries)
            return;

        wrong_tries.Clear();
        open_at = now + next_lockout;
        int minutes = (int)next_lockout.TotalMinutes;
        realm.Log($"The administrator's password was wrong {WrongTries} times within a minute, so no try at it counts "
            + $"on any map for {minutes} minute{(minutes == 1 ? "" : "s")}.");

        next_lockout = TimeSpan.FromTicks(Math.Min(next_lockout.Ticks * 2, longest_lockout.Ticks));
    }

    public void CountRight()
    {
        wrong_tries.Clear();
        next_lockout = first_lockout;
    }
}
