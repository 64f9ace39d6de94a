/*
 * Builds the gift page, where a box rocks, loses its lid and lets out a heart while the player's
 * figure hops beside it. The unwrap clip plays on the islet and drives the parts beneath it by
 * name; partway through, its cue calls Celebrate for the burst of hearts and the sound. GiftScreen
 * closes the page on a click.
 */
namespace Hearthold.Game;

public static partial class IntroFlowLayout
{
    /// <summary>
    /// Times are fractions of the 1.5 length: the box rocks from 0.1 to 0.5, the lid flies off from
    /// 0.5, and the prize grows from 0.52, the moment of the cue (0.52 × 1.5 = 0.78 in). The names
    /// must match those given in GiftPage.
    /// </summary>
    static readonly Clip unwrap = new Clip("Unwrap", 1.5f)
        .On("Present").Rotation(Curve.Through(0, -5, 5, -7, 7, -8, 0).During(0.1f, 0.5f))
        .On("Lid").Y(Curve.From(0, 92, Ease.OutBack).During(0.5f, 0.75f)).X(Curve.From(0, 62).During(0.5f, 0.75f))
        .Rotation(Curve.From(0, -28).During(0.5f, 0.75f)).Alpha(Curve.From(1, 0).During(0.65f, 0.85f))
        .On("Prize").Scale(Curve.From(0, 1, Ease.OutBack).During(0.52f, 0.85f)).Y(Curve.From(-70, 0).During(0.52f, 0.85f))
        .Cue(0.52f, Celebrate);

    static GiftScreen GiftPage()
    {
        var prize = Ui.Group("Prize",
            Ui.Icon("hud/rays", size: 250, Theme.Gold).Free().Playing(Motion.Spin),
            Ui.Sprite("welcome/big-heart").Playing(Motion.Pulse)).Moved(0, 148);
        // Does not play on enabling, or the hearts would fly while the box is still shut;
        // Celebrate starts it.
        var hearts = new ParticleSystem
        {
            Sprites = [Art.Get("intro/heart")], PlayOnEnable = false, Burst = 26, Rate = 5, Spread = 100, Speed = (170, 300),
            Gravity = 260, Lifetime = (1, 1.6f), Scale = (0.5f, 1), Spin = (-90, 90),
        }.Moved(0, 80).Named("Hearts");

        var player = AvatarLayout.Figure().Playing(IsletLayout.Hop);
        player.local_player = true;
        var islet = IsletLayout.Ground(Theme.Grass, new IsletProp("intro/hearts", 112, -2, 1.1f))
            .Add(
                prize,
                hearts,
                Ui.Group("Present", Ui.Sprite("welcome/gift-box"), Ui.Sprite("welcome/gift-lid").Named("Lid").Moved(0, 76))
                    .Moved(0, -16),
                Ui.Group("Player", Ui.Sprite("welcome/shadow"), player).Moved(-108, -12).Scaled(1.4f));

        var play = ContinueButton("Let's build!");
        return Page("GiftScreen",
                SkyLayout.Heading("A little gift for you!"),
                IsletLayout.Afloat(headroom: 250, islet.Playing(unwrap)),
                Ui.Paragraph(SkyLayout.Subline, "It's kindness! Everything here is built with it, and it always grows back.")
                    .AtMost(width: 400),
                Ui.Space(),
                play)
            .As(new GiftScreen { play_btn = play });
    }

    /// <summary>
    /// Receives the object that plays the clip and looks up "Hearts" beneath it, so renaming that
    /// part makes this throw. The sound is skipped while audio is not ready.
    /// </summary>
    static void Celebrate(SceneObject islet)
    {
        islet.Find("Hearts")!.Get<ParticleSystem>()!.Play();
        AudioController.IfReady()?.AcquireAudioPoolPlayer(AudioSourceType.OnboradingPlayBtnEnter, cooldown_ms: 10).PlayOneshot();
    }
}
