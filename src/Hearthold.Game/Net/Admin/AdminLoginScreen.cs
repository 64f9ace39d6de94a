/*
 * Supplies the password check to the general popup: what to send, which answer to wait for, and
 * what to do on success. Enabling registers for the server's answer, Send passes the password on,
 * and Answer hands the verdict back to the base class.
 */
namespace Hearthold.Game;

/// <summary>Makes the player an administrator of the joined map, if the server accepts their password.</summary>
public sealed class AdminLoginScreen : ServerCheckPopup
{
    static readonly MessageLog answer_log = new(AsWarning: true, "OnAdminAuthenticationResponse ");

    protected override string Prompt => "INPUT CODE";
    protected override string Waiting => "VERIFYING PASSWORD...";
    protected override bool HasTextToCheck => text_input.IsInputValid();

    public void SetPlayerAsAdmin()
    {
        var profile = PlayerDataProvider.GetObject();
        profile.SetPlayerAsAdmin();
        profile.SetAdminEmblem();
    }

    protected override void OnEnable()
    {
        WhileEnabled(ConnectionController.GetObject().RegisterEventHandler<ServerAdminAuthenticationResponse>(
            answer => Answer(answer.authenticated), answer_log));
        // Emptied on opening and again on closing, so that no password stays in the field between
        // visits.
        text_input.ClearInputBufferText();
        base.OnEnable();
    }

    protected override void OnDisable() => text_input.ClearInputBufferText();

    protected override void Send(string text)
    {
        // The hold is taken before the password goes out, and lasts while the screen is enabled.
        WhileEnabled(Secrets.Hold(text));
        ConnectionController.GetObject().SendAuthenticateAsAdmin(text);
    }

    /// <summary>
    /// Null stands for no objection, so a yes from the server has to return it.
    /// </summary>
    protected override string? Objection(bool answered_yes) => answered_yes ? null : "INCORRECT PASSWORD";

    protected override void OnAccepted()
    {
        status_display_text.Text = "VERIFIED";
        SetPlayerAsAdmin();
    }

    protected override void Finish() => Object.SetActive(false);
}
