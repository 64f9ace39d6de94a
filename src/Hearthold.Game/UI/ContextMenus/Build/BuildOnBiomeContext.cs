/*
 * Adds a tutorial to a tabbed menu: a hand that points first at the construction tab and then at
 * the nature tab. Each display update checks whether the hand is due and starts a coroutine, which
 * places it frame by frame until the player has opened both tabs in that order. The hand's active
 * flag also marks a running tutorial, so PlayTabHandTutorial and OnDisable both go by it.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The menu of a biome. A player who has long overlooked its tabs is shown them by a pointing hand.</summary>
public sealed class BuildOnBiomeContext : ContextWithTabs
{
    public const string PointAtConstruction = "TabTutorial_Construction", PointAtNature = "TabTutorial_Nature";

    const float tutorial_after_seconds = 180;

    public required ClipPlayer tab_tutorial;

    static TutorialPopupManager Popups => TutorialPopupManager.GetObject();

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        base.OnUpdateDisplay(cell, building_data);
        if (ShouldPlayTabTutorial()) PlayTabHandTutorial();
    }

    public void PlayTabHandTutorial()
    {
        // The routine switches the hand on, so an active hand means that a further display update
        // must not start a second routine.
        if (!tab_tutorial.Object.ActiveSelf) StartRoutine(TabTutorial());
    }

    protected override void SetContextPanelBasedOnCurrentTab() =>
        context_panel_controller.SetPanelBasedOnTab(current_tab, last_display_update_building_data);

    // Only the two tabs may close the popup, so it goes with them, unseen, to be offered again when they come back.
    protected override void OnDisable()
    {
        if (!tab_tutorial.Object.ActiveSelf || Scene.IsEnding) return;
        PutTutorialAway();
        Popups.WithdrawUnseen(PopupTutorialType.ContextTabs);
    }

    static bool ShouldPlayTabTutorial() =>
        !has_clicked_build_menu_tab
        && Popups.CanShowPopup(PopupTutorialType.ContextTabs)
        && GlobalTimersProvider.GetObject().GetTime(GlobalTimersProvider.InGamePlaytime) > tutorial_after_seconds;

    IEnumerator TabTutorial()
    {
        // The hand plays even if no popup could be displayed; has_popup is then false and Follow
        // is passed true throughout.
        bool has_popup = Popups.DisplayPopupIfAble(PopupTutorialType.ContextTabs);
        tab_tutorial.Object.SetActive(true);
        var lift = new PopupLift(TabButtons());
        yield return PointUntilOpened(UITabType.Construction, PointAtConstruction);
        yield return PointUntilOpened(UITabType.Nature, PointAtNature);
        PutTutorialAway();
        Popups.CloseIfOpen(PopupTutorialType.ContextTabs);

        IEnumerator PointUntilOpened(UITabType tab, string clip)
        {
            tab_tutorial.Play(clip);
            // A tab that is open already is passed at once: with Construction open, the hand goes
            // on to Nature without waiting a frame.
            while (current_tab != tab)
            {
                lift.Follow(!has_popup || Popups.IsInSight(PopupTutorialType.ContextTabs));
                // Read again each frame, so that the hand stays on the tab if the layout moves it.
                tab_tutorial.Object.Position = GetTab(tab).Object.Position;
                yield return null;
            }
        }
    }

    /// <summary>
    /// Shared by the routine's normal end and by OnDisable, which may come while the hand is still
    /// pointing.
    /// </summary>
    void PutTutorialAway()
    {
        foreach (var button in TabButtons()) button.ResetInputHandlerUILayer();
        tab_tutorial.Object.SetActive(false);
    }

    IEnumerable<CustomButton> TabButtons() => [.. tabs, next_tab_button];
}
