/*
 * Checks what a client knows of other players: who is online, their session data, and their names
 * and looks. ActivePlayersDataProvider holds who is online and PlayerDataResolver caches the
 * records, asks the server for missing ones and turns them into something to display. Most tests
 * begin with Join, which waits for the resolver to be initialised, since lookups and request
 * counts depend on what it has already loaded. Answers are then pushed, replaced or withheld at
 * the server to reach the odd cases.
 */
namespace Hearthold.Tests;

public class PlayerDirectoryTests
{
    const string stranger = "aaaaaaaa-1111-2222-3333-444444444444";

    [Fact]
    public void Players_who_come_and_go_are_announced_and_stay_known_by_name()
    {
        using var game = Join(new TestGame());
        var online = game.Get<ActivePlayersDataProvider>();
        var resolver = game.Get<PlayerDataResolver>();
        List<string> heard = [];
        online.user_connected_event.Listen(id => heard.Add($"+{id}"));
        online.user_disconnected_event.Listen(id => heard.Add($"-{id}"));

        string other_id;
        // The second client shares the first one's world, so both talk about the same players. The
        // inner block ends its life before the departure is checked.
        using (var other = Join(new TestGame(game.World)))
        {
            other_id = other.PlayerId;
            other.Connection.SetIncognitoMode(true);
            other.Step();
            // Session data and name are waited for together, because having one doesn't prove that
            // the other has arrived.
            game.Until(
                () => resolver.GetPlayerPerSessionData(other_id) is { is_incognito: true } && NameOf(game, other_id) == "Robin");
            // Going incognito marks the player but doesn't take them off the active list.
            Assert.Contains(other_id, online.GetActiveUsers());
            Assert.Equal("Robin", NameOf(other, game.PlayerId));
            other.Server.Close();
            other.Step();
        }
        game.Until(() => heard.Count == 2);

        Assert.Equal([$"+{other_id}", $"-{other_id}"], heard);
        Assert.DoesNotContain(other_id, online.GetActiveUsers());
        Assert.Null(resolver.GetPlayerPerSessionData(other_id));
        // Leaving removes the session data and the active entry, but the cached name must remain
        // for things that still refer to the player.
        Assert.Equal("Robin", NameOf(game, other_id));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(other_id));
    }

    [Fact]
    public void A_null_list_and_a_missing_cell_read_as_empty()
    {
        using var game = new TestGame();
        game.Server.Replace("get_active_users_response", """{"command":"get_active_users_response","active_users":null}""");
        Join(game).Server
            .Push("""{"command":"push_user_connected","user_id":"a","last_tile":{"x":4,"y":-2}}""")
            .Push("""{"command":"push_user_connected","user_id":"b"}""");
        game.Step();

        // The null list adds nobody, which leaves the two pushed players. The one sent without
        // last_tile is placed at (0, 0).
        Assert.Equal(
            new Dictionary<string, Cell> { ["a"] = new(4, -2), ["b"] = new(0, 0) },
            game.Get<ActivePlayersDataProvider>().GetActiveUsers());
    }

    [Fact]
    public void An_answer_is_kept_that_comes_before_the_cache_has_started()
    {
        using var game = new TestGame();
        // Holding back the active users keeps the resolver from finishing its start. Join would
        // wait for that in vain, hence the plain JoinByHand.
        using var held = game.Server.Withhold(MessageNames.GetActiveUsersResponse);
        var resolver = game.JoinByHand().Get<PlayerDataResolver>();

        resolver.ResolveUserFromRemote(game.PlayerId);
        game.Step(2);

        // Confirms that the answer really came early; otherwise the name below would prove
        // nothing.
        Assert.False(resolver.Initialized());
        Assert.Equal("Robin", NameOf(game, game.PlayerId));
    }

    [Fact]
    public void Nobody_is_asked_for_twice()
    {
        using var game = Join(new TestGame());
        var resolver = game.Get<PlayerDataResolver>();
        // Clears the frames sent while joining, so the list below holds just the requests made
        // here.
        game.Server.Forget();

        resolver.ResolveUserFromRemote("a");
        resolver.ResolveUserFromRemote("a");
        // Of these five ids, "a" is already on its way and the player and the server are known, so
        // the request shrinks to b and c. The call after it has nothing left to ask and sends no
        // frame.
        resolver.ResolveMultipleUserFromRemoteOrCache(["a", "b", game.PlayerId, PlayerDataResolver.SERVER_USER_ID, "c"]);
        resolver.ResolveMultipleUserFromRemoteOrCache(["b", "c"]);

        Assert.Equal(
            ["""{"command":"get_user_data","client_id":"a"}""", """{"command":"get_multiple_users_data","user_ids":["b","c"]}"""],
            game.Server.Frames);
        Assert.Equal("Reda du Ziruziro", NameOf(game, PlayerDataResolver.SERVER_USER_ID));
    }

    [Fact]
    public void What_a_stranger_sends_is_cached_as_it_is_and_shown_safely()
    {
        using var game = Join(new TestGame());
        var resolver = game.Get<PlayerDataResolver>();
        // Without a record the first eight characters of the id stand in for the name.
        Assert.Equal("aaaaaaaa", NameOf(game, stranger));

        var record = new PlayerMetadata
        {
            user_id = stranger,
            user_name = "<b>Damn",
            avatar_ix = 99,
            color_ix = -1,
            emblem_type = (EmblemType)77,
        };
        game.Server.Push(new { command = MessageNames.PushUserDataUpdate, data = record });
        game.Step();

        // Bad values are replaced on display: avatar 99 and colour -1 fall back to index 0, emblem
        // 77 to None, and the blocked word is masked. The cache must still return the name as it
        // was sent.
        Assert.Equal("<b>****", resolver.ResolvePlayerDisplayData(stranger, out var sprite, out var color, out var emblem));
        Assert.Equal((AvatarCatalogue.Sprites[0], AvatarCatalogue.Colors[0], EmblemType.None), (sprite, color, emblem));
        Assert.True(resolver.ResolveUserNameFromCache(stranger, out var cached) && cached.user_name == "<b>Damn");
    }

    [Fact]
    public void A_change_of_the_own_emblem_shows_at_once()
    {
        using var game = Join(new TestGame());
        var resolver = game.Get<PlayerDataResolver>();
        var shown = EmblemType.None;
        // The look is read inside the event, so the resolver must already hold the new emblem when
        // it announces the change. No step is run afterwards that could make up for a late update.
        resolver.on_player_data_resolved.Listen(id => resolver.ResolvePlayerDisplayData(id, out _, out _, out shown));

        game.Get<PlayerDataProvider>().SetEmblem(EmblemType.NPCDuck);

        Assert.Equal(EmblemType.NPCDuck, shown);
    }

    /// <summary>
    /// Names the player Robin, waits until the resolver is initialised and runs one more step, so
    /// that callers may query the cache at once.
    /// </summary>
    static TestGame Join(TestGame game)
    {
        game.JoinByHand().Get<PlayerDataProvider>().SetPlayerName("Robin");
        game.Until(game.Get<PlayerDataResolver>().Initialized).Step();
        return game;
    }

    static string NameOf(TestGame game, string player_id) =>
        game.Get<PlayerDataResolver>().ResolvePlayerDisplayData(player_id, out _, out _, out _);
}
