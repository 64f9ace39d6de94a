/*
 * Runs the simulated players of a map as small state machines. MoveIn puts them on the map, and
 * Tick then gives a turn to each one whose NextTurn has come. An errand or a plan takes two turns:
 * the first stores it and sets out, and the second, due after the walk, clears it and does the
 * work. Notice cuts in from outside by setting a mood and an earlier turn.
 */
namespace Hearthold.LocalServer;

/// <summary>The simulated neighbours of one map. They rest while no real player is there, so nothing grows unseen.</summary>
internal sealed class Neighbourhood(GameMap map, Realm realm)
{
    private const int Gardens = 5;
    private const int StrollReach = 3;
    private const int GatheringReach = 5;
    private const int Earshot = 8;

    // As the client's avatars walk, with a little to spare for diagonals.
    private const int LongestWalk = 11;
    private const double SecondsPerCell = 0.7;

    private static readonly ReactionType[] idle_moods =
    [
        ReactionType.Happy, ReactionType.Sing, ReactionType.Think, ReactionType.Idea, ReactionType.Explore,
        ReactionType.Wow, ReactionType.Love, ReactionType.Cool, ReactionType.Sleep, ReactionType.Kind,
    ];

    private static readonly ReactionType[] glad_moods =
        [ReactionType.Happy, ReactionType.Love, ReactionType.OK, ReactionType.Kind];

    /// <summary>
    /// The landscaper draws from the same generator, so one more draw in either class shifts all
    /// that come after it.
    /// </summary>
    private readonly Random random = realm.Random;
    private readonly HelpFinder help = new(map);
    private readonly Landscaper landscaper = new(map, realm.Random);

    private IEnumerable<Neighbour> Neighbours => map.Players.OfType<Neighbour>();

    public void MoveIn()
    {
        for (int number = 0; number < realm.Options.Neighbours; number++)
        {
            var neighbour = new Neighbour(number) { NextTurn = realm.Now + random.Seconds(1, 8) };
            // A banned neighbour still uses up its number, so the others keep their ids and
            // gardens.
            if (map.Administration.IsBanned(neighbour.Id))
                continue;

            // Each is added before the next looks for footing, so the next sees that cell as
            // taken.
            neighbour.Cell = FindFooting(map.Hotzone.Center, GatheringReach);
            realm.Profiles.Store(neighbour.Profile);
            map.Homes.Grant(neighbour.Id, $"garden-{number % Gardens + 1}");
            map.Add(neighbour);
        }
    }

    public void Tick()
    {
        if (!map.Sessions.Any())
            return;

        // However long overdue, a neighbour takes one turn per tick and counts the next from now,
        // so a rest is not made up for in a burst.
        foreach (var neighbour in Neighbours.Where(neighbour => neighbour.NextTurn <= realm.Now))
            neighbour.NextTurn = realm.Now + TakeTurn(neighbour);
    }

    /// <summary>The nearest neighbour answers a player's reaction.</summary>
    public void Notice(Player player, ReactionType reaction)
    {
        // Those with an errand or a plan are passed over, because the earlier turn set below would
        // have them act before they are seen to arrive.
        var nearest = Neighbours.Where(neighbour => neighbour is { Errand: null, Plan: null })
            .MinBy(neighbour => Tile.Distance(neighbour.Cell, player.Cell));
        if (nearest is null || Tile.Distance(nearest.Cell, player.Cell) > Earshot)
            return;

        nearest.Mood = reaction is ReactionType.Sad or ReactionType.Scared ? ReactionType.Kind : random.Pick(glad_moods);
        nearest.NextTurn = realm.Now + random.Seconds(1, 2);
    }

