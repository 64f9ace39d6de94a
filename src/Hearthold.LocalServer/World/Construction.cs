namespace Hearthold.LocalServer;

/// <summary>
/// The rules of building. A client shows its own change at once and expects no answer, so a refusal is the cell's true
/// record, sent to that client alone.
/// </summary>
internal sealed class Construction(GameMap map, Realm realm)
{
    private const int RememberedChanges = 64;
    private static readonly TimeSpan crossing_time = TimeSpan.FromSeconds(2);

    private readonly Queue<(Cell cell, Player actor, DateTimeOffset time)> recent_changes = [];

    public bool Build(Player player, Cell cell, BuildingType type, bool incognito)
    {
        var previous = map.Tiles.Get(cell);
        if (!MayBuild(player, cell, type, previous))
        {
            SendTruth(player, cell);
            return false;
        }

        // What a newcomer was lent is stored first, since the build may stand in their garden.
        var session = player as Session;
        if (session is not null)
            map.Settle(session);

        Apply(player, cell, Tile.Started(cell, type, player.Id));
        map.RecordPosition(player, cell);
        if (session is not null)
        {
            session.History.Remember(cell, previous);
            if (!incognito && !session.IsIncognito)
                map.Hotzone.Follow(cell);
        }

        return true;
    }

    public void Join(Player player, Cell cell)
    {
        var tile = map.Tiles.Get(cell);
        bool is_corrupted = tile?.building_type == BuildingType.Corrupted;

        // A corrupted tile wants sparks and does not care whose. The neighbours bring their own.
        bool may_join = tile is { build_in_progress: true }
            && (is_corrupted ? player is not Session || realm.Sparks.TrySpend(player.Id) : !tile.builders.Contains(player.Id));

        if (tile is null || !may_join)
        {
            SendTruth(player, cell);
            if (player is Session session && tile is { corrupted: true })
                realm.Sparks.SendAmount(session);

            return;
        }

        if (player is Session helper)
            map.Settle(helper);

        tile.builders.Add(player.Id);
        tile.build_in_progress = tile.builders.Count < TileCatalogue.Default[tile.building_type].required_builders;
        map.RecordPosition(player, cell);
        if (is_corrupted && !tile.build_in_progress)
        {
            map.Areas.Rebuild(tile);
            return;
        }

        Apply(player, cell, tile);
        if (!tile.build_in_progress)
            map.Notifications.Notify(tile.builders.Where(builder => builder != player.Id), cell);
    }

    public void Undo(Session session, Cell cell)
    {
        bool is_own_work = map.Tiles.Get(cell) is { corrupted: false, builders.Count: < 2 } tile && tile.owner_id == session.Id;
        if (is_own_work && session.History.TryTake(cell, out var previous))
            Apply(session, cell, previous);
        else
            SendTruth(session, cell);
    }

    public void Clear(Session session, Cell cell)
    {
        var home = map.Homes.At(cell);
        bool has_right = session.IsAdmin || home?.owner_id == session.Id;
        if (has_right && home?.GetCenter() != cell && map.Tiles.Get(cell) is { corrupted: false })
            Apply(session, cell, null);
        else
            SendTruth(session, cell);
    }

    private bool MayBuild(Player player, Cell cell, BuildingType type, BuildingData? previous)
    {
        // Only kinds that belong to a biome are offered in a menu.
        var rule = TileCatalogue.Default[type];
        if (rule.biome_type == BuildingBiomeType.None)
            return false;

        if (map.Homes.At(cell) is { } home && (home.owner_id != player.Id || home.GetCenter() == cell))
            return false;

        return previous is null
            || (previous is { corrupted: false, build_in_progress: false } && rule.CanBuildOn(previous.building_type));
    }

    private void Apply(Player actor, Cell cell, BuildingData? tile)
    {
        map.SetTile(cell, tile, actor);

        // The push of someone else's change may have crossed this request, and then overwrote it on the actor's screen.
        var now = realm.Now;
        if (recent_changes.Any(change => change.cell == cell && change.actor != actor && now - change.time < crossing_time))
            SendTruth(actor, cell);

        recent_changes.Enqueue((cell, actor, now));
        if (recent_changes.Count > RememberedChanges)
            recent_changes.Dequeue();
    }

    private void SendTruth(Player player, Cell cell) =>
        (player as Session)?.Send(GameMap.TileMessage(cell, map.Tiles.Get(cell), BuildActionOrigin.SERVER));
}
