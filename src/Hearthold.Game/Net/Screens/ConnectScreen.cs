using System.Collections;

namespace Hearthold.Game;

/// <summary>One status line, with dots while something is under way, and one button.</summary>
public sealed class ConnectScreen : Component
{
    const int most_dots = 3;
    const float dot_width_em = 0.26f;

    public required CustomButton connection_button;
    public required Label status_text;

    /// <summary>What the player can do about a trouble that the status only waits out.</summary>
    public required Label advice_text;

    /// <summary>Shown while there is activity, and while there is none.</summary>
    public SceneObject? busy_look, stopped_look;

    Routine? dots;

    public CustomButton GetButton() => connection_button;

    public void SetStatusText(string text, bool show_activity, bool activate_button)
    {
        dots?.Stop();
        Show(text, dot_count: 0);
        if (show_activity) dots = StartRoutine(ShowDots(text));
        busy_look?.SetActive(show_activity);
        stopped_look?.SetActive(!show_activity);
        connection_button.Object.SetActive(activate_button);
    }

    /// <summary>An empty text hides the advice.</summary>
    public void SetAdvice(string text)
    {
        advice_text.Text = text;
        advice_text.Object.SetActive(text != "");
    }

    void Show(string text, int dot_count)
    {
        status_text.Text = text + new string('.', dot_count);
        // As much room on the left as the dots take on the right, so that the centred words stand still.
        status_text.Padded(dot_count * dot_width_em * status_text.Style.Size, 0, 0, 0);
    }

    IEnumerator ShowDots(string current_text)
    {
        for (int count = 0; ; count = (count + 1) % (most_dots + 1))
        {
            Show(current_text, count);
            yield return Wait.Seconds(1);
        }
    }
}
