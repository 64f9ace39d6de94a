using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// A word from the system, over whatever scene is showing. It stands in for a share sheet, and warns of failed saves.
/// </summary>
public sealed class Notice : Component
{
    const float seconds_shown = 2.5f, seconds_warned = 8;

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
        WhileAlive(SaveQueue.Failed.Listen(OnSaveFailed));
    }

    void OnShared(bool done)
    {
        StopAllRoutines();
        StartRoutine(ShowBriefly(done ? "Copied! Paste it to a friend." : "Could not copy to the clipboard.", seconds_shown));
    }

    void OnSaveFailed()
    {
        const string warning = "Your progress couldn't be saved. The disk may be full, or the game's folder read-only.";

        // One full disk fails many saves in a row.
        if (label.Text == warning) return;
        StopAllRoutines();
        StartRoutine(ShowBriefly(warning, seconds_warned));
    }

    IEnumerator ShowBriefly(string text, float seconds)
    {
        Present(text);
        yield return Wait.RealSeconds(seconds);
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
