/*
 * Brings up a local server and the game's services, enters the map as a returning player and then
 * adds a toy on top. Build prepares the scene's objects, OnStart begins the Open routine, and Open
 * waits for the services and the map in turn. The stage owns the server and stops it when it is
 * destroyed.
 */
using System.Collections;
using Hearthold.LocalServer;

namespace Hearthold.Tools;

/// <summary>Opens a toy that nothing in the game opens, over the map of a throw-away village.</summary>
sealed class ToyStage(LocalGameServer server, InitAwaiter services, Func<SceneObject> build_toy) : Component
{
    public static IEnumerable<SceneObject> Build(Func<SceneObject> build_toy)
    {
        var server = LocalGameServer.StartAsync(new() { Port = 0, Neighbours = 0 }).GetAwaiter().GetResult();
        // The endpoint must be set before the services are created below, so that they find this
        // server's address in the settings.
        GameSettings.Current = GameSettings.Current with { Endpoints = new() { Production = server.Url } };
        var services = StartScene.Services();
        var init_awaiter = InitAwaiter.Over(services);
        return [.. services, init_awaiter, new ToyStage(server, init_awaiter, build_toy)];
    }

    protected override void OnStart()
    {
        // Open loads another scene halfway through; without this the stage would go with the old
        // scene, taking its routine and the server along.
        Object.KeepAcrossScenes();
        StartRoutine(Open());
    }

    protected override void OnDestroy() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    IEnumerator Open()
    {
        yield return Wait.Until(services.AllInitialized);
        ReturningPlayer.Store(kindness: 100);
        (GameController.args.reconnect, GameController.args.server_id) = (true, Protocol.GlobalServerId);
        Scene.Load(GameScene.Name);
        // While there is no tracker yet the comparison is with null, which is not true, so the
        // wait goes on.
        yield return Wait.Until(() => Scene.Find<GameStateTracker>()?.GetDisplayStarted() == true);

        // Built only now, so that the toy is made and added in the game scene, not in the one left
        // behind.
        var toy = build_toy();
        Scene.Root.Add(toy);
        toy.SetActive(true);
    }
}
