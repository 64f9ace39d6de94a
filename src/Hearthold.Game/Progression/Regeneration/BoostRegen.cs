/*
 * Shows the boost's factor and remaining time while the ticker's boost runs. Enabling hides the
 * pill, listens for a boost that starts later, and waits for the ticker and the display to be
 * ready to resume one already running.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The badge that counts the regeneration boost down.</summary>
public sealed class BoostRegen : Component
{
    public required Label multiply_display, timer_display;
    public required SceneObject display_holder;
    /// <summary>
    /// Only shown; the real speed comes from the ticker's tick lengths.
    /// </summary>
    public float multiply_by = 2;

    bool display_started;
    Routine? countdown;

    static PlayerResourcesTicker Ticker => PlayerResourcesTicker.GetObject();

    protected override void OnCreate() => WhileAlive(GameEvents.on_display_start.Listen(() => display_started = true));

    protected override void OnEnable()
    {
        multiply_display.Text = FormattableString.Invariant($"X{multiply_by}");
        display_holder.SetActive(false);
        WhileEnabled(Ticker.initial_boost_activated.Listen(StartCountdown));
        StartRoutine(ResumeRunningBoost());
    }

    IEnumerator ResumeRunningBoost()
    {
        yield return Wait.Until(() => Ticker.Initialized() && display_started);
        if (Ticker.IsInInitialBoost()) StartCountdown();
    }

    void StartCountdown()
    {
        // Both the signal and the resume can lead here, and two routines would write to one label.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    IEnumerator CountDown()
    {
        display_holder.SetActive(true);
        int start = Ticker.GetSecondsLeftForBoost();
        double started_at = Time.RealNow;
        // From 90 it shows "01M 30S" down to "00M 00S", and ends at -1, after 91 seconds.
        for (int left = start; left >= 0; left = SecondsLeft())
        {
            timer_display.Text = $"{left / 60:00}M {left % 60:00}S";
            while (SecondsLeft() == left) yield return null;
        }
        display_holder.SetActive(false);

        int SecondsLeft() => start - (int)(Time.RealNow - started_at);
    }
}
