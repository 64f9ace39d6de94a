using System.Globalization;

namespace Hearthold.Engine;

/// <summary>One spell of text entry. Enter, Escape or a click elsewhere ends it; its text stays readable afterwards.</summary>
public sealed class TextKeyboard
{
    const int longest_text = 1024;

    readonly IPlatform platform;
    string committed;

    internal TextKeyboard(IPlatform platform, string text, Bounds area) =>
        (this.platform, committed, Area) = (platform, text, area);

    public bool Active { get; private set; } = true;

    /// <summary>It was ended by Enter.</summary>
    public bool Submitted { get; private set; }

    /// <summary>The world box of the field being typed in.</summary>
    public Bounds Area { get; }

    /// <summary>What an input method is still working on.</summary>
    public string Composition { get; set; } = "";
    public string Text => committed + Composition;

    /// <summary>Typed or pasted text. Line breaks and other control characters are dropped.</summary>
    public void Insert(string text)
    {
        Composition = "";
        foreach (var rune in text.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && committed.Length < longest_text) committed += rune.ToString();
        }
    }

    public void Clear() => committed = Composition = "";

    public void Close()
    {
        if (!Active) return;
        Active = false;
        platform.EndTextEntry();
    }

    internal void Press(Key key)
    {
        if (Composition != "") return;
        Submitted = key is Key.Return or Key.KeypadEnter;
        if (Submitted || key == Key.Escape) Close();
        else if (key == Key.Backspace && committed != "")
            committed = committed[..StringInfo.ParseCombiningCharacters(committed)[^1]];
    }

    internal void CloseIfOutside(Vector2 screen_point)
    {
        if (!Area.Contains(Camera.Main.ScreenToWorld(screen_point))) Close();
    }
}
