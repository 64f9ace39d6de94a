/*
 * Sets up a small scene in which tests can open context menus against a known player. The
 * constructor joins the scene, fixes the player's name, xp and balance, and returns only once the
 * player data is ready. Tests then chain the Having calls, which change the services' state, with
 * Open, which hands a cell, menu and record to the ContextUIController and lets game time pass.
 */
namespace Hearthold.Testing;

/// <summary>
/// The bottom panel over the game's services, without the map screen: menus open for whatever record they are given.
/// </summary>
public sealed class MenuStage : TestGame
{
    /// <summary>Far from every home and character.</summary>
    public static readonly Cell Somewhere = new(9000, 9000);

    public MenuStage(int kindness = 100, int xp = 0)
    {
        JoinByHand(() =>
        [
            .. GameScene.Services(),
            Ui.Screen("Lawn", Ui.Panel(Theme.Grass, radius: 0).Covering()),
            ContextMenusLayout.Build(),
            ScreenParticlesLayout.Build(CountersLayout.LevelBadge(Ui.Stack()), CountersLayout.Kindness()),
        ]);
        Get<PlayerResourcesTicker>().Object.SetActive(false);
        Get<PlayerDataProvider>().SetPlayerName("Robin");
        Get<PlayerXpController>().Add(xp);
        // Emptied first, so that the balance ends at the given kindness whatever it started with.
        Wallet.Remove(Wallet.GetAmount());
        Wallet.Add(kindness);
        GameEvents.on_display_start.Invoke(default);
        Until(Get<PlayerDataResolver>().Initialized);
    }

    public ContextUIController Menus => Get<ContextUIController>();
    public KindnessResourceController Wallet => Get<KindnessResourceController>();

    /// <summary>
    /// With None the record is null and any builders given are ignored.
    /// </summary>
    public MenuStage Open(UIContextType menu, BuildingType kind = BuildingType.None, params List<string> builders) =>
        Open(menu, kind == BuildingType.None ? null : Record(kind, builders));

    public MenuStage Open(UIContextType menu, BuildingData? record, Cell? cell = null)
    {
        // Advance counts seconds, so 60 frames run before this returns.
        AsMainThread(() => Menus.SetContext(cell ?? Somewhere, menu, record)).Advance(1);
        return this;
    }

    /// <summary>
    /// Without builders the player owns the record and it counts as finished. If a kind needs
    /// three, one or two builders leave it in progress.
    /// </summary>
    public BuildingData Record(BuildingType kind, params List<string> builders) => new()
    {
        building_type = kind,
        owner_id = builders.FirstOrDefault(PlayerId),
        builders = builders,
        build_in_progress = builders.Count > 0 && builders.Count < TileCatalogue.Default[kind].required_builders,
    };

    public MenuStage HavingClaimed(NPCType character)
    {
        Get<NPCAreaDataProvider>().SetNpcAsClaimed(character);
        return this;
    }

    /// <summary>As if the player had just built these, the last on the cell that menus open for.</summary>
    public MenuStage HavingBuilt(params BuildingType[] kinds)
    {
        Get<UndoDataProvider>().OnBuild(null, Somewhere);
        foreach (var kind in kinds) GameEvents.on_build_performed_event.Invoke(kind);
        return this;
    }
}
