/*
 * Shows the typed text or a placeholder in one label. When the keyboard closes, OnInput draws last
 * and leaves the cut text, unless OnInputDone finds it invalid and restores the placeholder.
 */
namespace Hearthold.Game;

/// <summary>A one-line field with a placeholder. Its limit cuts what is shown, not what was typed.</summary>
public sealed class LimitedTextInput : ButtonTextInput
{
    public required Label name;
    public string default_text = "";
    public int text_length_limit = 20;
    public bool mask_text;

    protected override bool IsPassword => mask_text;

    public override void SetDisplayedText(string text) => Show(mask_text ? new string('*', text.Length) : text);

    public override void OnInput(string input)
    {
        base.OnInput(input);
        SetDisplayedText(Cut(input, text_length_limit));
    }

    /// <summary>
    /// Stopping first removes the caret; the placeholder comes last because the base method draws
    /// an empty text.
    /// </summary>
    public override void ClearInputBufferText()
    {
        StopInput();
        base.ClearInputBufferText();
        Show(default_text);
    }

    protected override void OnCreate() => Show(default_text);

    protected override void OnInputDone()
    {
        if (!IsInputValid()) Show(default_text);
    }

    void Show(string text) => name.Markup = $"{Theme.Bold}{text}{Caret} {Theme.Regular}";
}
