/*
 * Collects the name of a new marker: StartInput opens the card with an empty name, OnInput keeps
 * and shows the text cut to LongestName, and GetMarkerName hands it to the screen.
 */
namespace Hearthold.Game;

/// <summary>The name of a new marker.</summary>
public sealed class MarkerInput : TextInput
{
    public const int LongestName = 12;

    public required SceneObject name_display;
    public required Label name;

    string current_name = "";

    protected override Bounds Area => name_display.Bounds;

    public string GetMarkerName() => current_name;

    public override void StartInput()
    {
        base.StartInput();
        ClearInputBufferText();
        name_display.SetActive(true);
    }

    public override void OnInput(string input)
    {
        base.OnInput(input);
        current_name = Cut(input, LongestName);
        SetDisplayedText(current_name);
    }

    public override void SetDisplayedText(string text) => name.Markup = $"{Cut(text, LongestName)}{Caret}";

    public override void ClearInputBufferText()
    {
        base.ClearInputBufferText();
        current_name = "";
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A screen closed in the middle of a name leaves neither its text nor an open card behind.
        OnPostConfirm();
    }

    protected override void OnPostConfirm()
    {
        // MapMarkerScreen reads the name in its on_confirm listener, so it must not be cleared
        // before that has run.
        ClearInputBufferText();
        name_display.SetActive(false);
    }
}
