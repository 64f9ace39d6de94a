/*
 * Runs the popups that wait for the right moment. StartPrompts starts the marker and chat
 * routines, which wait out their delays, stop early if the player has already done the thing, and
 * end in OfferPopup. The drag tutorial is started from Update instead, once
 * ShouldPlayMapSwipeTutorial allows it. That depends on has_scrolled_before, which DelayedStart
 * restores and NoteFirstDrag sets, and on started_scroll_tutorial.
 */
using System.Collections;

namespace Hearthold.Game;

// The popups that come with time: how to drag the map, the markers, and the community chat.
public sealed partial class ScreenController
{
    const string has_scrolled_key = "has_scrolled";

    // In world units.
    const float first_drag_distance = 3;

    /// <summary>
    /// The first is stored in the metadata under has_scrolled_key; the second lasts only as long as
    /// this component.
    /// </summary>
    bool has_scrolled_before, started_scroll_tutorial;

    static GlobalTimersProvider Timers => GlobalTimersProvider.GetObject();
    static TutorialPopupManager Popups => TutorialPopupManager.GetObject();
    static float SecondsPlayed => Timers.GetTime(GlobalTimersProvider.InGamePlaytime);

    static IEnumerator MapMarkerPopupDisplayRoutine()
    {
        // The wait comes before the test, so a player with 1300 seconds played still waits 15
        // seconds before the offer.
        do
        {
            yield return Wait.Seconds(15);
            if (HasSetMarker()) yield break;
        }
        while (SecondsPlayed < 1200);

        yield return OfferPopup(PopupTutorialType.Markers, is_needless: HasSetMarker);

        static bool HasSetMarker() => Metadata.GetValue<bool>("has_set_marker");
    }

    static IEnumerator DiscordInvitePopupDisplayRoutine()
    {
        if (GameSettings.Current.CommunityLink is null) yield break;
        yield return Wait.Seconds(5);
        if (HasJoined()) yield break;
        yield return Wait.Seconds(30);

        // Both conditions must hold: at level 8 with the timer at 10, the routine sleeps 15
        // seconds more and goes on when it reads about 25.
        while (PlayerXpController.GetObject().GetLevel() < 7 || Timers.GetTime(GlobalTimersProvider.TimeFromLevelUp) < 15)
        {
            if (HasJoined()) yield break;
            yield return Wait.Seconds(15);
        }

        yield return OfferPopup(PopupTutorialType.Discord, is_needless: HasJoined);

        static bool HasJoined() => Metadata.GetValue<bool>("joined_discord");
    }

    /// <summary>
    /// The need is checked again before each attempt, so a player who sets a marker or joins during
    /// the minute's wait is not shown the popup.
    /// </summary>
    static IEnumerator OfferPopup(PopupTutorialType type, Func<bool> is_needless)
    {
        while (!is_needless() && !Popups.DisplayPopupIfAble(type)) yield return Wait.Seconds(60);
    }

    void StartPrompts()
    {
        StartRoutine(DiscordInvitePopupDisplayRoutine());
        StartRoutine(MapMarkerPopupDisplayRoutine());
        StartRoutine(DelayedStart());
    }

    IEnumerator DelayedStart()
    {
        yield return Wait.Until(Metadata.Initialized);
        has_scrolled_before = Metadata.GetValue<bool>(has_scrolled_key);
    }

    void NoteFirstDrag()
    {
        // Exactly 3 units is not yet enough. Once the flag is set this returns at once, so the
        // value is stored a single time.
        if (has_scrolled_before || full_screen_scroll.GetScrolledDistance().Length() <= first_drag_distance) return;
        has_scrolled_before = true;
        Metadata.SetValue(has_scrolled_key, true);
    }

    /// <summary>
    /// The order matters: SecondsPlayed is read only after the timers are known to be initialized.
    /// </summary>
    bool ShouldPlayMapSwipeTutorial() =>
        !has_scrolled_before && !started_scroll_tutorial && Timers.Initialized() && SecondsPlayed > 120;

    void PlayMapSwipeTutorial()
    {
        // If the popup can't be shown now, started_scroll_tutorial stays false and Update tries
        // again on the next frame.
        if (Popups.DisplayPopupIfAble(PopupTutorialType.MapNavigation)) StartRoutine(MapSwipeTutorial());
    }

    IEnumerator MapSwipeTutorial()
    {
        started_scroll_tutorial = true;
        var lift = new PopupLift([full_screen_scroll], over_hidden_hud: true);

        var start = full_screen_scroll.GetScrolledDistance();
        while (!HasMoved() && Popups.IsOpen(PopupTutorialType.MapNavigation))
        {
            lift.Follow(Popups.IsInSight(PopupTutorialType.MapNavigation));
            yield return null;
        }

        // In this order the drag that closes the popup goes on; in the other, the change of layer would drop it. The menu
        // that comes back keeps the map from the drags that begin on it, once this one is over.
        Popups.CloseIfOpen(PopupTutorialType.MapNavigation);
        full_screen_scroll.ResetInputHandlerUILayer();
        yield return Wait.Until(() => !full_screen_scroll.IsHeld());
        full_screen_scroll.SetUnclickableBoundsAside(false);

        // The limit is on the squared distance, so it stands for 0.00001 units: practically the
        // first movement ends the loop.
        bool HasMoved() => Vector2.DistanceSquared(full_screen_scroll.GetScrolledDistance(), start) >= 1e-10f;
    }
}
