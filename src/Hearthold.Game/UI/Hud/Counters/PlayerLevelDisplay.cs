/*
 * Draws the level, the ring and the percentage from the XP controller. Each enabling subscribes to
 * XP changes and starts a routine that draws once the controller is ready; after that, each change
 * redraws everything through SetLevelText.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The player's level, and how far it is to the next.</summary>
public sealed class PlayerLevelDisplay : Component
{
    public required Label text, level_text;
    public required Panel exp_fill;
    public required SceneObject max_level_display;

    static PlayerXpController Xp => PlayerXpController.GetObject();

    protected override void OnEnable()
    {
        WhileEnabled(PlayerXpController.player_xp_changed_event.Listen(SetLevelText));
        StartRoutine(DrawWhenReady());
    }

    IEnumerator DrawWhenReady()
    {
        yield return Wait.Until(Xp.Initialized);
        SetLevelText();
    }

    void SetLevelText()
    {
        bool at_top = Xp.IsPlayerMaxLevel();
        // In a level that runs from 200 to 300 XP, a total of 250 gives 50 of 100: a half-full
        // ring and 50%. The percentage multiplies before it divides, as whole numbers would
        // otherwise give 0. At the top level neither division is carried out.
        int earned = Xp.GetAmount() - Xp.GetLevelStartThreshold();
        int needed = Xp.GetLevelEndThreshold() - Xp.GetLevelStartThreshold();
        exp_fill.Fill = at_top ? 1 : (float)earned / needed;
        text.Text = at_top ? "MAX" : FormattableString.Invariant($"{earned * 100 / needed}%");
        max_level_display.SetActive(at_top);
        level_text.Markup = $"{Xp.GetLevel()}";
    }
}
