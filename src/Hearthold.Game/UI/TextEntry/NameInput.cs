/*
 * Shows the typed name inside a greeting and remembers the last one that was not empty, cut to
 * LongestName.
 */
namespace Hearthold.Game;

/// <summary>The player's name, typed into a greeting.</summary>
public sealed class NameInput : ButtonTextInput
{
    public const int LongestName = 12;

    public required Label name, button_text;

    string current_name = "";
    bool valid_name;

    public bool IsValidName() => valid_name;

    /// <summary>The last name that was accepted.</summary>
    public string GetName() => current_name;

    public override void SetDisplayedText(string text)
    {
        name.Markup = $"{Theme.Regular} HELLO! {Theme.Bold}{text}{Caret} {Theme.Regular}NICE TO MEET YOU!";
        button_text.Text = "CHANGE NAME";
    }

    public override void OnInput(string input)
    {
        base.OnInput(input);
        string cut = Cut(input, LongestName);
        valid_name = cut != "";
        // An empty text leaves current_name alone, so GetName can still return the earlier name
        // while IsValidName is false.
        if (!valid_name) return;
        current_name = cut;
        SetDisplayedText(cut);
    }

    /// <summary>
    /// A stored name is only displayed; GetName and IsValidName do not reflect it until something
    /// is typed.
    /// </summary>
    protected override void OnCreate()
    {
        if (Scene.Find<PlayerDataProvider>() is not { } player || !player.Initialized()) return;
        if (player.GetPlayerName() is { Length: > 0 } stored_name) SetDisplayedText(stored_name);
    }
}
