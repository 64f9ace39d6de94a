/*
 * Keeps one spark total for each player in the database, with no copy in memory.
 */
namespace Hearthold.LocalServer;

/// <summary>The players' sparks, which go with them from map to map.</summary>
internal sealed class Sparks(Database database)
{
    public int Of(string player_id) => database.Number("SELECT amount FROM sparks WHERE player = $1", player_id);

    /// <summary>
    /// Writes the whole new total over the old one, so 3 sparks and a reward of 2 are stored as 5.
    /// </summary>
    public void Add(string player_id, int amount) =>
        database.Execute("REPLACE INTO sparks VALUES ($1, $2)", player_id, Of(player_id) + amount);

    /// <summary>
    /// The condition and the subtraction are one statement, so the amount cannot fall below zero.
    /// With no sparks or no row, nothing changes and the result is false.
    /// </summary>
    public bool TrySpend(string player_id) =>
        database.Execute("UPDATE sparks SET amount = amount - 1 WHERE player = $1 AND amount > 0", player_id) > 0;

    public void SendAmount(Session session) => session.Send(new GetSparkAmountResponse { amount = Of(session.Id) });
}
