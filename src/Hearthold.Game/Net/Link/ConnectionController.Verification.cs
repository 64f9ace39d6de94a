/*
 * Picks the server address and checks, once Verify is called, that the server suits this build.
 * The version answer sets the controller's state, while the routing answer may store another
 * address and reload the scene, after which ChooseEndpoint picks that address up.
 */
using System.Globalization;

namespace Hearthold.Game;

// Which server to talk to, and whether it speaks our protocol.
public sealed partial class ConnectionController
{
    static Routing Route => App.Current.State<Routing>();

    static Uri ChooseEndpoint()
    {
        var endpoints = GameSettings.Current.Endpoints;
        // The order decides: localhost, in debug builds only, then staging, and only then a stored
        // route, which replaces production alone.
        if (endpoints.UseLocalhost && App.Current.Info.IsDebugBuild) return ServerEndpoints.Loopback;
        if (endpoints.UseStagingServer) return endpoints.Staging;
        return Route.override_connection_url ?? endpoints.Production;
    }

    void Verify()
    {
        // Once rerouted, the game does not ask again; a second refusal would otherwise reload the
        // scene over and over.
        if (Route.override_connection_url is null)
        {
            RegisterEventHandler<GetServerRoutingResponse>(HandleGetServerRouting);
            RequestServerRouting();
        }
        RegisterEventHandler<GetServerVersionResponse>(HandleGetServerVersion);
        RequestServerVersion();
    }

    void HandleGetServerVersion(GetServerVersionResponse answer)
    {
        Log.Warning($"[HandleGetServerVersion] GOT ACTION DATA {nameof(GetServerVersionResponse)}");
        // Only an exact match counts, so a newer server is as unverified as an older one.
        SetState(answer.version == Protocol.Version ? ConnectionControllerState.Verified : ConnectionControllerState.Unverified);
    }

    static void HandleGetServerRouting(GetServerRoutingResponse answer)
    {
        Log.Info($"GOT ACTION DATA {nameof(GetServerRoutingResponse)}");
        string[] version = App.Current.Info.Version.Split('.');
        // Needs at least two numeric parts: "2.3.1" gives 2 and 3, while "2" alone would throw on
        // the next line.
        int major = int.Parse(version[0], CultureInfo.InvariantCulture);
        int minor = int.Parse(version[1], CultureInfo.InvariantCulture);

        // Each number is a limit of its own: a server that allows 2.3 refuses 1.5.
        if (major <= answer.max_major && minor <= answer.max_minor)
        {
            Log.Warning("Routing is OK");
            return;
        }
        Log.Warning("Routing is NOT OK");
        Route.override_connection_url = GameSettings.Current.Endpoints.Staging;
        Scene.Load(GameScene.Name);
    }

    /// <summary>Outlives the scene, since it is the reload that follows the new route.</summary>
    sealed class Routing
    {
        public Uri? override_connection_url;
    }
}
