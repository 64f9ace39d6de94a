namespace Hearthold.LocalServer;

/// <summary>A logical server: one shared map and the players on it.</summary>
internal sealed partial class GameMap
{
    private readonly Realm realm;

    public GameMap(string id, Realm realm)
    {
        this.realm = realm;
        Id = id;
        Tiles = new TileStore(id, realm);
        Homes = new Homes(this, realm.Database);
        Hotzone = new Hotzone(this, realm.Database);
        Areas = new CharacterAreas(this, realm.Database);
        Construction = new Construction(this, realm);
        Notifications = new Notifications(this, realm.Database);
        Administration = new Administration(this, realm);
        Neighbourhood = new Neighbourhood(this, realm);
        realm.Run(Open);
    }

    public string Id { get; }
    public TileStore Tiles { get; }
    public Homes Homes { get; }
    public Hotzone Hotzone { get; }
    public CharacterAreas Areas { get; }
    public Construction Construction { get; }
    public Notifications Notifications { get; }
    public Administration Administration { get; }
    public Neighbourhood Neighbourhood { get; }

    public static AddRemoteBuildingData TileMessage(Cell cell, BuildingData? tile, BuildActionOrigin origin) =>
        new() { placement_data = new BuildingPlacementData(tile, cell.x, cell.y, origin), action_origin = origin };

    /// <summary>Stores a change and tells everyone but the actor, whose client already shows it.</summary>
    public void SetTile(Cell cell, BuildingData? tile, Player? actor)
    {
        if (tile is null)
            Tiles.Remove(cell);
        else
            Tiles.Put(tile);

        // For a cleared cell a client would walk the former owner there, whoever it was that cleared it.
        bool shows_actor = actor is not null && tile?.builders.LastOrDefault() == actor.Id;
        Broadcast(TileMessage(cell, tile, shows_actor ? BuildActionOrigin.PLAYER : BuildActionOrigin.SERVER), except: actor);
    }

    /// <summary>Tells everyone of tiles, and stores them unless they are to be held in memory (<see cref="TileStore.Hold"/>).</summary>
    public void SetTiles(IEnumerable<BuildingData> tiles, bool hold = false)
    {
        var message = new PushMultipleBuildingsData { buildings = [.. tiles] };
        message.buildings.ForEach(hold ? Tiles.Hold : Tiles.Put);
        Broadcast(message);
    }

    /// <summary>The tiles that a client files under this centre, which far out is neither in the middle nor 30 wide.</summary>
    public GetBuildingsByChunkResponse Chunk(Cell center)
    {
        var chunk = new GetBuildingsByChunkResponse { x_center = center.x, y_center = center.y };
        foreach (var (x_first, x_last) in Chunks.CoordinatesOf(center.x, Chunks.DefaultSize))
        {
            foreach (var (y_first, y_last) in Chunks.CoordinatesOf(center.y, Chunks.DefaultSize))
            {
                var (first, last) = (new Cell(x_first, y_first), new Cell(x_last, y_last));
                chunk.buildings.AddRange(Tiles.Between(first, last));
                chunk.home_areas.AddRange(Homes.Touching(first, last));
            }
        }

        return chunk;
    }

    /// <summary>Whether a square holds no tile and no part of a home.</summary>
    public bool IsOpenLand(Cell center, int reach) =>
        Homes.Touching(center, reach).Count == 0 && Tiles.Within(center, reach).Count == 0;

    private void Open()
    {
        if (Hotzone.CreateIfMissing() && realm.Options.Village)
            SetTiles(TextMap.Load("village").Build(center: new Cell(0, 0)));

        if (realm.Options.CharacterAreas)
            Areas.EnsureActive();

        Neighbourhood.MoveIn();
    }
}
