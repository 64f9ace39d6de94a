using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// A word from the system, over whatever scene is showing. It stands in for a share sheet, warns of failed saves, and
/// tells of stored files that could not be read.
/// </summary>
public sealed class Notice : Component
{
    const float seconds_shown = 2.5f, seconds_warned = 8, seconds_told = 12;

    public required SceneObject card;
    public required Label label;

    string? pinned;
    bool word_on_show;

    // The files named by the telling on show. Those that start-up sets aside come a few frames apart, and join it.
    readonly List<string> set_aside = [];

    public static Notice GetObject() => Scene.Get<Notice>();

    /// <summary>Shows a text until it is taken down with null.</summary>
    public void Pin(string? text)
    {
        // A word on show for a while keeps its time, and then gives way to nothing.
        if (text is null && word_on_show)
        {
            pinned = null;
            return;
        }
        Interrupt();
        Present(pinned = text);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        WhileAlive(Outside.Shared.Listen(OnShared));
        WhileAlive(SaveQueue.Failed.Listen(OnSaveFailed));
        WhileAlive(DataFolder.SetAsideFile.Listen(OnSetAside));
    }

    void OnShared(bool done)
    {
        Interrupt();
        StartRoutine(ShowBriefly(done ? "Copied! Paste it to a friend." : "Could not copy to the clipboard.", seconds_shown));
    }

    void OnSaveFailed()
    {
        const string warning = "Your progress couldn't be saved. The disk may be full, or the game's folder read-only.";

        // One full disk fails many saves in a row.
        if (label.Text == warning) return;
        Interrupt();
        StartRoutine(ShowBriefly(warning, seconds_warned));
    }

    void OnSetAside(string name)
    {
        if (set_aside.Contains(name)) return;
        set_aside.Add(name);
        StopAllRoutines();
        StartRoutine(TellOfSetAside());
    }

    IEnumerator TellOfSetAside()
    {
        string files = set_aside.Count == 1
            ? "One of your saved files couldn't be read, and has been set aside."
            : "Some of your saved files couldn't be read, and have been set aside.";
        string telling = string.Join("\n",
            [files, "Starting afresh:", .. set_aside.Select(name => $"{name}: {DataFolder.WhatStartsAfresh(name)}")]);

        // A telling that grows stays where it is, and is there in full for as long as the first.
        if (set_aside.Count > 1) label.Text = telling;
        else Present(telling);
        word_on_show = true;
        yield return Wait.RealSeconds(seconds_told);
        set_aside.Clear();
        word_on_show = false;
        Present(pinned);
    }

    /// <summary>Ends what is on show, for other words.</summary>
    void Interrupt()
    {
        StopAllRoutines();
        set_aside.Clear();
        word_on_show = false;
    }

    IEnumerator ShowBriefly(string text, float seconds)
    {
        Present(text);
        word_on_show = true;
        yield return Wait.RealSeconds(seconds);
        word_on_show = false;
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
