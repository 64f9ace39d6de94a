/*
 * Fills a fixed row of buttons with the part of the reaction catalogue that belongs to the current
 * page. Opening the menu and updating its options both end in UpdateReactionOptions, which hides
 * the whole row and then shows the slots that have a reaction. The back button clicks the HUD's
 * toggle instead of closing the panel itself.
 */
namespace Hearthold.Game;

/// <summary>Every reaction, in pages. The HUD's reaction button opens and closes it.</summary>
public sealed class ReactionMenu : ContextUIWithUndo, IUpdateBuildOptions
{
    public required List<ReactionButton> reaction_buttons;
    public required ContextPages context_pages;

    /// <summary>Stands in for the panel's own, which would not bring back the selected cell's menu.</summary>
    public required CustomButton back_button;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        context_panel_controller.SetPanelBasedOnTab(UITabType.Reaction, null);
        UpdateReactionOptions();
    }

    public void UpdateBuildOptions(bool building_type_is_same_as_previous_selection) => UpdateReactionOptions();

    public int GetButtonListCount() => reaction_buttons.Count;

    public void DeactivateAllReactionButtons() => HideAll(reaction_buttons);

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), .. reaction_buttons];

    public override void OnExitContext()
    {
        base.OnExitContext();
        context_pages.ClosePages();
    }

    protected override void OnCreate() =>
        WhileAlive(back_button.click_event.Listen(() => ContextUIController.GetObject().reaction_toggle_button?.Click()));

    void UpdateReactionOptions()
    {
        var reactions = ReactionDataProvider.GetReactionConfigList();
        DeactivateAllReactionButtons();
        // Is given the number of reactions, not of pages.
        context_pages.SetPageCount(reactions.Count);

        int first = context_pages.GetCurrentPageFirstBuildingIx();
        // With ten buttons, 13 reactions and a page that starts at 10, slots 0 to 2 are filled and
        // the rest stay hidden.
        for (int slot = 0; slot < reaction_buttons.Count && first + slot < reactions.Count; slot++)
        {
            var button = reaction_buttons[slot];
            button.Object.SetActive(true);
            button.PlayEnterAnimation(slot);
            button.SetButtonReaction(reactions[first + slot]);
        }
    }
}
