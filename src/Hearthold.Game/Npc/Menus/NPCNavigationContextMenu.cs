/*
 * Lists the finished areas page by page on a fixed set of buttons, with a separate button for the
 * active area. OnNpcAreaUpdate is the way in for opening the menu, for the event of a changed area
 * and for the end of loading: it rebuilds the sorted list, then fills the page, then sets the
 * active button. The list is a snapshot, so turning a page through UpdateBuildOptions alone does
 * not pick up new areas.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>A button for each finished area, in the order in which they opened, and one for the area being rebuilt.</summary>
public sealed class NPCNavigationContextMenu : ContextUI, IUpdateBuildOptions
{
    public required List<NPCNavigationContextButton> navigation_button_list;
    public required NPCNavigationContextButton active_npc_button;
    public required ContextPages context_pages;

    List<KeyValuePair<Cell, NpcAreaData>> cell_to_npc_array = [];

    static NPCAreaDataProvider Areas => NPCAreaDataProvider.GetObject();

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        context_panel_controller.SetPanelBasedOnTab(UITabType.NPCNavigation, null);
        OnNpcAreaUpdate(Areas.GetActiveNpcArea());
    }

    public void OnNpcAreaUpdate(NpcAreaData? active_area)
    {
        // The provider's pairs are sorted here by sequence_number, so that an area keeps its
        // place, and with it its key, as later ones are added.
        cell_to_npc_array = [.. Areas.GetAllCompleteNpcs().OrderBy(pair => pair.Value.sequence_number)];
        UpdateBuildOptions(false);
        UpdateActiveNPCButton(active_area);
    }

    public void UpdateBuildOptions(bool building_type_is_same_as_previous_selection)
    {
        // This takes the number of areas, not of pages. It comes before the page's first index is
        // read below.
        context_pages.SetPageCount(cell_to_npc_array.Count);
        DeactivateAllNpcButtons();

        var page = cell_to_npc_array.Skip(context_pages.GetCurrentPageFirstBuildingIx());
        // Zip ends with the shorter side. With ten areas, eight buttons and a first index of 8,
        // two buttons are shown and the other six stay hidden from the call above. The claim is
        // looked up by the row's type, which is Unknown for a character without a row.
        foreach (var (place, (button, (center, area))) in navigation_button_list.Zip(page).Index())
        {
            button.Object.SetActive(true);
            var row = NPCDataProvider.GetObject().GetNPCConfig(area.npc_id);
            if (Areas.GetNpcIsClaimed(row.npc_type)) button.SetNavigationButton(area.npc_id, center);
            else button.SetAsSecondaryObj(center);
            // The place serves as the delay, so the buttons come in one after another from the
            // left.
            button.PlayEnterAnimation(place);
        }
    }

    public int GetButtonListCount() => navigation_button_list.Count;

    public void DeactivateAllNpcButtons() => HideAll(navigation_button_list);

    /// <summary>Whose area it is stays a surprise, so the button wears the Ghost.</summary>
    public void UpdateActiveNPCButton(NpcAreaData? area)
    {
        active_npc_button.Object.SetActive(area is not null);
        if (area is null) return;

        active_npc_button.SetNavigationButton(NPCType.Ghost, area.GetCenter());
        active_npc_button.PlayEnterAnimation(1);
    }

    public override List<IBoundsGetter> GetBoundsGetters() =>
        [.. base.GetBoundsGetters(), .. Shown(navigation_button_list), active_npc_button];

    public override void OnExitContext()
    {
        base.OnExitContext();
        context_pages.ClosePages();
    }

    protected override void OnEnable() => WhileEnabled(NPCAreaDataProvider.on_active_npc_area_update.Listen(OnNpcAreaUpdate));

    protected override void OnStart()
    {
        // A menu that starts before the area data is loaded fills itself once that is there.
        if (!Areas.Initialized()) StartRoutine(FillWhenReady());
    }

    IEnumerator FillWhenReady()
    {
        yield return Wait.Until(Areas.Initialized);
        OnNpcAreaUpdate(Areas.GetActiveNpcArea());
    }
}
