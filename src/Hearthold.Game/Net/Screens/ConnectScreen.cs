using System.Collections;

namespace Hearthold.Game;

/// <summary>One status line, with dots while something is under way, and one button.</summary>
public sealed class ConnectScreen : Component
{
    const int most_dots = 3;

    public required CustomButton connection_button;
    public required Label status_text;

    /// <summary>Shown while there is activity, and while there is none.</summary>
    public SceneObject? busy_look, stopped_look;

    Routine? dots;

    public CustomButton GetButton() => connection_button;

    public void SetStatusText(string text, bool show_activity, bool activate_button)
    {
        dots?.Stop();
        status_text.Text = text;
        if (show_activity) dots = StartRoutine(ShowDots(text));
        busy_look?.SetActive(show_activity);
        stopped_look?.SetActive(!show_activity);
        connection_button.Object.SetActive(activate_button);
    }

    IEnumerator ShowDots(string current_text)
    {
        for (int count = 0; ; count = (count + 1) % (most_dots + 1))
        {
            status_text.Text = current_text + new string('.', count);
            yield return Wait.Seconds(1);
        }
    }
}
