namespace Hearthold.Game;

/// <summary>A text field. It follows the keyboard while that is open, and confirms when the player closes it.</summary>
public class TextInput : Component, IUpdate
{
    /// <summary>Raised once for each closing of the keyboard, whether or not the text is valid.</summary>
    public readonly Signal on_confirm = new();

    /// <summary>Follows <see cref="on_confirm"/> when it was Enter that closed the keyboard.</summary>
    public readonly Signal on_submit = new();

    TextKeyboard? keyboard;
    string seen_text = "";
    bool track_end_editing, is_editing, input_handling_disabled, input_valid;

    /// <summary>For the markup of <see cref="SetDisplayedText"/>: the caret while editing, and otherwise nothing.</summary>
    protected Markup Caret => is_editing ? Markup.Caret : default;

    /// <summary>A click outside this box ends the entry.</summary>
    protected virtual Bounds Area => Object.Bounds;
    protected virtual bool IsPassword => false;

    /// <summary>The first so many UTF-16 units, or one fewer where that would split a character.</summary>
    public static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    public void EnableInputHandling() => input_handling_disabled = false;

    public void DisableInputHandling() => input_handling_disabled = true;

    /// <summary>All that was typed, uncut. None before the first entry, or after a finished one was cleared.</summary>
    public string? GetInputBufferText() => keyboard?.Text;

    public bool IsInEditMode() => keyboard is { Active: true };

    public bool IsInputValid() => input_valid;

    /// <summary>Always starts from an empty text.</summary>
    public virtual void StartInput()
    {
        if (input_handling_disabled || IsInEditMode()) return;
        keyboard = Input.OpenKeyboard("", IsPassword, Area);
        track_end_editing = is_editing = true;
        Follow("");
    }

    /// <summary>The keyboard stays open, and its closing is still confirmed.</summary>
    public virtual void StopInput() => is_editing = false;

    public virtual void ClearInputBufferText()
    {
        keyboard?.Clear();
        if (!track_end_editing) keyboard = null;
        seen_text = "";
        input_valid = false;
        SetDisplayedText("");
    }

    public virtual void SetDisplayedText(string text) { }

    public virtual void OnInput(string input) => input_valid = ValidateInput(input);

    public void Update()
    {
        if (!track_end_editing) return;
        if (!IsInEditMode()) Confirm();
        else if (keyboard!.Text != seen_text) Follow(keyboard.Text);
    }

    protected virtual bool ValidateInput(string input) => !string.IsNullOrEmpty(input);

    protected virtual void OnInputDone() { }

    protected virtual void OnPostConfirm() { }

    // An open keyboard takes every key, so it must not outlive its field; it closes as the player would close it.
    protected override void OnDisable()
    {
        if (track_end_editing) Confirm();
    }

    void Follow(string text)
    {
        seen_text = text;
        if (is_editing) OnInput(text);
        SetDisplayedText(text);
    }

    void EndEditing()
    {
        keyboard!.Close();
        track_end_editing = is_editing = false;
        SetDisplayedText(keyboard.Text);
        OnInput(keyboard.Text);
    }

    void Confirm()
    {
        bool submitted = keyboard!.Submitted;
        EndEditing();
        OnInputDone();
        on_confirm.Invoke();
        OnPostConfirm();
        if (submitted) on_submit.Invoke();
    }
}
