using System.Collections;

namespace Hearthold.Game;

/// <summary>A word from the system, over whatever scene is showing. It stands in for a phone's share sheet.</summary>
public sealed class Notice : Component
{
    const float seconds_shown = 2.5f;

    public required SceneObject card;
    public required Label label;

    string? pinned;

    public static Notice GetObject() => Scene.Get<Notice>();

    /// <summary>Shows a text until it is taken down with null.</summary>
    public void Pin(string? text)
    {
        StopAllRoutines();
        Present(pinned = text);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        WhileAlive(Outside.Shared.Listen(OnShared));
    }

    void OnShared(bool done)
    {
        StopAllRoutines();
        StartRoutine(ShowBriefly(done ? "Copied! Paste it to a friend." : "Could not copy to the clipboard."));
    }

    IEnumerator ShowBriefly(string text)
    {
        Present(text);
        yield return Wait.RealSeconds(seconds_shown);
        Present(pinned);
    }

    void Present(string? text)
    {
        // Off and on again, so that it pops in anew.
        card.SetActive(false);
        label.Text = text ?? "";
        card.SetActive(text is not null);
    }
}
