namespace Hearthold.Game;

/// <summary>Which cells are whose home. No cell is the player's own until their home has arrived.</summary>
public sealed class HomeDataProvider : AsyncInitializedWithGameServerConnection
{
    readonly HashSet<Cell> local_player_home_area_tiles = [];
    readonly Dictionary<Cell, string> remote_players_home_area_tiles_to_owner_id = [];
    PlayerHomeAreaData? player_home_area;

    public static HomeDataProvider GetObject() => Scene.Get<HomeDataProvider>();

    public override List<IInitializable> GetDependencies() => [PlayerDataProvider.GetObject(), MapDataProvider.GetObject()];

    public PlayerHomeAreaData? GetPlayerHomeAreaData() => player_home_area;

    public Cell? GetLocalHomeCenterCell() => player_home_area?.GetCenter();

    public bool IsCellLocalHomeAreaCenter(Cell cell) => cell == GetLocalHomeCenterCell();

    public bool IsCellRelatedToLocalHome(Cell cell) => local_player_home_area_tiles.Contains(cell);

    public bool IsCellRelatedToRemoteHome(Cell cell) => remote_players_home_area_tiles_to_owner_id.ContainsKey(cell);

    /// <summary>Only for a cell of another player's home.</summary>
    public string GetRemoteHomeOwnerId(Cell cell) => remote_players_home_area_tiles_to_owner_id[cell];

    protected override void OnStart() =>
        WhileAlive(MapDataProvider.GetObject().AddHomeAreaDataListener(PlayerHomeAreaDataListener));

    protected override Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        Handle(MessageNames.GetUserHomeResponse, MapMessages.ReadHome, OnGetUserHomeResponse, MessageLog.Warning);
        connection_controller.RequestGetUserHome();
        return Task.CompletedTask;
    }

    void OnGetUserHomeResponse(PlayerHomeAreaData? home)
    {
        if (home is null) return;
        player_home_area = home;
        local_player_home_area_tiles.UnionWith(home.Cells());
    }

    void PlayerHomeAreaDataListener(List<PlayerHomeAreaData> home_data)
    {
        string player_id = PlayerDataProvider.GetObject().GetPlayerId();
        foreach (var home in home_data.Where(home => home.owner_id != player_id))
        {
            foreach (var cell in home.Cells()) remote_players_home_area_tiles_to_owner_id[cell] = home.owner_id;
        }
    }
}
