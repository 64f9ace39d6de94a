/*
 * Builds the quest widget's scene objects and hands them to a QuestDisplayController. Build makes
 * the progress card, the step button, the cooldown button with its timer bubble, and the unlock
 * button, then stacks them in one square. The buttons start hidden and the progress card starts
 * transparent, so nothing appears until the display classes show or trigger it. The clips and
 * graphs at the top are static and take most of their names from constants of those display
 * classes, which is how a trigger fired there finds its animation here.
 */
namespace Hearthold.Game;

/// <summary>One square under the level badge, whichever of its three buttons is due, and the cards that open beside it.</summary>
public static class QuestWidgetLayout
{
    const int layer = InputLayers.Map;
    /// <summary>
    /// The left offset of both cards: 66 + 12 = 78, which leaves a gap of 12 to the right of the
    /// square.
    /// </summary>
    const float size = 66, beside = size + 12;

    /// <summary>
    /// Scale and rotation both end at the values they start from, so going back to "Still" causes
    /// no jump. The same holds for the turn below.
    /// </summary>
    static readonly Clip nudge = new Clip(QuestStepDisplay.UpdateTrigger, 0.35f)
        .Scale(Curve.Through(1, 1.14f, 0.97f, 1)).Rotation(Curve.Through(0, -6, 4, 0));

    static readonly Clip turn = new Clip(QuestStepDisplay.NewQuestTrigger, QuestStepDisplay.TurnSeconds * 2)
        .ScaleX(Curve.Through(1, 0, 1)).Y(Curve.Through(0, 8, 0));

    /// <summary>
    /// Both curves get the same span, so swing and hop stay together, and the rest of each loop is
    /// a pause.
    /// </summary>
    static readonly Clip rattle = new Clip("Rattle", 1.8f, loops: true)
        .Rotation(Curve.Through(0, -12, 11, -9, 6, 0).During(0, 0.4f)).Y(Curve.Through(0, 5, 0).During(0, 0.4f));

    /// <summary>
    /// A full turn ends in the pose it began with, so the loop restarts unnoticed.
    /// </summary>
    static readonly Clip tip_over =
        new Clip("TipOver", 5, loops: true).Rotation(Curve.From(0, -360, Ease.OutBack).During(0.75f, 1));

    /// <summary>
    /// Each clip has a layer of its own above the button's states, so a nudge, a turn and a press
    /// can overlap. Static fields are initialised in textual order, so this one must stay below
    /// nudge and turn, whose names it reads.
    /// </summary>
    static readonly AnimatorGraph button_graph = Motion.NewButtonGraph()
        .Layer().State("Still").State(nudge, then: "Still").OnTrigger(nudge.Name)
        .Layer().State("Flat").State(turn, then: "Flat").OnTrigger(turn.Name);

    /// <summary>
    /// The enter trigger shows the card for the six seconds of its clip, after which it leaves by
    /// itself. The close trigger counts only during that clip: "Leave" begins fully opaque, so
    /// closing a card that is already away would flash it. The second layer pulses the children
    /// named "Bar" and "Prize", so those names must match the ones given in Progress.
    /// </summary>
    static readonly AnimatorGraph card_graph = new AnimatorGraph()
        .State(new Clip("Away", 1).Alpha(0))
        .State(new Clip(QuestProgressDisplay.EnterClip, 6)
            .X(Curve.From(-30, 0, Ease.OutBack).During(0, 0.06f)).Alpha(Curve.From(0, 1).During(0, 0.03f)), then: "Leave")
        .State(new Clip("Leave", 0.25f).X(Curve.From(0, -30)).Alpha(Curve.From(1, 0)), then: "Away")
        .OnTrigger(QuestProgressDisplay.EnterTrigger, to: QuestProgressDisplay.EnterClip)
        .OnTrigger(QuestProgressDisplay.CloseTrigger, to: "Leave", from: QuestProgressDisplay.EnterClip)
        .Layer().State("Still")
        .State(new Clip(QuestProgressDisplay.UpdateTrigger, 0.4f)
            .On("Bar").ScaleY(Curve.Through(1, 1.5f, 1)).On("Prize").Scale(Curve.Through(1, 1.3f, 1)), then: "Still")
        .OnTrigger(QuestProgressDisplay.UpdateTrigger);

    /// <summary>
    /// The prize screen is only passed on to the controller; it is not put into the stack, so the
    /// caller has to place it in the scene.
    /// </summary>
    public static QuestDisplayController Build(QuestPrizeScreen prize_screen)
    {
        var progress = Progress();
        var step = Step();
        var cooldown = Cooldown(out var timer);
        var unlock = Face("UnlockQuests", Ui.Icon("quests/scroll", size: 48).Playing(rattle),
                Badge(Theme.Kindness, Ui.Label(Theme.Tag.Sized(16), "!")).Playing(Motion.Pulse))
            .Pressable(new CustomButton { ui_layer = layer, key_to_activate = Key.T });

        return Ui.Stack(progress, timer, step, cooldown, unlock).Sized(size).Named("QuestWidget").As(new QuestDisplayController
        {
            quest_step_display = step,
            quest_progress_display = progress,
            quest_cooldown_display_button = cooldown,
            unlock_quest_button = unlock,
            quest_prize_screen = prize_screen,
        });
    }

