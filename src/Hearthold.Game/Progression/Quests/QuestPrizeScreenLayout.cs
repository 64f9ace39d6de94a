/*
 * Builds the prize screen's tree once, hidden, and hands its spark, amount label and button to a
 * QuestPrizeScreen. That component does the rest when the screen is activated: it fills in the
 * amount and, halfway through the unwrapping, shows the spark.
 */
namespace Hearthold.Game;

/// <summary>The present shakes, throws off its lid, and a spark jumps out.</summary>
public static class QuestPrizeScreenLayout
{
    /// <summary>
    /// The screen lies on this layer, the rays and sparkles one above, and the content two above,
    /// so the effects stay behind the present and the text.
    /// </summary>
    const int layer = InputLayers.Celebration;

    // The lid comes off halfway through, as the prize is shown.
    static readonly Clip unwrap = new Clip("Unwrap", QuestPrizeScreen.SecondsToPrize * 2)
        .Scale(Curve.From(0.3f, 1, Ease.OutBack).During(0, 0.2f)).Rotation(Curve.Through(0, -8, 8, -6, 0).During(0.15f, 0.5f))
        .On("Lid").X(Curve.From(-74, 0).During(0.5f, 1)).Y(Curve.Through(40, 150, 0).During(0.5f, 1))
        .Rotation(Curve.From(58, 0).During(0.5f, 1));

    /// <summary>
    /// OutBack overshoots a little before it settles, both in size and in position.
    /// </summary>
    static readonly Clip jump_out =
        new Clip("JumpOut", 0.55f).Scale(Curve.From(0.1f, 1, Ease.OutBack)).Y(Curve.From(-130, 0, Ease.OutBack));
    /// <summary>
    /// Plays on the spark icon alone while jump_out moves the whole prize, so the two clips do not
    /// drive the same object.
    /// </summary>
    static readonly Clip sway = new Clip("Sway", 2.2f, loops: true).Y(Curve.Wave(7, cycles: 2)).Rotation(Curve.Wave(7));

    public static QuestPrizeScreen Build()
    {
        // Holds only the number, which QuestPrizeScreen writes on enabling. The plus sign is a
        // label of its own.
        var amount = Ui.Label(Theme.Banner.In(Theme.Ink));
        var prize = Ui.Stack(
                Ui.Icon("hud/rays", size: 300, Theme.Gold.WithAlpha(0.6f)).Free().Scaled(2.6f).Playing(Motion.Spin)
                    .OnLayer(Layers.Screen, layer + 1),
                Fanfare().OnLayer(Layers.Screen, layer + 1),
                Ui.Icon("quests/spark", size: 180).Playing(sway),
                Widgets.Card(radius: 26, Ui.Row(gap: 2, Ui.Label(Theme.Title, "+"), amount)).High(52).Padded(16, 0).Turned(-8)
                    .Floating(Anchor.TopRight, -36, 4))
            .At(Anchor.Top).Playing(jump_out).Hidden();

        // The name Lid must match the one in the unwrap clip. The lid rests at X 74, turned by
        // -58, and the clip starts it at -74 and 58. These cancel out, so it begins centred and
        // level on the box and ends thrown aside.
        var present = Ui.Stack(
                Ui.Image("quests/box"),
                Ui.Stack(Ui.Image("quests/lid").Turned(-58)).Named("Lid").Floating(Anchor.Center, 74, 14))
            .At(Anchor.Bottom).Playing(unwrap);

        var collect = Widgets.Button("Collect", Theme.Leaf, layer, Key.Return).Wide(200).Playing(Motion.Pulse);
        // QuestPrizeScreen plays its own sound for this press, and the button's would double it.
        collect.play_audio = false;

        var content = Ui.Column(gap: 22,
            Ui.Panel(Theme.Teal, radius: 16, Ui.Label(Theme.Title.Sized(28).In(Color.White), "Quest complete!"))
                .WithEdge(4, Theme.Shade(Theme.Teal)).High(58).Padded(24, 0).Playing(Motion.PopIn),
            Ui.Stack(present, prize).Sized(280, 300),
            Widgets.Card(radius: 18,
                    Ui.Paragraph(Theme.Body, "Take your sparks to the corrupted land. Somebody is asleep under it."))
                .Wide(290).Padded(16, 12).Playing(Motion.SlideUp),
            collect).OnLayer(Layers.Screen, layer + 2);

        // Hidden from the start, because activating the object is what sets off the sound, the
        // music and the reveal.
        return Ui.Screen("QuestPrizeScreen", Backdrop(), content).Padded(12).OnLayer(Layers.Screen, layer).Hidden()
            .As(new QuestPrizeScreen { spark_prize = prize, spark_text = amount, claim_prize_btn = collect });
    }

    /// <summary>
    /// The fade covers the whole screen and carries the input blocker, on the same layer number as
    /// the collect button.
    /// </summary>
    static SceneObject Backdrop()
    {
        var night = Ui.Panel(Theme.Corrupted.WithAlpha(0.95f), radius: 0).Covering().Playing(Motion.FadeIn);
        night.BottomColor = Theme.Shade(Theme.Blue, 0.1f).WithAlpha(0.92f);
        return night.As(Widgets.InputBlocker(layer));
    }

    static ParticleSystem Fanfare() => new()
    {
        Sprites = [Art.Get("hud/sparkle")],
        Colors = [Theme.Gold, Theme.Amber, Color.White],
        Burst = 60,
        Rate = 8,
        Speed = (220, 800),
        Drag = 2.2f,
        Gravity = 90,
        Lifetime = (1.2f, 2.2f),
        Scale = (0.6f, 1.4f),
        Spin = (-240, 240),
    };
}
