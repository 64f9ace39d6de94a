namespace Hearthold.LocalServer;

/// <summary>The corrupted squares around the village. One is open at a time, and rebuilding it frees its character.</summary>
internal sealed class CharacterAreas(GameMap map, Database database)
{
    private const int Clearance = 1;

    public NpcAreaData? Active => All().LastOrDefault(area => !area.is_done);

    public List<NpcAreaData> All() => database.Query(
        "SELECT sequence, npc, x, y, size, done_tiles, is_done FROM areas WHERE map = $1 ORDER BY sequence",
        row => new NpcAreaData
        {
            sequence_number = row.GetInt32(0),
            npc_id = (NPCType)row.GetInt32(1),
            x_start = row.GetInt32(2),
            x_end = row.GetInt32(2) + row.GetInt32(4) - 1,
            y_start = row.GetInt32(3),
            y_end = row.GetInt32(3) + row.GetInt32(4) - 1,
            done_tiles = row.GetInt32(5),
            is_done = row.GetBoolean(6),
        },
        map.Id);

    /// <summary>Opens the next character's area, unless one is open or every character is free.</summary>
    public void EnsureActive()
    {
        var areas = All();
        if (areas.Any(area => !area.is_done))
            return;

        var layout = AreaLayouts.All.FirstOrDefault(layout => areas.All(area => area.npc_id != layout.npc_type));
        var opened = layout is null ? null : Open(layout, areas.Count);
        map.Broadcast(new GetNpcAreaDataResponse { command = MessageNames.PushActiveNpcArea, npc_area = opened });
    }

    /// <summary>Turns a corrupted tile that has all its sparks into what the layout has there.</summary>
    public void Rebuild(BuildingData tile)
    {
        if (Active is not { } area || !area.Contains(tile.Cell))
        {
            tile.building_type = BuildingType.Grass;
            map.SetTile(tile.Cell, tile, actor: null);
            return;
        }

        // It keeps its corrupted mark, which is what guards it against building over and gives it the area's menu.
        tile.building_type = AreaLayouts.TypeAt(area, tile.Cell);
        map.SetTile(tile.Cell, tile, actor: null);

        var tiles = TilesOf(area).FindAll(other => other.Cell != area.GetCenter());
        area.done_tiles = tiles.Count(other => other.building_type != BuildingType.Corrupted);
        area.is_done = area.done_tiles == tiles.Count;
        Store(area);

        // The whole area springs up anew around its character, and clients gather its builders there.
        if (area.is_done)
            map.SetTiles([.. tiles, CharacterTile(area, area.npc_id)]);

        map.Broadcast(new GetNpcAreaDataResponse { npc_area = area });
        if (area.is_done)
        {
            map.Notifications.Notify(tiles.SelectMany(other => other.builders).Distinct(), area.GetCenter());
            EnsureActive();
        }
    }

    public List<BuildingData> TilesOf(NpcAreaData area) => map.Tiles.Within(area.GetCenter(), area.GetXYSize() / 2);

    private static BuildingData CharacterTile(NpcAreaData area, NPCType character)
    {
        var tile = Tile.Finished(area.GetCenter(), BuildingType.NPC, Protocol.ServerUserId);
        tile.corrupted = true;
        return NpcBuildingData.FromBuildingData(tile, character);
    }

    private static BuildingData CorruptedTile(Cell cell) => new()
    {
        x = cell.x,
        y = cell.y,
        building_type = BuildingType.Corrupted,
        owner_id = Protocol.ServerUserId,
        build_in_progress = true,
        corrupted = true,
    };

    private NpcAreaData Open(NPCGeneratorAreaData layout, int sequence_number)
    {
        int reach = layout.xy_size / 2;
        var center = FindRoom(reach, sequence_number);
        var area = new NpcAreaData
        {
            npc_id = layout.npc_type,
            sequence_number = sequence_number,
            x_start = center.x - reach,
            x_end = center.x + reach,
            y_start = center.y - reach,
            y_end = center.y + reach,
        };
        Store(area);

        // A tap claims whichever character stands there, so the Ghost keeps the place until the area is done.
        map.SetTiles(area.Cells().Select(cell => cell == center ? CharacterTile(area, NPCType.Ghost) : CorruptedTile(cell)));
        return area;
    }

    // Each area looks outward in a direction of its own for the first land that nobody has built on.
    private Cell FindRoom(int reach, int sequence_number)
    {
        const double FirstAngle = 0.45;
        const double GoldenAngle = 2.399963;
        const int NearestDistance = 20;

        var (sin, cos) = Math.SinCos(FirstAngle + sequence_number * GoldenAngle);
        return Enumerable.InfiniteSequence(NearestDistance, 1)
            .Select(distance => new Cell((int)(distance * cos), (int)(distance * sin)))
            .First(center => map.IsOpenLand(center, reach + Clearance));
    }

    private void Store(NpcAreaData area) => database.Execute(
        "REPLACE INTO areas VALUES ($1, $2, $3, $4, $5, $6, $7, $8)",
        map.Id, area.sequence_number, (int)area.npc_id, area.x_start, area.y_start, area.GetXYSize(),
        area.done_tiles, area.is_done);
}