    /// <summary>Does one thing, and gives the pause before the next.</summary>
    private TimeSpan TakeTurn(Neighbour neighbour)
    {
        // Errand and Plan are never both set, since a new one is chosen only when neither is left.
        // Each is cleared before it is tried, so a failure is not repeated.
        if (neighbour.Errand is { } errand)
        {
            neighbour.Errand = null;
            // The tile may have been finished or replaced during the walk, so it is looked up and
            // judged afresh.
            if (map.Tiles.Get(errand) is { } tile && help.IsWelcome(neighbour, tile))
            {
                map.Construction.Join(neighbour, errand);
                neighbour.Mood = random.Chance(0.5) ? random.Pick(glad_moods) : null;
            }

            return random.Seconds(2, 4);
        }

        if (neighbour.Plan is var (cell, type))
        {
            neighbour.Plan = null;
            bool has_built = landscaper.IsStillFree(cell) && map.Construction.Build(neighbour, cell, type, incognito: false);
            // A building that needs more than one pair of hands is followed by a call for others
            // to join.
            neighbour.Mood = has_built && TileCatalogue.Default[type].required_builders > 1 ? ReactionType.Join : null;
            return random.Seconds(2, 4);
        }

        if (neighbour.Mood is { } mood)
        {
            neighbour.Mood = null;
            map.React(neighbour, mood);
            return random.Seconds(3, 6);
        }

        if (help.FindErrand(neighbour) is { } site)
        {
            // Stored at once, because HelpFinder counts errands as builders on their way: a tile
            // that needs 4 and has 1 draws no more than 3 neighbours, even within one tick.
            neighbour.Errand = site;
            return GoTo(neighbour, FindFooting(site, 1)) + random.Seconds(1, 2);
        }

        return PassTime(neighbour);
    }

    private TimeSpan PassTime(Neighbour neighbour)
    {
        double whim = random.NextDouble();
        if (whim < 0.12)
        {
            map.React(neighbour, random.Pick(idle_moods));
            return random.Seconds(5, 13);
        }

        // The same draw serves both tests, so this covers 0.12 to 0.26, or 14% of idle turns.
        // Without a site it falls through to a stroll.
        if (whim < 0.26 && landscaper.Plan(neighbour) is { } plan)
        {
            neighbour.Plan = plan;
            return GoTo(neighbour, FindFooting(plan.cell, 1)) + random.Seconds(1, 2);
        }

        // Building takes them to the edge of the land, and the company is wanted where the players are.
        var hotzone = map.Hotzone.Center;
        bool has_strayed = Tile.Distance(neighbour.Cell, hotzone) > GatheringReach && random.Chance(0.85);
        var goal = has_strayed ? FindFooting(hotzone, GatheringReach) : FindFooting(neighbour.Cell, StrollReach);
        return GoTo(neighbour, goal) + random.Seconds(3, 10);
    }

    /// <summary>Gives the time until they are seen to arrive, before which they must do nothing there.</summary>
    private TimeSpan GoTo(Neighbour neighbour, Cell cell)
    {
        long distance = Tile.Distance(neighbour.Cell, cell);
        // Up to 11 cells are walked, which takes 11 * 0.7 = 7.7 seconds; from 12 on the move is
        // not sent as a walk and counts as 1 second.
        bool on_foot = distance <= LongestWalk;
        map.Walk(neighbour, cell, from_map_walk: on_foot);
        return TimeSpan.FromSeconds(on_foot ? distance * SecondsPerCell : 1);
    }

    /// <summary>A path or bare ground where nobody stands, if there is any.</summary>
    private Cell FindFooting(Cell center, int reach)
    {
        // Someone already on the map counts as standing on their own cell, so a stroll does not
        // pick the cell it starts from here.
        var free = map.Tiles.Within(center, reach)
            .Where(tile => IsWalkable(TileCatalogue.Default[tile.building_type]))
            .Where(tile => map.Players.All(player => player.Cell != tile.Cell))
            .ToList();

        // The fallback checks neither the ground nor who stands there, so callers get a cell in
        // any case.
        return free.Count > 0 ? random.Pick(free).Cell : random.Near(center, reach);
    }

    /// <summary>
    /// Paths pass whether or not they are floors; other floors pass unless their category or their
    /// type is water.
    /// </summary>
    private static bool IsWalkable(TileRule rule) =>
        rule.quest_category == BuildingQuestCategory.Path
        || rule is { is_floor: true, quest_category: not BuildingQuestCategory.Water, building_type: not BuildingType.Water };
}
