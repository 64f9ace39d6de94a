/*
 * Grants administrator rights for a password and bans players from one map. LogIn asks the lockout
 * that all maps share, then sets session.IsAdmin, which Ban demands. Ban stores a row for the map
 * and player, which IsBanned looks up.
 */
using System.Security.Cryptography;
using System.Text;

namespace Hearthold.LocalServer;

internal sealed class Administration(GameMap map, Realm realm)
{
    public const string BanReason = "You are banned from this server";

    private const int MaxWrongPasswords = 10;

    public void LogIn(Session session, string password)
    {
        // While shut even the right password is refused, as a wrong one is, so that a guesser learns nothing from the tries.
        var lockout = realm.AdminLockout;
        // Read once, so the try is judged and counted by the same state.
        bool is_shut = lockout.IsShut;
        // With no password set, or an empty one, nothing is accepted. Digests give both sides 32
        // bytes, as FixedTimeEquals returns at once on unequal lengths.
        bool accepted = !is_shut && realm.Options.AdminPassword is { Length: > 0 } expected
            && CryptographicOperations.FixedTimeEquals(Digest(password), Digest(expected));

        // A failed try does not take away rights won earlier.
        session.IsAdmin |= accepted;
        session.Send(new ServerAdminAuthenticationResponse { authenticated = accepted });
        if (is_shut)
        {
            lockout.CountRefused();
        }
        else
        {
            realm.Log($"{session} gave the {(accepted ? "right" : "wrong")} administrator's password on {map.Id}.");
            if (accepted)
                lockout.CountRight();
            else
                lockout.CountWrong();
        }

        // Tries refused during a lockout count too, and a right one resets nothing: the session's
        // tenth failure gets it kicked.
        if (!accepted && ++session.WrongPasswords >= MaxWrongPasswords)
            realm.Lobby.Kick(session, "Too many wrong passwords");
    }

    public void Ban(Session session, string player_id)
    {
        if (!session.IsAdmin || player_id == session.Id || !Player.IsId(player_id))
            throw new InvalidDataException("Only an administrator may ban, and only another player.");

        realm.Database.Execute("INSERT OR IGNORE INTO bans VALUES ($1, $2)", map.Id, player_id);
        realm.Log($"{session} banned {Protocol.ShortId(player_id)} from {map.Id}.");

        // A player who is not a Session has no connection to close, so it is only removed from the
        // map.
        var banned = map.Players.Concat(map.Queue).FirstOrDefault(player => player.Id == player_id);
        if (banned is Session banned_session)
            realm.Lobby.Kick(banned_session, BanReason);
        else if (banned is not null)
            map.Remove(banned);
    }

    public bool IsBanned(string player_id) =>
        realm.Database.Number("SELECT 1 FROM bans WHERE map = $1 AND player = $2", map.Id, player_id) == 1;

    private static byte[] Digest(string password) => SHA256.HashData(Encoding.UTF8.GetBytes(password));
}
