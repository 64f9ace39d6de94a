namespace Hearthold.LocalServer;

/// <summary>
/// Shuts out every try at the administrator's password, on every map, once a few wrong ones have come, however far apart:
/// a guesser who waits between guesses gains nothing by it. Each wrong try after them shuts every try out for twice as long
/// as the one before, up to a limit, so that the real administrator is kept out for a while and never for good. Only the
/// right password, or a long quiet spell, forgets the wrong ones, and the world keeps them over a restart. A new connection
/// costs nothing, so counting for each one would hold nobody back.
/// </summary>
internal sealed class AdminLockout
{
    /// <summary>Wrong tries that shut nobody out, which leaves room for a few typos.</summary>
    private const int ForgivenTries = 4;

    private static readonly TimeSpan first_lockout = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan longest_lockout = TimeSpan.FromHours(1);
    private static readonly TimeSpan quiet_spell = TimeSpan.FromDays(1);

    private readonly Realm realm;
    private int wrong_tries;
    private TimeSpan next_lockout = first_lockout;
    private DateTimeOffset last_try_at = DateTimeOffset.MinValue, open_at = DateTimeOffset.MinValue;

    // The lockout under way, or ended, that the log has yet to tell of.
    private (int wrong_tries, TimeSpan length, int refused)? untold;

    public AdminLockout(Realm realm)
    {
        this.realm = realm;
        var stored = realm.Database.Query(
            "SELECT wrong_tries, last_try_at, open_at, next_lockout FROM admin_lockout",
            row => (row.GetInt32(0), row.GetInt64(1), row.GetInt64(2), row.GetInt64(3))).FirstOrDefault();
        if (stored.Item1 > 0)
        {
            wrong_tries = stored.Item1;
            last_try_at = DateTimeOffset.FromUnixTimeMilliseconds(stored.Item2);
            open_at = DateTimeOffset.FromUnixTimeMilliseconds(stored.Item3);
            next_lockout = TimeSpan.FromMilliseconds(stored.Item4);
        }
    }

    public bool IsShut => realm.Now < open_at;

    /// <summary>Counts a try that came while shut, and was refused unread. Like a wrong one, it keeps the count.</summary>
    public void CountRefused()
    {
        if (untold is { } lockout)
            untold = lockout with { refused = lockout.refused + 1 };

        last_try_at = realm.Now;
        Store();
    }

    public void CountWrong()
    {
        var now = realm.Now;
        TellOfLockout();
        if (now - last_try_at >= quiet_spell)
            Forget();

        last_try_at = now;
        if (++wrong_tries > ForgivenTries)
        {
            open_at = now + next_lockout;
            untold = (wrong_tries, next_lockout, 0);
            next_lockout = TimeSpan.FromTicks(Math.Min(next_lockout.Ticks * 2, longest_lockout.Ticks));
        }

        Store();
    }

    public void CountRight()
    {
        TellOfLockout();
        Forget();
        Store();
    }

    /// <summary>Logs a lockout once it has ended, with the tries it refused, or while it lasts if the server stops.</summary>
    public void TellOfLockout(bool stopping = false)
    {
        if (untold is not { } lockout || (IsShut && !stopping))
            return;

        untold = null;
        var (tries, length, refused) = lockout;
        int minutes = (int)length.TotalMinutes;
        realm.Log($"After {tries} wrong tries at the administrator's password, no try at it counted on any map for {minutes} "
            + $"minute{(minutes == 1 ? "" : "s")}, and {refused} {(refused == 1 ? "was" : "were")} refused.");
    }

    private void Forget()
    {
        wrong_tries = 0;
        next_lockout = first_lockout;
    }

    private void Store() => realm.Database.Execute(
        "REPLACE INTO admin_lockout VALUES (0, $1, $2, $3, $4)", wrong_tries, last_try_at.ToUnixTimeMilliseconds(),
        open_at.ToUnixTimeMilliseconds(), (long)next_lockout.TotalMilliseconds);
}
