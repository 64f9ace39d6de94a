namespace Hearthold.LocalServer;

/// <summary>Finds the unfinished tiles that the neighbours should come and help with.</summary>
internal sealed class HelpFinder(GameMap map)
{
    // Long enough to undo a slip of the finger, which a second builder would make final.
    private static readonly TimeSpan wait_for_undo = TimeSpan.FromSeconds(8);

    // A neighbour's own building is there for a player to help with, so the others hold back.
    private static readonly TimeSpan wait_for_players = TimeSpan.FromMinutes(5);

    public Cell? FindErrand(Neighbour neighbour)
    {
        var wanted = map.Tiles.Unfinished(wait_for_undo).Where(tile => tile.builders.Any(Player.IsReal))
            .Concat(map.Tiles.Unfinished(wait_for_players).Where(tile => tile.builders.Any(Neighbour.Owns)))
            .Concat(ShareOfCharacterArea());

        return wanted.FirstOrDefault(tile => IsWelcome(neighbour, tile) && !HasEnoughComing(tile))?.Cell;
    }

    public bool IsWelcome(Neighbour neighbour, BuildingData tile) =>
        tile.build_in_progress && (tile.corrupted || !tile.builders.Contains(neighbour.Id));

    private bool HasEnoughComing(BuildingData tile)
    {
        int coming = map.Players.OfType<Neighbour>().Count(neighbour => neighbour.Errand == tile.Cell);
        return tile.builders.Count + coming >= TileCatalogue.Default[tile.building_type].required_builders;
    }

    // They take on one tile for each that a player has put a spark into, so they never free a character by themselves.
    private IEnumerable<BuildingData> ShareOfCharacterArea()
    {
        if (map.Areas.Active is not { } area)
            yield break;

        var tiles = map.Areas.TilesOf(area).Where(tile => tile.building_type != BuildingType.NPC).ToList();
        var errands = map.Players.OfType<Neighbour>().Select(neighbour => neighbour.Errand).ToList();
        var theirs = tiles
            .Where(tile => !tile.builders.Any(Player.IsReal) && (tile.builders.Count > 0 || errands.Contains(tile.Cell)))
            .ToList();

        foreach (var tile in theirs)
            yield return tile;

        if (theirs.Count < tiles.Count(tile => tile.builders.Any(Player.IsReal)))
        {
            foreach (var tile in tiles.Where(tile => tile.builders.Count == 0))
                yield return tile;
        }
    }
}
