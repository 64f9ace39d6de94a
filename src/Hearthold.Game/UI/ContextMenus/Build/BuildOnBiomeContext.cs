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
        if (!tab_tutorial.Object.ActiveSelf) StartRoutine(TabTutorial());
    }

    protected override void SetContextPanelBasedOnCurrentTab() =>
        context_panel_controller.SetPanelBasedOnTab(current_tab, last_display_update_building_data);

    protected override void OnDisable()
    {
        if (tab_tutorial.Object.ActiveSelf && !Scene.IsEnding) EndTabTutorial();
    }

    static bool ShouldPlayTabTutorial() =>
        !has_clicked_build_menu_tab
        && Popups.CanShowPopup(PopupTutorialType.ContextTabs)
        && GlobalTimersProvider.GetObject().GetTime(GlobalTimersProvider.InGamePlaytime) > tutorial_after_seconds;

    IEnumerator TabTutorial()
    {
        bool has_popup = Popups.DisplayPopupIfAble(PopupTutorialType.ContextTabs);
        tab_tutorial.Object.SetActive(true);
        foreach (var button in TabButtons()) button.ChangeInputHandlerUILayer(InputLayers.Tutorial);
        yield return PointUntilOpened(UITabType.Construction, PointAtConstruction);
        yield return PointUntilOpened(UITabType.Nature, PointAtNature);
        EndTabTutorial();

        bool IsSkipped() => has_popup && !Popups.IsOpen(PopupTutorialType.ContextTabs);

        IEnumerator PointUntilOpened(UITabType tab, string clip)
        {
            tab_tutorial.Play(clip);
            while (current_tab != tab && !IsSkipped())
            {
                tab_tutorial.Object.Position = GetTab(tab).Object.Position;
                yield return null;
            }
        }
    }

    void EndTabTutorial()
    {
        foreach (var button in TabButtons()) button.ResetInputHandlerUILayer();
        tab_tutorial.Object.SetActive(false);
        Popups.CloseIfOpen(PopupTutorialType.ContextTabs);
    }

    IEnumerable<CustomButton> TabButtons() => [.. tabs, next_tab_button];
}
