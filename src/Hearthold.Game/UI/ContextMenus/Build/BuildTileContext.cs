/*
 * Holds what the tabs of build buttons share: which buildings a tile may become, and how one of
 * them is put on a button with its key and entrance delay.
 */
namespace Hearthold.Game;

/// <summary>A tab full of build buttons.</summary>
public abstract class BuildTileContext : ContextUIWithUndo
{
    public required List<UIBuildButton> build_buttons;

    /// <summary>
    /// Runs from 0 down to 1: index 0 is the key 0 and index 9 the key 1. An index of 10 or more
    /// throws, so a tab can key ten buttons at most.
    /// </summary>
    public IReadOnlyList<Key> key_bindings =
    [
        Key.Alpha0, Key.Alpha9, Key.Alpha8, Key.Alpha7, Key.Alpha6, Key.Alpha5, Key.Alpha4, Key.Alpha3, Key.Alpha2, Key.Alpha1,
    ];

    /// <summary>What a tile may become, without what waits for a character.</summary>
    public static List<BuildingType> GetAvailableBuildingList(BuildingConfig upgrade_building_config) =>
        [.. upgrade_building_config.upgrade_to.Where(type => IsAvailable(ConfigOf(type)))];

    public static bool IsTileClaimedByNPC(BuildingConfig config) =>
        NPCAreaDataProvider.GetObject().GetNpcIsClaimed(config.unlock_by_npc);

    public int GetButtonListCount() => build_buttons.Count;

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), .. Shown(build_buttons)];

    protected static bool IsAvailable(BuildingConfig config) => !config.IsTileUnlockedByNpc() || IsTileClaimedByNPC(config);

    protected void DeactivateAllBuildButtons() => HideAll(build_buttons);

    protected void ShowOption(int button_ix, BuildingType type, BuildingConfig? selected_tile, int key_ix, int delay)
    {
        var button = build_buttons[button_ix];
        // Has to come before SetOption, because a button subscribes to the wallet only while it is
        // active.
        button.Object.SetActive(true);
        button.PlayEnterAnimation(delay);
        button.SetOption(type, selected_tile, key_bindings[key_ix]);
    }

    /// <summary>
    /// Answers None past the end of the list, so callers can loop over the buttons without checking
    /// how many options there are.
    /// </summary>
    protected static BuildingType OptionAt(IReadOnlyList<BuildingType> options, int ix) =>
        ix < options.Count ? options[ix] : BuildingType.None;
}
