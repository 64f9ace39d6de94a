/*
 * Builds the screen that covers the game while it connects or queues, and hands it back as a
 * ConnectionScreenController. Build makes a backdrop and two panels of the same shape, each with
 * its own moving scene and button. Every panel holds two scenes, one for activity and one for a
 * standstill, and ConnectScreen.SetStatusText switches between them.
 */
namespace Hearthold.Game;

public static class ConnectionScreenLayout
{
    const int layer = InputLayers.Connection;

    /// <summary>The background is up from the first frame, so that the bare map never shows.</summary>
    public static ConnectionScreenController Build()
    {
        var background = SkyLayout.Backdrop("ConnectBackground", layer);
        var connect = Panel("ConnectScreen", Hopping(), Widgets.Button("Continue", Theme.Leaf, layer, Key.Return));
        var queue = Panel("QueueScreen", Queueing(), Widgets.Button("Leave the queue", Theme.Roof, layer, Key.Escape));

        return Ui.Group("ConnectionScreen", background, connect, queue).As(new ConnectionScreenController
        {
            connect_background = background,
            connect_screen = connect,
            queue_screen = queue,
        });
    }

    static ConnectScreen Panel(string name, SceneObject busy, CustomButton button)
    {
        // Starts hidden because it shares its place with the busy scene; SetStatusText then keeps
        // exactly one of the two active.
        var stopped = RainedOn().Hidden();
        var status = Ui.Paragraph(Theme.Title).Adapting((label, size) => label.Style = Theme.Title.Sized(size.X < 480 ? 20 : 26));
        var advice = Ui.Paragraph(Theme.Body);
        // The advice and the button start hidden: SetAdvice shows the first once it has a text,
        // SetStatusText the second when asked to.
        return SkyLayout.Page(name, layer,
                IsletLayout.Afloat(headroom: 200, busy, stopped),
                Ui.Stack(status).FillWidth().AtLeast(height: 70).AtMost(height: 240),
                Ui.Stack(advice.Hidden()).FillWidth().AtMost(height: 240),
                Ui.Stack(button.Playing(Motion.PopIn).Hidden()).High(56))
            .As(new ConnectScreen
            {
                connection_button = button, status_text = status, advice_text = advice, busy_look = busy, stopped_look = stopped,
            });
    }

    /// <summary>
    /// Three strangers stand at x -66, 0 and 66, with head starts of 1, 0.84 and 0.68, so that they
    /// hop one after another and not in step.
    /// </summary>
    static SceneObject Hopping() =>
        IsletLayout.Ground(Theme.Grass,
                new("intro/pine", -116, 12, 1.3f), new("intro/blossom", 104, 14, 1.4f), new("intro/home", -4, 18, 1.8f))
            .Add(Enumerable.Range(0, 3).Select(ix =>
                IsletLayout.Stranger(ix, IsletLayout.Hop, head_start: 1 - ix * 0.16f).Moved(ix * 66 - 66, -26)));

    /// <summary>
    /// The line runs leftwards from x 24 in steps of 48, to -24, -72 and -120, each place 4 higher
    /// than the last. Only the one at -120 hops; the others breathe.
    /// </summary>
    static SceneObject Queueing() =>
        IsletLayout.Ground(Theme.Grass, new("intro/apple", -84, 22, 1.3f), new("intro/home", 96, 4, 1.8f))
            .Add(Enumerable.Range(0, 4).Select(ix =>
                IsletLayout.Stranger(ix + 3, ix == 3 ? IsletLayout.Hop : IsletLayout.Breathe, head_start: ix * 0.6f)
                    .Moved(24 - ix * 48, -24 + ix * 4)));

    /// <summary>
    /// The drops start at 130, just under the cloud at 150. They cover between 130 × 0.6 = 78 and
    /// 160 × 0.8 = 128 before they vanish, so a change of speed or lifetime moves the point where
    /// the rain ends.
    /// </summary>
    static SceneObject RainedOn() =>
        IsletLayout.Ground(Theme.Grass,
                new("intro/pine", -104, 10, 1.3f), new("intro/bush", 106, 0), new("tiles/Mushroom2", 66, -20))
            .Add(
                IsletLayout.Villager(avatar_ix: 4, color_ix: 3, IsletLayout.Breathe).Moved(0, -14).Scaled(1.3f),
                new ParticleSystem
                {
                    Sprites = [Art.Get("welcome/drop")], Rate = 12, Prewarm = true, Shape = new(100, 0),
                    Direction = -90, Spread = 0, Speed = (130, 160), Lifetime = (0.6f, 0.8f),
                }.Moved(0, 130),
                Ui.Sprite("welcome/rain-cloud").Moved(0, 150).Scaled(1.2f).Playing(Motion.Pulse));
}