    /// <summary>
    /// The hint only shows the key. Each caller binds T itself in Pressable, so a change of key has
    /// to be made in both places. As the three buttons share key and layer, only one should be
    /// visible at a time.
    /// </summary>
    static Panel Face(string name, params IEnumerable<SceneObject> content) =>
        Widgets.Card(radius: 20, content).Sized(size).WithKeyHint(Key.T).Named(name).Hidden();

    /// <summary>
    /// The least width equals the height, so a single character gets a round badge and longer text
    /// stretches it.
    /// </summary>
    static Panel Badge(Color color, SceneObject content) =>
        Ui.Pill(color, height: 26, content).AtLeast(width: 26).Padded(5, 0).WithBorder(2, Theme.Paper)
            .Floating(Anchor.TopRight, -7, -7);

    static QuestStepDisplay Step()
    {
        var icon = new TileIcon(46);
        var back = Ui.Panel(Theme.Linen, radius: 15, icon).Sized(size - 10);
        var count = Ui.Label(Theme.Tag.Sized(15));
        // The goal and done badges float at the same corner and would cover each other if both
        // were shown.
        var goal = Badge(Theme.Shade(Theme.Amber, 0.1f), count);
        var done = Badge(Theme.Leaf, Ui.Icon("hud/check", size: 15)).Playing(Motion.PopIn);
        var counters = Ui.Stack(back, goal, done).Covering();
        var empty = Ui.Icon("quests/scroll", size: 44);
        var present = Ui.Panel(Theme.Corrupted, radius: 15,
                Ui.Icon("hud/rays", size: 56, Theme.Gold).Playing(Motion.Spin),
                Ui.Icon("quests/present_bronze", size: 46).Playing(rattle),
                Glitter(),
                Ui.Pill(Theme.Leaf, height: 22, Ui.Label(Theme.Tag, "Claim!")).WithBorder(2, Theme.Paper).Padded(7, 0)
                    .Floating(Anchor.BottomLeft, -9, -13).Playing(Motion.Pulse))
            .Sized(size - 10);

        // The three contents share the middle of the face and none is hidden here;
        // QuestStepDisplay gets a reference to each.
        var button = Face("Quest", empty, counters, present)
            .Pressable(new CustomButton { ui_layer = layer, key_to_activate = Key.T }, button_graph);
        button.play_audio = false;
        // The forced non-null animator relies on button_graph having been passed to Pressable
        // above.
        return button.As(new QuestStepDisplay
        {
            claim_present = present,
            quest_counter_display = counters,
            empty_quest_state = empty,
            goal_counter = goal,
            done_counter = done,
            icon_render = icon,
            back_render = back,
            animator = button.GetCustomAnimator()!,
            text_counter = count,
            quest_display_button = button,
        });
    }

    static ParticleSystem Glitter() => new()
    {
        Sprites = [Art.Get("hud/sparkle")],
        Colors = [Theme.Amber, Theme.Gold, Color.White],
        Rate = 5,
        Speed = (35, 60),
        Lifetime = (0.7f, 1.1f),
        Scale = (0.4f, 0.7f),
    };

    static QuestProgressDisplay Progress()
    {
        Label description = Ui.Paragraph(Theme.Number with { LineHeight = 1.1f }), steps_left = Ui.Label(Theme.Tag);
        var present = Ui.Icon("quests/present_bronze", size: 28).Named("Prize");
        var badge = Ui.Disc(Theme.Teal, size: 20, steps_left);
        // The card is 168 wide on a narrow canvas and 240 otherwise. It is not hidden like the
        // buttons, but rests in "Away" at zero alpha, from where its animator can take the enter
        // trigger.
        var animator = Widgets.Card(radius: 16,
                Ui.Column(gap: 2, description.FillWidth(),
                    Ui.Row(gap: 5, badge, Widgets.ProgressBar(Theme.Teal, height: 11, out var fill).Named("Bar"), present)
                        .FillWidth())
                .FillWidth())
            .Padded(10, 8, 10, 5).Floating(Anchor.TopLeft, beside, 0).Named("QuestLine")
            .Adapting((card, canvas) => card.Wide(HudLayout.IsNarrow(canvas) ? 168 : 240))
            .As(new Animator(card_graph));

        return animator.As(new QuestProgressDisplay
        {
            animator = animator,
            progression_fill = fill,
            bronze_present = present,
            description_box = description,
            quest_counter = steps_left,
            counter_badge = badge,
        });
    }

    /// <summary>
    /// The bubble comes back separately because Build stacks it next to the button, not inside its
    /// face. The button still holds it, with its label, as the timer to display.
    /// </summary>
    static QuestCooldownTimerDisplayButton Cooldown(out SceneObject bubble)
    {
        var time = Ui.Label(Theme.Heading.In(Theme.Gold));
        // The small square, turned by 45 degrees at the left edge, forms the bubble's pointer
        // towards the button.
        bubble = Ui.Panel(Theme.Ink, radius: 14,
                Ui.Panel(Theme.Ink, radius: 2).Sized(12).Turned(45).Floating(Anchor.Left, -5, 0),
                time)
            .Sized(112, 40).Floating(Anchor.Left, beside, 0).Playing(Motion.PopIn).Hidden();

        return Face("QuestCooldown",
                Ui.Icon("quests/scroll", size: 44).Faded(0.45f),
                Ui.Icon("hud/hourglass", size: 32).Playing(tip_over))
            .Pressable(new QuestCooldownTimerDisplayButton
            {
                ui_layer = layer,
                key_to_activate = Key.T,
                timer_display = time,
                timer_display_holder = bubble,
            }, button_graph);
    }
}
