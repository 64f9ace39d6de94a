/*
 * Joins a toggle button to the content that it opens. ContextWithTabs calls OnUpdateDisplay to
 * show the content, ExitTabScope to hide it and SetOn to swap the faces, while a click also
 * records the tab's type for the whole game.
 */
namespace Hearthold.Game;

public sealed class ContextUITab : UIToggleButton, IContextProcessor
{
    public required UITabType tab_type;
    public required ContextUI context_processor;

    /// <summary>What it looks like while it is on, and while it is off.</summary>
    public required SceneObject tab_title, resting_face;

    /// <summary>Of all tabs of all menus, for as long as the game runs.</summary>
    public static UITabType last_clicked_type => App.Current.State<LastClick>().type;

    public UITabType GetTabType() => tab_type;

    public ContextUI GetContextProcessor() => context_processor;

    /// <summary>
    /// With its third parameter this is not the interface's method, whose empty default still
    /// stands.
    /// </summary>
    public void OnUpdateDisplay(Cell cell, BuildingData? building_data, ContextPanelController panel)
    {
        context_processor.Object.SetActive(true);
        context_processor.UpdateDisplay(cell, building_data, panel);
    }

    /// <summary>
    /// Only hides the content. Its OnExitContext runs when the whole menu is left, not on a change
    /// of tab.
    /// </summary>
    public void ExitTabScope() => context_processor.Object.SetActive(false);

    public void OnExitContext() => context_processor.OnExitContext();

    public override void SetOn(bool on)
    {
        base.SetOn(on);
        tab_title.SetActive(on);
        resting_face.SetActive(!on);
    }

    public override void PlayAudio() => AudioController.GetObject().ContextUITabClick.PlayOneshot();

    protected override void OnClick()
    {
        base.OnClick();
        App.Current.State<LastClick>().type = tab_type;
    }

    sealed class LastClick
    {
        public UITabType type;
    }
}
