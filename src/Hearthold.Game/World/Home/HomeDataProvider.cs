namespace Hearthold.Game;

/// <summary>
/// Which cells are whose home. No cell is the player's own until their home has arrived. Homes are kept as rectangles and
/// asked by containment, so that a home of any size costs as little as any other.
/// </summary>
public sealed class HomeDataProvider : AsyncInitializedWithGameServerConnection
{
    // Every home the server has called the player's, since a later answer replaces the record but adds to the cells.
    readonly List<HomeRectangle> local_player_home_areas = [];

    // The same home comes with every chunk that it touches; the newest arrival of a home owns the cells it shares.
    readonly Dictionary<(HomeRectangle Area, string Owner), long> remote_player_home_arrivals = [];
    long arrivals;
    PlayerHomeAreaData? player_home_area;

    public static HomeDataProvider GetObject() => Scene.Get<HomeDataProvider>();

    public override List<IInitializable> GetDependencies() => [PlayerDataProvider.GetObject(), MapDataProvider.GetObject()];

    public PlayerHomeAreaData? GetPlayerHomeAreaData() => player_home_area;

    public Cell? GetLocalHomeCenterCell() => player_home_area?.GetCenter();

    public bool IsCellLocalHomeAreaCenter(Cell cell) => cell == GetLocalHomeCenterCell();

    public bool IsCellRelatedToLocalHome(Cell cell) => local_player_home_areas.Exists(area => area.Contains(cell));

    public bool IsCellRelatedToRemoteHome(Cell cell) => RemoteHomeOwnerAt(cell) is not null;

    /// <summary>Only for a cell of another player's home.</summary>
    public string GetRemoteHomeOwnerId(Cell cell) =>
        RemoteHomeOwnerAt(cell) ?? throw new KeyNotFoundException($"No other player's home covers {cell}.");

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
        var area = HomeRectangle.Of(home);
        if (!local_player_home_areas.Contains(area)) local_player_home_areas.Add(area);
    }

    void PlayerHomeAreaDataListener(List<PlayerHomeAreaData> home_data)
    {
        string player_id = PlayerDataProvider.GetObject().GetPlayerId();
        foreach (var home in home_data.Where(home => home.owner_id != player_id))
        {
            remote_player_home_arrivals[(HomeRectangle.Of(home), home.owner_id)] = ++arrivals;
        }
    }

    string? RemoteHomeOwnerAt(Cell cell)
    {
        string? owner = null;
        long latest = 0;
        foreach (var ((area, owner_id), arrival) in remote_player_home_arrivals)
        {
            if (arrival > latest && area.Contains(cell)) (owner, latest) = (owner_id, arrival);
        }
        return owner;
    }
}
