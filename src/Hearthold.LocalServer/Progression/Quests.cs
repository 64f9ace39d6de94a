/*
 * Gives each player one quest line at a time, counts builds towards it and pays for it once. Offer
 * sends the current line or draws a new one, CountBuild advances it, and Claim stamps the time
 * from which the cooldown runs. Lines live in held until Keep moves them to the database, and Read
 * looks in both places.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

/// <summary>Each player's quest line. The client counts the same builds for itself, so progress is never pushed.</summary>
internal sealed class Quests(Realm realm)
{
    // The lines offered to players who have not built yet, which are stored once they do (see Session.IsSettled).
    private readonly Dictionary<string, QuestLineDataWithProgress> held = [];

    public void Offer(Session session, int level)
    {
        var (line, claimed_at) = Read(session.Id);
        // Without a claim time the sum is null and the pattern fails, so an unclaimed line never
        // waits.
        if (claimed_at + realm.Options.QuestCooldown - realm.Now is { Ticks: > 0 } wait)
        {
            // Rounded up, so that half a second left is sent as 1 and not as 0.
            int seconds = (int)Math.Ceiling(wait.TotalSeconds);
            session.Send(new GetQuestResponseOnCooldown { status = CommandStatus.ON_COOLDOWN, seconds = seconds });
            return;
        }

        // An unclaimed line is sent again as it stands. A claimed one whose cooldown is over is
        // replaced, and its name is passed on so that the same quest is not drawn twice running.
        if (line is null || claimed_at is not null)
        {
            if (QuestBook.Draw(level, line?.name, realm.Random) is not { } drawn)
            {
                session.Send(new CommandStatusBase(MessageNames.GetQuestResponse) { status = CommandStatus.NOT_AVAILABLE });
                return;
            }

            line = new QuestLineDataWithProgress { name = drawn.name, steps = drawn.steps, level = drawn.level };
            if (session.IsSettled)
                Store(session.Id, line, claimed_at: null);
            else
                held[session.Id] = line;
        }

        session.Send(new GetQuestResponseSuccess { status = CommandStatus.SUCCESS, quest = line });
    }

    public void CountBuild(string player_id, BuildingType type)
    {
        if (Read(player_id) is ({ } line, null) && line.CountBuild(type))
            Store(player_id, line, claimed_at: null);
    }

    public void Claim(Session session)
    {
        // Storing the claim time makes a repeated claim fail this pattern, so the reward is paid
        // once.
        if (Read(session.Id) is ({ } line, null) && line.IsDone())
        {
            Store(session.Id, line, realm.Now);
            realm.Sparks.Add(session.Id, realm.Options.QuestSparkReward);
        }
        else
        {
            // The client has already paid itself.
            realm.Sparks.SendAmount(session);
        }
    }

    /// <summary>
    /// Does nothing when no line is held, so it may be called again for the same player.
    /// </summary>
    public void Keep(string player_id)
    {
        if (held.Remove(player_id, out var line))
            Store(player_id, line, claimed_at: null);
    }

    public void Forget(string player_id) => held.Remove(player_id);

    /// <summary>
    /// A held line comes before a stored one and has no claim time.
    /// </summary>
    private (QuestLineDataWithProgress? line, DateTimeOffset? claimed_at) Read(string player_id) =>
        held.TryGetValue(player_id, out var line) ? (line, null) : ReadStored(player_id);

    /// <summary>
    /// A player without a row gets a pair of nulls, which Offer takes as never having had a quest.
    /// </summary>
    private (QuestLineDataWithProgress? line, DateTimeOffset? claimed_at) ReadStored(string player_id) => realm.Database.Query(
        "SELECT line, claimed_at FROM quests WHERE player = $1",
        row => (
            WireJson.Read<QuestLineDataWithProgress>(JObject.Parse(row.GetString(0))),
            row.IsDBNull(1) ? (DateTimeOffset?)null : DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1))),
        player_id).FirstOrDefault();

    private void Store(string player_id, QuestLineDataWithProgress line, DateTimeOffset? claimed_at) => realm.Database.Execute(
        "REPLACE INTO quests VALUES ($1, $2, $3)", player_id, WireJson.Write(line), claimed_at?.ToUnixTimeMilliseconds());
}
