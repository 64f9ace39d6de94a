namespace Hearthold.Testing;

// For testing services without the play session that normally drives the link. The scene is the game scene's services by default.
public partial class TestGame
{
    readonly string id_without_profile = Guid.NewGuid().ToString();

    public string PlayerId => Profile?.GetPlayerId() ?? id_without_profile;

    PlayerDataProvider? Profile
    {
        get
        {
            App.MakeCurrent();
            return Scene.Find<PlayerDataProvider>();
        }
    }

    /// <summary>Loads the scene and opens the link, without waiting for any answer.</summary>
    public TestGame ConnectByHand(Func<IEnumerable<SceneObject>>? scene = null)
    {
        Load(scene ?? GameScene.Services).Until(() => Profile?.Initialized() ?? true);
        Connection.Init(PlayerId);
        Step();
        return this;
    }

    public TestGame LogInByHand(Func<IEnumerable<SceneObject>>? scene = null)
    {
        ConnectByHand(scene).Until(Connection.IsAuthenticated);
        return this;
    }

    /// <summary>Logs in, joins the map and lets the services start, as far as the server's answers allow.</summary>
    public TestGame JoinByHand(Func<IEnumerable<SceneObject>>? scene = null, string map = Protocol.GlobalServerId)
    {
        LogInByHand(scene);
        using var joined = Connection.RegisterEventHandler<ConnectedWithServerData>(answer =>
        {
            if (answer.status == CommandStatus.SUCCESS) Connection.SetServerId(map);
        });
        Connection.SendSetUserMetadata("Robin", avatar_ix: 0, color_ix: 0, EmblemType.None);
        Connection.RequestConnectWithLogicalServer(map);
        Until(Connection.HasServerId).Advance(0.5);
        return this;
    }
}
