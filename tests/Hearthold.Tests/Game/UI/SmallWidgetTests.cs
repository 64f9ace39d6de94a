/*
 * Exercises small controls one at a time in a ControlRig, with no map around them. A test places a
 * component, puts further ones on the same object with As, drives them through the rig, and then
 * reads their state or the notes in rig.Heard(). Reading the notes also empties them, so each
 * reading covers what came since the last. xUnit makes a new instance for every case, so no rig is
 * shared between them.
 */
namespace Hearthold.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    readonly ControlRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(3, 0)]
    public void A_cooldown_runs_on_while_hidden(double hidden_seconds, double seconds_left)
    {
        var ring = Ui.Disc(Theme.Ink, 20);
        var timer = rig.Place(new Locked(rig)).As(new LocalCooldownTimerButton { timer_fill_renderer = ring });
        timer.StartLocalCooldownTimerRoutine();
        rig.Advance(0.5);
        timer.StartLocalCooldownTimerRoutine();
        // Half a second has used up a quarter of the ring, so the whole cooldown takes 2 seconds.
        // The second start fell within it and must change nothing: a restart would have filled the
        // ring to 1 again.
        Assert.Equal(0.75, ring.Fill, 2);

        timer.Object.SetActive(false);
        rig.Advance(hidden_seconds);
        timer.Object.SetActive(true);
        double shown_at = Time.RealNow;
        rig.Until(() => !timer.GetLocked());

        // Of the 2 seconds 0.5 ran before hiding, so one hidden second leaves 0.5, and three
        // hidden seconds leave nothing to wait for once the object shows.
        Assert.Equal(seconds_left, Time.RealNow - shown_at, tolerance: 0.02);
        // The last note has to be False: the timer must lift its lock before it asks for the
        // evaluation, or the display would stay on the locked look.
        Assert.Equal("True True False", rig.Heard());
    }

    [Fact]
    public void A_cooldown_that_is_not_allowed_does_not_start()
    {
        var timer = rig.Place(new Locked(rig) { allowed = false }).As(new LocalCooldownTimerButton());
        timer.StartLocalCooldownTimerRoutine();
        Assert.False(timer.GetLocked());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toggle_flips_its_look_too_unless_told_not_to(bool skip)
    {
        var back = Ui.Disc(Theme.Ink, 20);
        var toggle = rig.Place(new UIToggleButton
        {
            back_renderer = back,
            on_color = Theme.Leaf,
            off_color = Theme.Stone,
            startON = true,
            skip_visual_toggle_onclick = skip,
        });

        rig.Click(toggle);

        Assert.False(toggle.IsToggled());
        // The toggle starts on, so the click turns its state off in both cases. With the skip the
        // disc keeps the Leaf of the on state, and the look is left to the caller.
        Assert.Equal(skip ? Theme.Leaf : Theme.Stone, back.Color);
    }

    [Fact]
    public void A_button_does_not_click_while_its_placeholder_shows()
    {
        var switcher = rig.Place("click", new CustomButton())
            .As(new ObjectSwitcher { button_holder = new(), secondary_obj = new() });

        // While the placeholder is up the click lands on the same object as before, but the
        // CustomButton there must stay silent, hence the empty note.
        switcher.SetAsSecondaryObj();
        rig.Click(switcher);
        Assert.Equal((false, true, ""), (switcher.button_holder.ActiveSelf, switcher.secondary_obj.ActiveSelf, rig.Heard()));

        switcher.Deactivate();
        rig.Click(switcher);
        Assert.Equal((true, false, "click"), (switcher.button_holder.ActiveSelf, switcher.secondary_obj.ActiveSelf, rig.Heard()));
    }

    /// <summary>
    /// Has to sit on the same object as the timer, since it looks the timer up through its own
    /// Object. It answers whether a cooldown may start and notes the lock at each evaluation.
    /// </summary>
    sealed class Locked(ControlRig rig) : Component, ICanStartCooldownTimer, IDisplayStateEvaluator
    {
        public bool allowed = true;

        public bool CanStartCooldownTimer() => allowed;

        public void EvaluateDisplayState() => rig.Note(Object.Get<LocalCooldownTimerButton>()!.GetLocked());
    }
}
