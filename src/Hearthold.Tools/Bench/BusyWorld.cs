using Hearthold.LocalServer;

namespace Hearthold.Tools;

/// <summary>A local server whose map is built on every cell, with fifty players who act only when told to.</summary>
sealed class BusyWorld : IDisposable
{
    public const int Players = 50;

    // Room for a minute's panning to the east, and for the chunks that are fetched around it.
    static readonly AreaData built_area = new() { x_start = -50, y_start = -50, x_end = 920, y_end = 49 };

    static readonly BuildingType[] kinds =
    [
        .. TileCatalogue.Default.Rows.Select(row => row.building_type)
            .Except([BuildingType.Unknown, BuildingType.Corrupted, BuildingType.NPC]),
    ];

    readonly Random random = new(1);
    readonly IReadOnlyList<string> player_ids;
    int builds;

    public BusyWorld()
    {
        LocalServerOptions options = new()
        {
            Port = 0,
            Neighbours = Players,
            Village = false,
            CharacterAreas = false,
            Seed = 1,
            Time = new ManualTime(),
        };
        Server = LocalGameServer.StartAsync(options).GetAwaiter().GetResult();
        player_ids = Server.GetPlayers();
        foreach (var cell in built_area.Cells()) Server.Place(AnyTile(cell, AnyPlayer()));
    }

    public LocalGameServer Server { get; }

    /// <summary>Tells a player that the next of the others has built somewhere on the screen around a cell.</summary>
    public void BuildNear(Cell center, string told_player)
    {
        var cell = center + new Cell(random.Next(-18, 19), random.Next(-6, 11));
        var tile = AnyTile(cell, player_ids[builds++ % Players]);
        Server.Push(
            told_player, new AddRemoteBuildingData { placement_data = new(tile, cell.x, cell.y, BuildActionOrigin.PLAYER) });
    }

    /// <summary>Sends a player a full chunk that is not on the map.</summary>
    public void SendChunk(Cell corner, int side, string told_player)
    {
        var area =
            new AreaData { x_start = corner.x, y_start = corner.y, x_end = corner.x + side - 1, y_end = corner.y + side - 1 };
        Server.Push(told_player, new GetBuildingsByChunkResponse
        {
            x_center = corner.x + side / 2,
            y_center = corner.y + side / 2,
            buildings = [.. area.Cells().Select(cell => AnyTile(cell, AnyPlayer()))],
        });
    }

    public void Dispose() => Server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    string AnyPlayer() => player_ids[random.Next(Players)];

    BuildingData AnyTile(Cell cell, string owner)
    {
        var rule = TileCatalogue.Default[kinds[random.Next(kinds.Length)]];
        if (rule.required_builders > 1 && random.Next(10) == 0) return Tile.InProgress(rule.building_type, (cell.x, cell.y), owner);

        var tile = Tile.Finished(rule.building_type, (cell.x, cell.y), owner);
        while (tile.builders.Count < rule.required_builders) tile.builders.Insert(0, AnyPlayer());
        return tile;
    }
}
