namespace Hearthold.Testing;

/// <summary>Records to lay a test's map out with. Unless told otherwise, they are the server's own.</summary>
public static class Tile
{
    public static BuildingData Finished(BuildingType type, (int x, int y) at, string owner = Protocol.ServerUserId) =>
        new() { building_type = type, x = at.x, y = at.y, owner_id = owner, builders = [owner] };

    /// <summary>A building that has its first builder, and waits for the rest.</summary>
    public static BuildingData InProgress(BuildingType type, (int x, int y) at, string owner = Protocol.ServerUserId)
    {
        var tile = Finished(type, at, owner);
        tile.build_in_progress = true;
        return tile;
    }

    public static BuildingData Character(NPCType character, (int x, int y) at) =>
        NpcBuildingData.FromBuildingData(Finished(BuildingType.NPC, at), character);

    /// <summary>A rectangle of one kind, both corners included.</summary>
    public static IEnumerable<BuildingData> Field(BuildingType type, (int x, int y) from, (int x, int y) to) =>
        new AreaData { x_start = from.x, y_start = from.y, x_end = to.x, y_end = to.y }.Cells()
            .Select(cell => Finished(type, (cell.x, cell.y)));
}
