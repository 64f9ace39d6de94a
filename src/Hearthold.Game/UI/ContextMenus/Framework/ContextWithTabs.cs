/*
 * Runs a menu of tabs, of which one is current. An update stores the cell and its record, then
 * picks a tab; a click on a tab or on the next-tab button picks another and reuses the stored
 * values. Both paths end in SwitchTab, which hides the old content, sets the panel's look, updates
 * the new content and sets the toggles. The tab lookup is filled in OnCreate and must be there
 * before the first update.
 */
namespace Hearthold.Game;

/// <summary>A menu whose tabs each show a further menu. It opens on the tab that it was left on.</summary>
public class ContextWithTabs : ContextUI
{
    const string has_clicked_tab_key = "has_clicked_build_menu_tab";

    public required List<ContextUITab> tabs;
    public required CustomButton next_tab_button;
    public UITabType default_tab = UITabType.Nature;

    readonly Dictionary<UITabType, ContextUITab> tab_type_to_tab_object = [];
    Cell last_display_update_cell;

    public UITabType current_tab { get; private set; }

    protected BuildingData? last_display_update_building_data { get; private set; }

    protected static bool has_clicked_build_menu_tab => LocalUserMetadataProvider.GetObject().GetValue<bool>(has_clicked_tab_key);

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        (last_display_update_cell, last_display_update_building_data) = (cell, building_data);
        SwitchTabOnUpdate();
    }

    public override List<IBoundsGetter> GetBoundsGetters() =>
        [.. base.GetBoundsGetters(), .. GetTab(current_tab).GetContextProcessor().GetBoundsGetters(), .. tabs, next_tab_button];

    /// <summary>
    /// Tells the hidden tabs too, since changing tabs does not call their OnExitContext.
    /// </summary>
    public override void OnExitContext() => tabs.ForEach(tab => tab.OnExitContext());

    protected override void OnCreate()
    {
        foreach (var tab in tabs) tab_type_to_tab_object[tab.GetTabType()] = tab;
    }

    protected override void OnEnable()
    {
        foreach (var tab in tabs) WhileEnabled(tab.click_event.Listen(() => OnTabClick(tab)));
        WhileEnabled(next_tab_button.click_event.Listen(ClickNextTab));
    }

    protected ContextUITab GetTab(UITabType type) => tab_type_to_tab_object[type];

    protected virtual void SetContextPanelBasedOnCurrentTab() => context_panel_controller.SetPanelBasedOnTab(current_tab, null);

    void OnTabClick(ContextUITab tab)
    {
        // A click on the open tab changes nothing and does not count as having used the tabs.
        if (tab.tab_type == current_tab) return;
        SwitchTab(tab);
        SetHasClickedBuildMenuTab();
    }

    void ClickNextTab()
    {
        var shown = tabs.FindAll(tab => tab.Object.ActiveSelf);
        // Wraps around: with three shown tabs and the last one current, (2 + 1) % 3 is 0. If the
        // current tab is hidden, FindIndex gives -1 and the first shown tab is clicked.
        shown[(shown.FindIndex(tab => tab.tab_type == current_tab) + 1) % shown.Count].Click();
    }

    static void SetHasClickedBuildMenuTab()
    {
        // Written once only; later clicks find the value already set.
        if (!has_clicked_build_menu_tab) LocalUserMetadataProvider.GetObject().SetValue(has_clicked_tab_key, true);
    }

    void SwitchTabOnUpdate()
    {
        // The last click is shared by all menus, so quick build carries over to any menu that has
        // that tab. Otherwise the menu keeps its own tab, or takes the default on its first
        // display.
        if (ContextUITab.last_clicked_type == UITabType.QuickBuild && tab_type_to_tab_object.ContainsKey(UITabType.QuickBuild))
        {
            SwitchTab(GetTab(UITabType.QuickBuild));
        }
        else SwitchTab(GetTab(current_tab == UITabType.None ? default_tab : current_tab));
    }

    void SwitchTab(ContextUITab tab)
    {
        // Hiding comes before showing, because an update may switch to the tab that is already
        // open, and its content would otherwise end up hidden.
        if (current_tab != UITabType.None) GetTab(current_tab).ExitTabScope();
        current_tab = tab.tab_type;
        // Reads current_tab, so it has to come after the assignment.
        SetContextPanelBasedOnCurrentTab();
        tab.OnUpdateDisplay(last_display_update_cell, last_display_update_building_data, context_panel_controller);
        SetTogglesToTab();
    }

    void SetTogglesToTab() => tabs.ForEach(tab => tab.SetOn(tab.tab_type == current_tab));
}
