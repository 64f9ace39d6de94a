/*
 * Assembles the whole tutorial scene and gives OnboardingManager the parts that it drives. Build
 * takes the island, the menus and the clouds from their own layouts, and adds the text box and the
 * hand made here. The same nodes go both into the tree and into the manager's fields. The box, the
 * hand and the closing transition start hidden, and the manager's script shows them when their
 * turn comes.
 */
namespace Hearthold.Game;

/// <summary>What lies over the tutorial's island: the text box, the hand, and the clouds at either end of the story.</summary>
public static class OnboardingLayout
{
    /// <summary>
    /// The size is left out here because TextBox sets it to suit the canvas.
    /// </summary>
    static readonly TextStyle speech = Theme.Body.Aligned(Anchor.Left) with { LineHeight = 1.2f };
    static readonly Clip drop_in = new Clip("DropIn", 0.45f)
        .Y(Curve.From(70, 0, Ease.OutBack)).Alpha(Curve.From(0, 1).During(0, 0.4f));

    /// <summary>
    /// States and triggers share their names, so firing a trigger starts the clip called the same.
    /// In the looping clip the glove draws back until 0.35 and is home again at 0.55, just when the
    /// ripple starts to spread; change those times together. The move clip sets the ripple's alpha
    /// to 0, so none shows while the hand travels.
    /// </summary>
    static readonly AnimatorGraph hand_graph = new AnimatorGraph()
        .State(new Clip(AtoBIndication.MoveTrigger, 0.5f).On("Glove").Rotation(Curve.Through(0, -10, 0)).On("Ripple").Alpha(0))
        .State(new Clip(TutorialHandAtoB.ClickHereTrigger, 1, loops: true)
            .On("Glove").X(Curve.Keys((0, 0), (0.35f, 9), (0.55f, 0))).Y(Curve.Keys((0, 0), (0.35f, -12), (0.55f, 0)))
            .Scale(Curve.Keys((0, 1), (0.35f, 1.06f), (0.58f, 0.9f), (0.8f, 1)))
            .On("Ripple").Scale(Curve.From(0.2f, 1.2f).During(0.55f, 1)).Alpha(Curve.Keys((0.54f, 0), (0.58f, 0.9f), (1, 0))))
        .OnTrigger(AtoBIndication.MoveTrigger).OnTrigger(TutorialHandAtoB.ClickHereTrigger);

    public static OnboardingManager Build()
    {
        var island = OnboardingIslandLayout.Build();
        var menu_screen = OnboardingMenusLayout.Build(out var menus);
        // These are kept in variables because each is used twice below, once as a node of the tree
        // and once as a field of the manager.
        var (box, hand, transition) = (TextBox(out var text), Hand(), CloudCurtainLayout.Closing());

        return Ui.Group("Onboarding",
                island.grid,
                CloudCurtainLayout.Wisps(),
                menu_screen,
                Ui.Screen("Story", box).Padded(8, 18).OnLayer(Layers.Hud),
                hand,
                CloudCurtainLayout.Opening(),
                transition)
            .As(new OnboardingManager
            {
                island = island,
                menus = menus,
                txt_display = box,
                tutorial_text = text,
                tutorial_hand = hand,
                transition_from_tutorial = transition,
            });
    }

    static SceneObject TextBox(out Label text)
    {
        // The size is worked out from speech and not from the label's present style, so it can be
        // applied again at each change of the canvas. A width of 559 gives 17, and 560 gives 23.
        text = Ui.Paragraph(speech).FillWidth().Adapting((label, canvas) => label.Style = speech.Sized(canvas.X < 560 ? 17 : 23));
        var badge = Ui.Disc(Theme.Blossom.Lighter(0.55f), size: 58, Ui.Icon("welcome/big-heart", size: 34).Playing(Motion.Pulse));
        return Widgets.Card(radius: 28, Ui.Row(gap: 12, badge, text).FillWidth())
            .FillWidth().AtMost(width: 770).High(86).Padded(14, 0).At(Anchor.Top).Playing(drop_in).Hidden();
    }

    // The finger lands a little off its target, so that the hand leaves that in sight.
    static TutorialHandAtoB Hand()
    {
        // The clips turn and move the "Glove" group, while the 42 degrees belong to the sprite
        // inside it, so the animation adds to the tilt and does not overwrite it.
        var finger = Ui.Group("Finger",
            Ui.Sprite("onboarding/ripple").Named("Ripple"),
            Ui.Group("Glove", Ui.Sprite("onboarding/hand").Turned(42))).Moved(0, -10).Playing(Motion.PopIn);
        // The manager shows this object through TutorialHandAtoB, which is put on the same object
        // as the animator.
        var animator = Ui.Group("Hand", finger).Moved(130, -230).OnLayer(Layers.Effects).Hidden().As(new Animator(hand_graph));
        var glide = Curve.From(0, 1, Ease.InOut);
        return animator.As(new TutorialHandAtoB
        {
            animator = animator,
            spawn_animation_curve = glide,
            destroy_animation_curve = glide,
        });
    }
}
