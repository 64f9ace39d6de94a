/*
 * Holds the position in a list of tips and leaves the showing of them to TutorialPopupManager,
 * which puts the previous one away itself. Enabling the screen fetches the list and shows the
 * first tip; disabling it closes the tip on view.
 */
namespace Hearthold.Game;

/// <summary>Pages through the popup tutorials in a circle. Whoever opens it listens to its close button and hides it.</summary>
public sealed class ToolTipScreen : Component
{
    public required CustomButton next_button, prev_button, close_button;
    public required Label position_label;

    List<PopupTutorialType> tooltip_list = [];
    int current_ix;

    TutorialPopupManager Popups => field ??= TutorialPopupManager.GetObject();

    public CustomButton GetCloseButton() => close_button;

    public PopupTutorialType GetToolTipWithIx(int ix) => tooltip_list[ix];

    public void DisplayNext() => Display((current_ix + 1) % tooltip_list.Count);

    /// <summary>
    /// Adding Count keeps the sum from going negative: with 9 tips, going back from 0 gives (0 + 9
    /// - 1) % 9 = 8.
    /// </summary>
    public void DisplayPrevious() => Display((current_ix + tooltip_list.Count - 1) % tooltip_list.Count);

    protected override void OnEnable()
    {
        // Must not come back empty, since Display(0) indexes it at once.
        tooltip_list = Popups.GetTooltipList();
        Display(0);
        WhileEnabled(next_button.click_event.Listen(DisplayNext));
        WhileEnabled(prev_button.click_event.Listen(DisplayPrevious));
    }

    protected override void OnDisable()
    {
        if (!Scene.IsEnding) Popups.CloseToolTip();
    }

    void Display(int ix)
    {
        current_ix = ix;
        position_label.Text = $"Tip {ix + 1} of {tooltip_list.Count}";
        Popups.DisplayToolTipPopupIfAble(GetToolTipWithIx(ix));
    }
}
