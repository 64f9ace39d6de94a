/*
 * Assembles the two community buttons: one that opens the chat and one that asks for help there.
 * The help button's parts are built first, because its face, its cooldown and its click behaviour
 * all refer to the same objects.
 */
namespace Hearthold.Game;

public static class CommunityButtonsLayout
{
    /// <summary>
    /// The clip finds its target by the name "Icon", which CallForHelp gives to its picture.
    /// DiscordWebhookButton sets the flag that chooses between the two states.
    /// </summary>
    static readonly AnimatorGraph call_graph = Motion.NewButtonGraph().Layer()
        .State(new Clip("Calling", 2.4f, loops: true).On("Icon").Rotation(Curve.Through(0, -12, 10, -6, 0).During(0, 0.3f)))
        .State("Resting").While(DiscordWebhookButton.LockedFlag, "Calling", "Resting");

    public static DiscordButton JoinChat(int ui_layer) =>
        Widgets.ButtonFace(Ui.Row(gap: 7, Ui.Icon("hud/chat", size: 22), Ui.Label(Theme.Button, "Join")), Theme.Teal, Key.Space)
            .Named("JoinChat").Pressable(new DiscordButton { ui_layer = ui_layer, key_to_activate = Key.Space });

    public static DiscordWebhookButton CallForHelp()
    {
        var icon = Ui.Icon("hud/chat", size: 22).Named("Icon");
        // Covers the face and fills from the left. The cooldown drives the fill, while the button
        // switches the whole panel on and off with the lock.
        var timer = Ui.Panel(Color.White.WithAlpha(0.3f), radius: 18).Covering().WithFill(FillMode.FromLeft);
        var feedback = Ui.Pill(Theme.Ink, height: 28, Ui.Label(Theme.Tag, "The chat has been told!"))
            .Floating(Anchor.Top, y: -34).Playing(Motion.PopIn).Hidden();
        var content = Ui.Row(gap: 8, icon, Ui.Label(Theme.Button, "Ask for help"));
        var face = Widgets.ButtonFace(content, Theme.Teal, Key.Space).WithEdge(4, Theme.DropEdge)
            .Holding(timer, feedback).Named("AskForHelp").Hidden();
        // The same instance goes on the face and into the button, so the lock that the button
        // reads belongs to the timer that is drawn.
        var cooldown = new LocalCooldownTimerButton
        {
            cooldown = 60,
            cooldown_remote_config_key = "webhook_cooldown",
            timer_fill_renderer = timer,
        };

        return face.As(cooldown).Pressable(new DiscordWebhookButton
        {
            ui_layer = InputLayers.Map,
            key_to_activate = Key.Space,
            cooldown_timer_button = cooldown,
            back_locked_color = Theme.SoftInk,
            back_unlocked_color = Theme.Teal,
            locked_sprite = Art.Get("hud/check"),
            unlocked_sprite = Art.Get("hud/chat"),
            icon_renderer = icon,
            back_renderer = face,
            timer_obj = timer,
            feedback_info = feedback,
        }, call_graph);
    }
}
