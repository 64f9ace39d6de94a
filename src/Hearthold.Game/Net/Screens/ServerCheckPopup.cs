using System.Collections;

namespace Hearthold.Game;

/// <summary>A popup that sends a typed text to the server and waits five seconds for a yes or a no.</summary>
public abstract class ServerCheckPopup : Component
{
    const float patience_ms = 5000, accepted_seconds = 1;

    public required LimitedTextInput text_input;
    public required Label status_display_text;
    public required CustomButton back_button, confirm_button;

    /// <summary>Carries whether the check succeeded.</summary>
    public readonly Signal<bool> check_ended = new();

    bool in_check, answered_yes;

    protected bool Accepted { get; private set; }

    protected abstract string Prompt { get; }
    protected abstract string Waiting { get; }
    protected abstract bool HasTextToCheck { get; }

    protected abstract void Send(string text);

    /// <summary>The status that turns this answer down, or null to accept it.</summary>
    protected abstract string? Objection(bool answered_yes);

    protected abstract void OnAccepted();

    /// <summary>A second after the acceptance.</summary>
    protected abstract void Finish();

    /// <summary>An answer that comes while no check is under way is ignored.</summary>
    protected void Answer(bool yes)
    {
        if (in_check) (answered_yes, in_check) = (yes, false);
    }

    protected override void OnEnable()
    {
        in_check = Accepted = false;
        SetBlocked(false);
        WhileEnabled(back_button.click_event.Listen(OnClickBackHomeButton));
        WhileEnabled(confirm_button.click_event.Listen(OnClickConfirm));
        WhileEnabled(text_input.on_submit.Listen(confirm_button.Click));
        status_display_text.Text = Prompt;
        StartRoutine(OfferKeyboard());
    }

    IEnumerator OfferKeyboard()
    {
        // The field has no place on the screen until it has been laid out.
        yield return null;
        if (string.IsNullOrEmpty(text_input.GetInputBufferText())) text_input.StartInput();
    }

    void OnClickBackHomeButton() => Object.SetActive(false);

    void OnClickConfirm()
    {
        if (HasTextToCheck) StartRoutine(Check());
    }

    IEnumerator Check()
    {
        (in_check, answered_yes) = (true, false);
        Send(text_input.GetInputBufferText() ?? "");
        status_display_text.Text = Waiting;
        SetBlocked(true);

        var timer = new TimeInterpolator(patience_ms);
        timer.Activate();
        yield return Wait.Until(() => !in_check || !timer.IsActive());
        in_check = false;

        string? objection = timer.IsActive() ? Objection(answered_yes) : "TIMED OUT";
        Accepted = objection is null;
        check_ended.Invoke(Accepted);
        if (objection is not null)
        {
            status_display_text.Text = objection;
            SetBlocked(false);
            yield break;
        }
        OnAccepted();
        yield return Wait.Seconds(accepted_seconds);
        Finish();
    }

    void SetBlocked(bool blocked)
    {
        if (blocked) text_input.DisableInputHandling();
        else text_input.EnableInputHandling();
        back_button.SetEnabled(!blocked);
        confirm_button.SetEnabled(!blocked);
        back_button.Object.Alpha = confirm_button.Object.Alpha = blocked ? 0.5f : 1;
    }
}
