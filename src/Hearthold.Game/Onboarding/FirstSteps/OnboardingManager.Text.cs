/*
 * Prints a text into tutorial_text one letter at a time from a coroutine, turning the marks bold
 * and light into changes of weight.
 */
using System.Collections;

namespace Hearthold.Game;

// The text box, which prints letter by letter.
public sealed partial class OnboardingManager
{
    // Written into a text where its weight changes.
    const char bold = ';', light = '*';
    const float letter_seconds = 0.05f;

    public required SceneObject txt_display;
    public required Label tutorial_text;

    Routine? printer;

    public bool is_printing_text { get; private set; }

    /// <summary>
    /// The old printer is stopped first, or two of them would add letters to the same label. An
    /// interrupted text is simply dropped.
    /// </summary>
    void DisplayText(string text)
    {
        printer?.Stop();
        printer = StartRoutine(PrintText(text));
    }

    IEnumerator PrintText(string text)
    {
        is_printing_text = true;
        Audio.TutorialTextLoop?.Play();
        tutorial_text.Text = "";
        foreach (char letter in text)
        {
            tutorial_text.Markup += letter switch
            {
                bold => Theme.Bold,
                light => Theme.Regular,
                _ => Markup.Literal($"{letter}"),
            };
            // Marks and spaces take no time, so "Tap on" prints in five steps, a quarter of a
            // second.
            if (letter is not (bold or light or ' ')) yield return Wait.Seconds(letter_seconds);
        }

        is_printing_text = false;
        Audio.TutorialTextLoop?.Stop();
    }
}
