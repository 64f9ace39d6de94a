/*
 * Looks up one typed server id on the game server and remembers it for the caller. The base class
 * drives the check: Send, then Answer, then Objection, and a second after an acceptance Finish
 * raises server_found.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthold.Game;

/// <summary>Asks the game server whether a map of the typed id exists.</summary>
public sealed class AddServerScreen : ServerCheckPopup
{
    public readonly Signal server_found = new();

    string checked_server = "";

    protected override string Prompt => "INPUT SERVER NAME";
    protected override string Waiting => "SEARCHING SERVER...";
    protected override bool HasTextToCheck => text_input.GetInputBufferText() is not null;

    public bool GetFoundServer([NotNullWhen(true)] out string? server_id)
    {
        server_id = Accepted ? checked_server : null;
        return Accepted;
    }

    protected override void OnEnable()
    {
        WhileEnabled(ConnectionController.GetObject().RegisterEventHandler<GetServerExistsResponse>(
            answer => Answer(answer.exists && answer.server_id == checked_server)));
        base.OnEnable();
    }

    protected override void Send(string text)
    {
        // Stored before the request leaves, because the reply is matched against this id and
        // GetFoundServer hands it out.
        checked_server = text;
        ConnectionController.GetObject().SendCheckServerExists(text);
    }

    protected override string? Objection(bool answered_yes)
    {
        if (!answered_yes) return "SERVER NOT FOUND";
        var known = ServerDataProvider.GetObject().GetKnownServers();
        // An id that is already listed takes up no new place, so it passes even when the list is
        // full.
        bool has_room = known.Count < ServerDataProvider.MaxKnownServers || known.Contains(checked_server);
        return has_room ? null : "SERVER LIST IS FULL";
    }

    protected override void OnAccepted() => status_display_text.Text = "FOUND SERVER";

    protected override void Finish() => server_found.Invoke();
}
