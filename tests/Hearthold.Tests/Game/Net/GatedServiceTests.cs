/*
 * Checks when the services of a scene start and what the data providers give once they have. Tests
 * withhold or replace server answers to keep a gate shut, then release them and ask Ready which
 * services are initialized. The gates are the verified version, the login and the connection to a
 * logical server, and a service may also wait for its own answer.
 */
namespace Hearthold.Tests;

public sealed class GatedServiceTests : IDisposable
{
    readonly TestGame game = new(world => world with { EventMap = "fair" });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Services_start_as_their_gates_open()
    {
        // The answer is held back until the returned handle is disposed, so each Dispose below
        // opens one gate.
        var version = game.Server.Withhold(MessageNames.GetServerVersionResponse);
        var hotzone = game.Server.Withhold(MessageNames.GetHotzoneResponse);
        // An answer without the authenticated field counts as a failed login, hence the Error
        // status further down.
        game.Server.Replace(MessageNames.UserAuthenticateResponse, """{"command":"user_authenticate_response"}""");

        game.ConnectByHand(() => [.. LinkScene.Services(), new AfterLogin()]);
        Assert.Empty(Ready());

        version.Dispose();
        game.Connection.SetServerId(Protocol.GlobalServerId);
        // These three need no successful login; the authenticator itself counts as initialized
        // even though its status is Error.
        string[] without_login = [nameof(UserAuthenticator), nameof(RemoteConfigDataProvider), nameof(ServerDataProvider)];
        Assert.Equal(without_login, Ready());
        Assert.Equal(AuthenticationStatus.Error, game.Get<UserAuthenticator>().Status);

        game.Connection.RequestConnectWithLogicalServer(Protocol.GlobalServerId);
        // A later successful answer opens the login gate. The hotzone provider stays out of the
        // list because its own answer is still withheld.
        game.Server.Push(new UserAuthenticationResponse { authenticated = true });
        Assert.Equal([nameof(ServerMetadataProvider), nameof(MapDataProvider), nameof(HomeDataProvider), nameof(AfterLogin)],
            Ready().Except(without_login));

        hotzone.Dispose();
        Assert.Contains(nameof(HotzoneDataProvider), Ready());
    }

    [Fact]
    public void A_link_that_closes_as_it_is_verified_starts_nothing_and_a_reload_ends_the_waits_quietly()
    {
        var version = game.Server.Withhold(MessageNames.GetServerVersionResponse);
        game.ConnectByHand(LinkScene.Services);

        // The version answer and the close are both waiting before the next step, so verification
        // must not start services on a link that is already gone.
        version.Dispose();
        game.Server.Close();
        Assert.Empty(Ready());

        game.JoinByHand(LinkScene.Services);
        // The one request belongs to the reloaded scene; a wait left over from the closed link
        // would add a second.
        Assert.Single(game.Server.FramesOf(RequestNames.UserAuthenticate));
    }

    [Fact]
    public void A_tuning_value_that_is_missing_or_unusable_gives_the_default()
    {
        game.Server.Replace(MessageNames.GetRemoteConfigResponse, """
            {"command":"get_remote_config_response","whole":3,"text":"4","nested":{"value":5},
             "nothing":null,"word":"many","list":[1],"huge":1e300}
            """);
        var config = game.ConnectByHand(LinkScene.Services).Get<RemoteConfigDataProvider>();
        // The server's value is 3, but until the answer arrives the caller gets its own default.
        Assert.Equal(7, config.GetValueOrDefault("whole", 7));

        game.Until(config.Initialized);

        // A number, a numeric string and a dotted path give 3, 4 and 5. An absent key, null, a
        // word, a list, an object, a number too large for the type and a malformed path all fall
        // back to 7, for int and float alike.
        string[] paths = ["whole", "text", "nested.value", "absent", "nothing", "word", "list", "nested", "huge", "not[a path"];
        Assert.Equal([3, 4, 5, 7, 7, 7, 7, 7, 7, 7], paths.Select(path => config.GetValueOrDefault(path, 7)));
        Assert.Equal([3, 4, 5, 7, 7, 7, 7, 7, 7, 7], paths.Select(path => config.GetValueOrDefault(path, 7f)));
    }

    [Fact]
    public void A_map_has_no_webhook_unless_it_says_so()
    {
        // The answer carries no metadata, yet the provider must still become ready and report no
        // webhook.
        game.Server.Replace(MessageNames.GetServerMetadataResponse, new GetServerMetadataResponse());
        var provider = game.JoinByHand(LinkScene.Services).Get<ServerMetadataProvider>();
        Assert.True(provider.Initialized());
        Assert.False(provider.GetServerMetadata().has_webhook);

        game.Server.Push("""{"command":"get_server_metadata_response","server_metadata":{"has_webhook":true}}""");
        game.Step();

        Assert.True(provider.GetServerMetadata().has_webhook);
    }

    [Fact]
    public void Five_added_servers_and_the_last_one_played_are_remembered()
    {
        var servers = game.JoinByHand(LinkScene.Services).Get<ServerDataProvider>();
        List<string> announced = [];
        servers.new_server_added.Listen(announced.Add);
        Assert.Equal([], ServerDataProvider.GetKnownServersDataSerializer().Load()!);
        Assert.Equal(("pelkor", "fair"), (servers.GetPlayerLastServer()?.server_id, servers.GetEventServerId()));

        // Seven ids are offered and five kept: the second a is a duplicate, A differs from a by
        // case, and e finds the list full. Only ids that were kept are announced.
        foreach (string id in "a b a A c d e".Split()) servers.AddKnownServer(id);
        servers.SetLastPlayedServer(new() { server_id = "b", server_name = "b" });
        game.Server.Replace(MessageNames.GetEventServerResponse, """{"command":"get_event_server_response","server_id":null}""");
        game.Advance(1);
        // Joining again builds new providers, so what they return must come from saved data and
        // not from memory.
        servers = game.JoinByHand(LinkScene.Services).Get<ServerDataProvider>();

        Assert.Equal(["a", "b", "A", "c", "d"], announced);
        Assert.Equal(announced, servers.GetKnownServers());
        Assert.Equal("b", servers.GetPlayerLastServer()?.server_id);
        Assert.False(servers.HasEventServer());
    }

    List<string> Ready()
    {
        // A second passes first, so that released answers are applied and waiting services can
        // start.
        game.Advance(1);
        var ready = Scene.All<AsyncInitializedWithConnection>().Where(each => each.Initialized());
        return [.. ready.Select(each => each.Object.Name)];
    }

    /// <summary>
    /// Adds nothing to its base class, so it becomes ready on the login gate alone and shows when
    /// that gate opens.
    /// </summary>
    sealed class AfterLogin : AsyncInitializedWithAuthentication;
}
