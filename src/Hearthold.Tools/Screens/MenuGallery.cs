/*
 * Opens the build and status menus in the states that change their layout. Most shots make a
 * MenuStage, give it XP, kindness, earlier builds or a claimed character, and then call Open with
 * a menu type and a building kind. That order matters, since the menu should open with those
 * values in place. "menu-on-map" plays a real map instead.
 */
using static Hearthold.Common.BuildingType;

namespace Hearthold.Tools;

sealed class MenuGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-on-map", () => TestGame.OnMap(kindness: 20).Build(Water, 0, 1).Build(Grass, 1, 1).Advance(2)),
        new("menu-biomes", () => new MenuStage(xp: 150).Open(UIContextType.BuildBiome)),
        new("menu-nature", () => new MenuStage(kindness: 9).HavingBuilt(Grass).Open(UIContextType.BuildOnBiome, Grass)),
        new("menu-construction", () =>
            Hover(new MenuStage(xp: 900).Open(UIContextType.BuildOnBiome, Grass).Press(Key.Tab).Advance(1))),
        new("menu-pages", () => new MenuStage(xp: 2000).HavingClaimed(NPCType.Whale).Open(UIContextType.BuildOnBiome, Water)),
        new("menu-upgrade-many", () => new MenuStage(xp: 2000).Open(UIContextType.UpgradeAndStatus, SnowPath)),
        new("menu-long-names", () => Hover(new MenuStage(xp: 2000).Open(UIContextType.UpgradeAndStatus, Snow_Fence))),
        new("menu-long-names-beach", () =>
            new MenuStage(xp: 2000).Open(UIContextType.BuildOnBiome, Sand).Press(Key.Tab).Advance(1)),
        new("menu-tab-hint", TabHint),
        new("menu-upgrade", () => new MenuStage(xp: 150).Open(UIContextType.UpgradeAndStatus, House1)),
        new("menu-recent", () =>
            new MenuStage().HavingBuilt(Flower, Water, House1).Open(UIContextType.BuildOnBiome, Grass).Click("Recent Tab")
                .Advance(1)),
        new("menu-status", () => Built(UIContextType.BuildingStatus, Grandest, "Juniper", "Mika", "Ann", "Bartholomew")),
        new("menu-status-village", () =>
            new MenuStage().Open(UIContextType.BuildingStatus, StonePath, PlayerDataResolver.SERVER_USER_ID)),
        new("menu-in-progress", () => new MenuStage().Open(UIContextType.BuildInProgress, Grandest, "Juniper", "Mika")),
        new("menu-joined", () => Built(UIContextType.BuildInProgress, Grandest)),
        new("menu-corrupted", () => new MenuStage().Open(UIContextType.CorruptedTile, Corrupted, "Mika")),
        new("menu-home", Home),
    ];

    /// <summary>
    /// Looked up in the catalogue, so the shots follow whichever kind needs the most builders. On a
    /// tie MaxBy gives the first row.
    /// </summary>
    static BuildingType Grandest => TileCatalogue.Default.Rows.MaxBy(row => row.required_builders)!.building_type;

    static TestApp Built(UIContextType menu, BuildingType kind, params string[] helpers)
    {
        var stage = new MenuStage();
        // The player's own id goes first, then the helpers. With none, as in "menu-joined", the
        // list is the player alone; "menu-status" lists five.
        return stage.Open(menu, kind, [stage.PlayerId, .. helpers]);
    }

    /// <summary>
    /// Needs a menu that is already open: First throws when no build button is active. The second
    /// after the move lets the hover effect show.
    /// </summary>
    static TestApp Hover(TestApp stage) =>
        stage.MoveMouse(Scene.All<UIBuildButton>().First(button => button.IsActiveAndEnabled).Object.Position).Advance(1);

    static TestApp TabHint()
    {
        var stage = new MenuStage().Open(UIContextType.BuildOnBiome, Sand);
        stage.Get<BuildOnBiomeContext>().PlayTabHandTutorial();
        // Taken 0.4 seconds after the hand tutorial starts.
        return stage.Advance(0.4);
    }

    static TestApp Home()
    {
        var stage = new MenuStage();
        // No building record is passed; the menu is tied to the centre cell of the local home,
        // taken from the same stage.
        return stage.Open(UIContextType.HomeContext, record: null, stage.Get<HomeDataProvider>().GetLocalHomeCenterCell());
    }
}
