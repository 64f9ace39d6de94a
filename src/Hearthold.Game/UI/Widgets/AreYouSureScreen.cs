/*
 * Turns a click on either button into the matching signal through one shared path, then hides the
 * dialog.
 */
namespace Hearthold.Game;

/// <summary>Asks before the player leaves the map. It closes itself after either answer.</summary>
public sealed class AreYouSureScreen : Component
{
    public required CustomButton accept_button, reject_button;
    public readonly Signal on_accept = new(), on_reject = new();

    public void GoToMenuAYS() => Object.SetActive(true);

    protected override void OnEnable()
    {
        WhileEnabled(accept_button.click_event.Listen(OnClickAccept));
        WhileEnabled(reject_button.click_event.Listen(OnClickReject));
    }

    void OnClickAccept() => Answer(on_accept);

    void OnClickReject() => Answer(on_reject);

    void Answer(Signal answer)
    {
        // The signal is raised before the object is deactivated, so the dialog is still active at
        // that point.
        answer.Invoke();
        Object.SetActive(false);
    }
}
