/*
 * Picks an empty cell and a tile type for a neighbour to build. Plan loads the tiles around the
 * hotzone's centre into a dictionary, has FindSite score the free cells at the edge of the
 * landscape, and then draws a project, some greenery or bare floor to suit the tiles beside the
 * site. Nothing is reserved on the map, so the caller asks IsStillFree again once the neighbour
 * has arrived.
 */
namespace Hearthold.LocalServer;

/// <summary>Decides what a neighbour builds: more of the landscape, at its edge, and never close to a player's work.</summary>
internal sealed class Landscaper(GameMap map, Random random)
{
    private const int Reach = 22;
    private const int ElbowRoom = 2;
    private const int MaxUnfinished = 2;

    private static readonly Cell[] sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private static readonly BuildingQuestCategory[] greenery =
    [
        BuildingQuestCategory.Tree, BuildingQuestCategory.Flower, BuildingQuestCategory.Plant,
        BuildingQuestCategory.Wilderness, BuildingQuestCategory.Stone,
    ];

    private static readonly BuildingType[] projects =
    [
        BuildingType.House2, BuildingType.Well, BuildingType.SandWell, BuildingType.Farm_Windmill, BuildingType.Igloo,
        BuildingType.SnowHouse2, BuildingType.Swamp_Hut1,
    ];

    private static TileCatalogue Catalogue => TileCatalogue.Default;

    public (Cell cell, BuildingType type)? Plan(Neighbour neighbour)
    {
        var center = map.Hotzone.Center;
        // Loaded 2 cells wider than sites may lie, so that the checks around a site at the rim
        // also see tiles beyond it. A cell missing from the dictionary counts as empty.
        var tiles = map.Tiles.Within(center, Reach + ElbowRoom).ToDictionary(tile => tile.Cell);
        if (FindSite(neighbour, center, tiles) is not { } site)
            return null;

        var beside = Beside(site, tiles).Select(tile => Catalogue[tile.building_type]).ToList();
        // The list has an entry for each bordering tile, so a floor on three sides stands in it
        // three times. It is not empty, because a site is found by stepping sideways from a
        // landscape tile.
        var floor = random.Pick(beside).floor;
        int unfinished = tiles.Values.Count(tile => tile.build_in_progress && Neighbour.Owns(tile.owner_id));
        bool has_room_for_project = unfinished < MaxUnfinished
            && Around(site, ElbowRoom, tiles).All(tile => !projects.Contains(tile.building_type));

        var projects_here = projects.Where(type => Catalogue[type].floor == floor).ToList();
        if (has_room_for_project && projects_here.Count > 0 && random.Chance(0.12))
            return (site, random.Pick(projects_here));

        // Copying what grows next door makes woods and flower beds out of what would be confetti.
        var kin = GreeneryOn(floor, beside);
        var choices = kin.Count > 0 && random.Chance(0.7) ? kin : GreeneryOn(floor, Catalogue.Rows);
        // With kin next door, about 0.45 * 0.7 = 32% of these draws copy them, 13% take any
        // greenery of the floor and 55% lay the floor alone.
        return (site, choices.Count > 0 && random.Chance(0.45) ? random.Pick(choices).building_type : floor);
    }

    /// <summary>Nobody took the site, and no player began work beside it, while the neighbour was on the way.</summary>
    public bool IsStillFree(Cell site) =>
        !map.Tiles.Within(site, ElbowRoom).Any(tile => tile.Cell == site || Player.IsReal(tile.owner_id));

    // Hollows fill first, which keeps the edge of the land round, and nobody walks further than they must.
    private Cell? FindSite(Neighbour neighbour, Cell center, Dictionary<Cell, BuildingData> tiles)
    {
        var homes = map.Homes.Touching(center, Reach + ElbowRoom);
        var sites = tiles.Values.Where(IsLandscape).SelectMany(tile => sides.Select(side => Tile.Offset(tile.Cell, side))).Distinct()
            .Where(cell => !tiles.ContainsKey(cell) && Tile.Distance(cell, center) <= Reach)
            .Where(cell => !homes.Any(home => home.Contains(cell, margin: 1)))
            .Where(cell => !Around(cell, ElbowRoom, tiles).Any(tile => tile.corrupted || Player.IsReal(tile.owner_id)))
            .ToList();

        // The lowest score wins, and each tile around a cell is worth 3 cells of walking. A site
        // 10 away with 5 tiles around it scores 10 - 15 = -5, one 4 away with 1 tile scores 1, and
        // the 0 to 5 added at random cannot turn that round.
        return sites.Count == 0
            ? null
            : sites.MinBy(cell => Tile.Distance(cell, neighbour.Cell) - 3 * Around(cell, 1, tiles).Count() + random.Next(6));
    }

    private static IEnumerable<BuildingData> Beside(Cell cell, Dictionary<Cell, BuildingData> tiles) =>
        sides.Select(side => tiles.GetValueOrDefault(Tile.Offset(cell, side))).OfType<BuildingData>().Where(IsLandscape);

    /// <summary>
    /// Takes in the diagonals and tiles of every kind, where Beside looks at four sides and at
    /// landscape only. Gaps come out of the lookup as null and are dropped.
    /// </summary>
    private static IEnumerable<BuildingData> Around(Cell cell, int reach, Dictionary<Cell, BuildingData> tiles)
    {
        var (first, last) = (Tile.Offset(cell, new(-reach, -reach)), Tile.Offset(cell, new(reach, reach)));
        return new AreaData { x_start = first.x, x_end = last.x, y_start = first.y, y_end = last.y }
            .Cells().Select(tiles.GetValueOrDefault).OfType<BuildingData>();
    }

    private static bool IsLandscape(BuildingData tile) =>
        !tile.corrupted && Catalogue[tile.building_type].biome_type != BuildingBiomeType.None;

    /// <summary>
    /// Only kinds that need a single builder and no unlocking character, so this greenery never
    /// waits for help.
    /// </summary>
    private static List<TileRule> GreeneryOn(BuildingType floor, IEnumerable<TileRule> rules) =>
    [
        .. rules.Where(rule => rule.floor == floor && greenery.Contains(rule.quest_category))
            .Where(rule => rule is { required_builders: 1, is_floor: false, unlock_by_npc: NPCType.None }),
    ];
}
