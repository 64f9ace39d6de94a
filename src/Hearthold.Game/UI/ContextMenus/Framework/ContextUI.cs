namespace Hearthold.Game;

/// <summary>A menu, or the content of one of a menu's tabs. It is shown and hidden, never made anew.</summary>
public class ContextUI : Component, IContextProcessor
{
    public List<Renderer> unclickable_images = [];

    /// <summary>Shows what stands on the selected cell, in menus that have room for it.</summary>
    public UITileDisplay? selected_tile_display;

    /// <summary>Known from the first display on.</summary>
    protected ContextPanelController context_panel_controller = null!;

    public virtual void UpdateDisplay(Cell cell, BuildingData? building_data, ContextPanelController panel)
    {
        context_panel_controller = panel;
        panel.ClosePages();
        if (building_data is not null) selected_tile_display?.SetTileDisplayByType(building_data.building_type);
        OnUpdateDisplay(cell, building_data);
    }

    public virtual void OnUpdateDisplay(Cell cell, BuildingData? building_data) { }

    public virtual void OnExitContext() { }

    public virtual List<IBoundsGetter> GetBoundsGetters() => [.. unclickable_images.Select(BoundsHolder.FromImage)];

    public virtual UIContextType GetContextType() => UIContextType.None;

    public virtual CustomButton GetCloseButton() => context_panel_controller.GetCloseButton();

    /// <summary>The catalogue's row for a record; none for an empty cell.</summary>
    protected static BuildingConfig? ConfigOf(BuildingData? building_data) =>
        building_data is null ? null : ConfigOf(building_data.building_type);

    protected static BuildingConfig ConfigOf(BuildingType type) => BuildingDataProvider.GetObject().GetBuildingConfig(type);

    protected static IEnumerable<IBoundsGetter> Shown(IEnumerable<CustomButton> buttons) =>
        buttons.Where(button => button.Object.ActiveSelf);

    protected static void HideAll(IEnumerable<CustomButton> buttons)
    {
        foreach (var button in buttons) button.Object.SetActive(false);
    }
}
