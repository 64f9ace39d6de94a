/*
 * Pictures the characters on the map, in conversation, in their menu and while being unlocked. The
 * character lists come from the catalogue and the area layouts, so a new layout brings its own
 * unlock picture without a change here. InArea builds a character's surroundings for Talk and
 * Helpers; Parade and Unlocking place characters on an otherwise plain map.
 */
using Hearthold.LocalServer;

namespace Hearthold.Tools;

sealed class CharacterGallery : IGallery
{
    static readonly NPCType[] everyone = [.. NPCCatalogue.Rows.Select(row => row.npc_type)];
    /// <summary>
    /// Only characters with an area layout; the menu and unlock pictures are made from these.
    /// </summary>
    static readonly NPCType[] claimable = [.. AreaLayouts.All.Select(layout => layout.npc_type)];

    public IEnumerable<Shot> Shots =>
    [
        new("characters-asleep", () => Parade(claimed: false).Advance(3)),
        new("characters-awake", () => Parade(claimed: true).Advance(3)),
        new("characters-talk", Talk),
        new("characters-menu", Menu),
        new("characters-helpers", Helpers),
        new("characters-unlock-dark", () => Unlocking(NPCType.Bee, helped: false).Advance(1)),
        .. claimable.Select((character, number) =>
            new Shot($"characters-unlock-{character}", () => Unlocking(character, helped: number % 3 != 2).Advance(7.5))),
    ];

    /// <summary>
    /// Stands the characters two cells apart in rows of six: index 7 goes to (1 * 2 - 5, 3 - 1 *
    /// 2), which is (-3, 1). Claims are made before the tiles are placed.
    /// </summary>
    static TestGame Parade(bool claimed)
    {
        var game = TestGame.OnMap();
        if (claimed) Array.ForEach(everyone, game.Characters.SetNpcAsClaimed);
        return game.Place(
            everyone.Select((character, index) => Tile.Character(character, (index % 6 * 2 - 5, 3 - index / 6 * 2))));
    }

    static TestApp Talk()
    {
        var game = InArea(NPCType.Duck);
        game.Characters.SetNpcAsClaimed(NPCType.Duck);
        return game.Place(Tile.Character(NPCType.Duck, (0, 0))).Advance(1).GoTo(0, 0).Advance(4);
    }

    /// <summary>
    /// Mixes the states a menu entry can have: an area not done, done areas with the character
    /// claimed, and number 6, whose area is done but whose character is not claimed. The last
    /// claimable character is left out.
    /// </summary>
    static TestApp Menu()
    {
        var game = TestGame.OnMap().HearOfArea(NPCType.Whale, (50, 50), is_done: false);
        foreach (var (number, character) in claimable[..^1].Index())
        {
            game.HearOfArea(character, (number * 10, 100), sequence_number: number);
            if (number != 6) game.Characters.SetNpcAsClaimed(character);
        }
        return game.Press(Key.C).Advance(1.5);
    }

    static TestApp Helpers() =>
        InArea(NPCType.Bee).Place(Tile.Character(NPCType.Bee, (0, 0))).Advance(1).ClickCell(1, 1).Advance(1);

    /// <summary>
    /// Throws if the character has no layout.
    /// </summary>
    static TestGame InArea(NPCType character)
    {
        var layout = AreaLayouts.All.First(each => each.npc_type == character);
        var game = TestGame.OnMap().HearOfArea(character, (0, 0));
        foreach (var tile in layout.tiles.OfType<NPCAreaTileDataBuilding>().Where(tile => tile.tile_type == TileType.Building))
        {
            // Layout positions count from a corner, so half the size is taken off to centre them
            // on (0, 0), the place given to HearOfArea. In a layout of size 9, x = 4 becomes 0 and
            // x = 0 becomes -4.
            var record = Tile.Finished(tile.building_type, (tile.x - layout.xy_size / 2, tile.y - layout.xy_size / 2));
            (record.corrupted, record.builders) = (true, [game.PlayerId, game.PlayerId, game.PlayerId]);
            game.Place(record);
        }
        return game;
    }

    static TestGame Unlocking(NPCType character, bool helped)
    {
        var game = TestGame.OnMap(Tile.Character(character, (1, 1)));
        // Joining has to be recorded before the click that opens the character's cell.
        if (helped) game.Characters.SetJoinedNpcBuild(character);
        return game.ClickCell(1, 1);
    }
}
