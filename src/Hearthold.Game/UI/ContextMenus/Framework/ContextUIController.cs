/*
 * Switches the bottom panel between menus. SetContext leaves the old menu if the context changes,
 * shows and updates the new one, records both contexts and moves the close listener to the new
 * menu's close button. CloseContext is the same path with None, which has no menu and so shows the
 * empty context.
 */
namespace Hearthold.Game;

/// <summary>Shows at most one menu at a time in the panel at the bottom of the map screen.</summary>
public sealed class ContextUIController : Component
{
    public required ContextPanelController context_panel_controller;
    public required SceneObject empty_context;
    public required IReadOnlyDictionary<UIContextType, ContextUI> menus;
    public UIToggleButton? reaction_toggle_button;

    ContextUI? active_context_object;
    IDisposable? close_listener;

    public UIContextType active_context { get; private set; }
    /// <summary>
    /// Equals active_context once the same context has been set twice in a row.
    /// </summary>
    public UIContextType prev_context { get; private set; }

    public static ContextUIController GetObject() => Scene.Get<ContextUIController>();

    public UIContextType GetActiveContextType() => active_context;

    public UIContextType GetPrevContextType() => prev_context;

    public void SetContext(Cell selected_cell, UIContextType context, BuildingData? building_data)
    {
        // Setting the active context again skips the exit, so the open menu is only updated with
        // the new cell and data.
        if (context != active_context) ExitActiveContext();
        active_context_object = menus.GetValueOrDefault(context);
        empty_context.SetActive(active_context_object is null);
        if (active_context_object is { } menu)
        {
            context_panel_controller.Object.SetActive(true);
            menu.Object.SetActive(true);
            menu.UpdateDisplay(selected_cell, building_data, context_panel_controller);
        }

        (prev_context, active_context) = (active_context, context);
        // Must follow both UpdateDisplay, which gives the menu the panel that its GetCloseButton
        // reads, and the assignment of active_context, which is tested here.
        SwapCloseButton();
        reaction_toggle_button?.SetOn(context == UIContextType.ReactionMenu);
    }

    public void CloseContext() => SetContext(default, UIContextType.None, null);

    /// <summary>The regions in which a touch is not meant for the map.</summary>
    public List<IBoundsGetter> GetBounds() =>
        active_context_object is { } menu ? [.. menu.GetBoundsGetters(), .. context_panel_controller.GetBoundsGetters()] : [];

    public bool ShouldOpenBuildContext(BuildingType type) => TileCatalogue.HasFamilyTabs(type);

    void ExitActiveContext()
    {
        if (active_context_object is not { } menu) return;
        menu.OnExitContext();
        menu.Object.SetActive(false);
        // SetContext shows the panel again if the next context has a menu.
        context_panel_controller.Object.SetActive(false);
    }

    void OnClickCloseContextButton() => CloseContext();

    void SwapCloseButton()
    {
        // Menus can share the panel's close button, so the old listener has to go first, or one
        // click would close several times.
        close_listener?.Dispose();
        close_listener = active_context == UIContextType.ReactionMenu
            ? null
            : active_context_object?.GetCloseButton().click_event.Listen(OnClickCloseContextButton);
    }
}
