/*
 * Builds the bell with its counter, sparkles and animations, and hands them to a
 * NotificationButtonHandler. The handler fires the triggers that the graph here answers to, and
 * its on_show_change signal starts the sparkles.
 */
using static Hearthold.Game.NotificationButtonHandler;

namespace Hearthold.Game;

public static class NotificationButtonLayout
{
    /// <summary>
    /// Curve times are shares of the clip, so the icon swings for 0.3 of 3 s, or 0.9 s, and then
    /// rests. Spawn and open return to ringing, while the last clip has no successor and leaves the
    /// bell at scale 0.
    /// </summary>
    static readonly AnimatorGraph graph = Motion.NewButtonGraph().Layer()
        .State(new Clip("Ring", 3, loops: true).On("Icon").Rotation(Curve.Through(0, -18, 16, -12, 8, -4, 0).During(0, 0.3f)))
        .State(new Clip(SpawnTrigger, 0.4f).Scale(Curve.From(0, 1, Ease.OutBack)), then: "Ring").OnTrigger(SpawnTrigger)
        .State(new Clip(OpenTrigger, 0.3f).On("Count").Scale(Curve.Through(1, 1.5f, 1)), then: "Ring").OnTrigger(OpenTrigger)
        .State(new Clip(LastTrigger, 0.45f).Scale(Curve.Keys((0, 1), (0.3f, 1.15f), (1, 0)))).OnTrigger(LastTrigger);

    public static NotificationButtonHandler Build()
    {
        var count = Ui.Label(Theme.Tag);
        var button = HudButtons.Face(Ui.Icon("tutorials/bell", size: 33), Key.N).Named("Notifications")
            .Holding(Ui.Pill(Theme.Kindness, height: 22, count).Padded(6, 0).Floating(Anchor.TopLeft, -7, -6).Named("Count")
                .Object.With(new IndicatorObstacle()))
            .Pressable(new CustomButton { ui_layer = InputLayers.Map, key_to_activate = Key.N }, graph);
        var sparkles = HudButtons.News();

        var handler = Ui.Stack(sparkles, button)
            .As(new NotificationButtonHandler { button = button, notification_counter = count });
        handler.on_show_change.Listen(shown =>
        {
            if (shown) sparkles.Play();
        });
        return handler;
    }
}
