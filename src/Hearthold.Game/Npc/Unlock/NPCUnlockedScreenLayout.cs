/*
 * Builds the unlock screen, hidden until NPCUnlockedScreen.Activate, and the two clips that
 * animate it. The clips find their targets by name, so "Daylight", "Rays", "Name", "Stage",
 * "Speech", "Figure" and "Fanfare" must match the names of the objects. NPCUnlockedScreen fires
 * the triggers and switches the tiles, helper and claim button on by itself, outside the clips.
 * Sizes follow the canvas, with IsNarrow as the one dividing line.
 */
namespace Hearthold.Game;

public static class NPCUnlockedScreenLayout
{
    const int layer = InputLayers.Celebration;

    /// <summary>
    /// During takes fractions of the clip's two seconds: the trembling starts at 0.55, or 1.1
    /// seconds, and the squash at 0.7, or 1.4 seconds. The clip is as long as dark_seconds in
    /// NPCUnlockedScreen, so the reveal comes just as it ends; change both together.
    /// </summary>
    static readonly Clip dark = new Clip("Dark", 2)
        .On("Daylight").Alpha(0)
        .On("Rays").Alpha(0)
        .On("Name").Alpha(0)
        .On("Stage").Y(-130)
        .On("Speech").Alpha(Curve.From(0, 1).During(0.15f, 0.4f)).Y(50)
        .On("Figure").Alpha(Curve.From(0, 0.8f).During(0, 0.3f)).X(Curve.Wave(3, cycles: 14).During(0.55f, 1))
        .ScaleY(Curve.From(1, 0.8f, Ease.In).During(0.7f, 1)).ScaleX(Curve.From(1, 1.12f, Ease.In).During(0.7f, 1));

    /// <summary>
    /// Stage and Speech start from -130 and 50, where the dark clip holds them, or they would jump.
    /// The stage is in place after the full second, which is also when NPCUnlockedScreen brings in
    /// the tiles.
    /// </summary>
    static readonly Clip reveal = new Clip(NPCUnlockedScreen.RevealTrigger, 1)
        .Cue(0.01f, screen => screen.Find("Fanfare")!.Get<ParticleSystem>()!.Play())
        .On("Daylight").Alpha(Curve.From(0, 1).During(0, 0.3f))
        .On("Rays").Scale(Curve.From(0, 1).During(0, 0.6f))
        .On("Name").Scale(Curve.From(0, 1, Ease.OutBack).During(0.3f, 0.65f))
        .On("Stage").Y(Curve.From(-130, 0, Ease.InOut).During(0.35f, 1))
        .On("Speech").Y(Curve.From(50, 0).During(0, 0.35f))
        .On("Figure").Scale(Curve.From(0.4f, 1, Ease.OutBack).During(0, 0.4f)).Y(Curve.Keys((0, 0), (0.22f, 40), (0.5f, 0)));

    /// <summary>
    /// The dark state comes first, and Reset leads back to it, so that the screen can be shown
    /// again. This field must stay below the two clips, as static fields are filled from top to
    /// bottom.
    /// </summary>
    static readonly AnimatorGraph graph = new AnimatorGraph()
        .State(dark).State(reveal).OnTrigger(NPCUnlockedScreen.ResetTrigger, to: "Dark")
        .OnTrigger(NPCUnlockedScreen.RevealTrigger);

    public static NPCUnlockedScreen Build()
    {
        // The night lies beneath the daylight and also blocks input, so that taps do not reach
        // what is behind the screen.
        var night = Ui.Panel(Theme.Corrupted.Darker(0.45f), radius: 0).Covering().As(Widgets.InputBlocker(layer));
        // White is only a start: Reveal sets this panel to the character's button colour while the
        // clip still has it fading in.
        var daylight = Ui.Panel(Color.White, radius: 0).Covering().Named("Daylight");
        daylight.BottomColor = Theme.Sand.Lighter(0.4f);

        var picture = Ui.Image().Covering().Playing(TileMotion.Idle("breathe"));
        // The same graph as on the map, so the speaking flag that Type sets makes the character
        // chatter here too.
        var character_animator = picture.As(new Animator(NPCBuildingDisplayLayout.CharacterGraph));
        var helper = Helper(out var emblem);
        var name = Ui.Label(Theme.Title.In(Color.White));
        var plate = Ui.Pill(Theme.Kindness, height: 42, name).WithEdge(4, Theme.Shade(Theme.Kindness)).Padded(24, 0)
            .Named("Name");
        var stage = Ui.Column(gap: 0, Hero(picture, helper), plate, Speech(out var intro, out var spacer)).Named("Stage");

        var tiles = NewTileCardLayout.Tray("Now you can build", layer, out var cards);

        var claim = Widgets.Button("Claim", Theme.Leaf, layer, Key.Return).Wide(200).Playing(Motion.PopIn).Playing(Motion.Pulse);
        // OnClickClaimPrize plays its own sound, and the button's would come on top of it.
        claim.play_audio = false;

        // Every part has its room from the start, so that nothing shifts as the next one appears.
        var content = Ui.Column(gap: 10,
            stage,
            NewTileCardLayout.RoomFor(tiles),
            Ui.Stack(claim).High(54));

        // The screen's animator is separate from the character's: this one moves the stage and
        // lights, the other only the picture.
        var animator = Ui.Screen("NPCUnlockedScreen", night, daylight, Motes(), content).Padded(8, 2)
            .OnLayer(Layers.Screen, layer).Hidden().Playing(Motion.FadeIn).As(new Animator(graph));
        return animator.As(new NPCUnlockedScreen
        {
            npc_renderer = picture,
            name_text = name,
            npc_intro_text = intro,
            intro_spacer = spacer,
            daylight = daylight,
            animator = animator,
            character_animator = character_animator,
            tiles_holder = tiles,
            player_avatar_display = helper,
            tiles_display_list = cards,
            emblem_controller = emblem,
            claim_prize_btn = claim,
        });
    }

    static bool IsNarrow(Vector2 canvas) => canvas.X < 620;

    /// <summary>
    /// The rays and the picture each sit in a wrapper, and the clips move the wrapper. The icon's
    /// own scale of 3, which makes 300 into 900, and the picture's idle motion are therefore not
    /// overwritten. A canvas of 600 gives a hero of 124 by 186, and one of 800 gives 184 by 276.
    /// </summary>
    static SceneObject Hero(Image picture, SceneObject helper) => Ui.Stack(
            Ui.Stack(Ui.Icon("hud/rays", size: 300, Color.White.WithAlpha(0.85f)).Scaled(3).Playing(Motion.Spin)).Free()
                .Named("Rays"),
            LevelUpScreenLayout.Fanfare(),
            Ui.Stack(picture).Covering().Named("Figure"),
            helper)
        .Adapting((hero, canvas) =>
        {
            bool narrow = IsNarrow(canvas);
            hero.Sized(narrow ? 124 : 184, narrow ? 186 : 276);
            helper.Floating(Anchor.Right, narrow ? -89 : -170, narrow ? 0 : -14);
        });

    /// <summary>The player, wearing the emblem that their help has earned.</summary>
    static SceneObject Helper(out EmblemDisplay emblem)
    {
        // The badge is handed out empty, for OnEnable to fill once it knows that the player
        // helped.
        emblem = EmblemLayout.Badge(46).Floating(Anchor.TopRight, -6, -18).Playing(Motion.Pulse);
        var medal = Ui.Disc(Theme.Paper, size: 80, AvatarLayout.Portrait(60, local_player: true), emblem)
            .WithBorder(4, Theme.Gold).WithEdge(4, Theme.DropEdge);
        var caption = Ui.Pill(Theme.Gold, height: 22, Ui.Label(Theme.Tag.In(Theme.Ink), "New emblem")).Padded(6, 0);
        return Ui.Column(gap: -8, medal, caption).Playing(Motion.PopIn)
            .Adapting((each, canvas) => each.Scaled(IsNarrow(canvas) ? 1 : 1.35f));
    }

    static SceneObject Speech(out Label text, out Label spacer)
    {
        Label[] labels = [spacer = Ui.Paragraph(Theme.Body).Faded(0), text = Ui.Paragraph(Theme.Body).Covering()];
        var card = Widgets.Card(radius: 20, Ui.Stack(spacer, text)).Padded(16, 10).AtMost(width: 720).Named("Speech");
        // The height belongs to this outer room and not to the card, so a short or long greeting
        // does not push the parts below it.
        return Ui.Stack(card).Adapting((room, canvas) =>
        {
            room.High(IsNarrow(canvas) ? 126 : 104);
            // Spacer and text must change style together, or the typed letters would no longer fit
            // the room that the spacer keeps.
            foreach (var label in labels) label.Style = Theme.Body.Sized(IsNarrow(canvas) ? 15 : 20).Aligned(Anchor.TopLeft);
        });
    }

    /// <summary>
    /// Prewarm fills the air with motes from the first frame, where they would otherwise gather
    /// slowly at 18 a second.
    /// </summary>
    static SceneObject Motes() => new ParticleSystem
    {
        Sprites = [Art.Get("hud/sparkle"), Art.Get("hud/dot")],
        Color = Color.White.WithAlpha(0.7f),
        Rate = 18,
        Prewarm = true,
        Shape = new(1700, 720),
        Spread = 30,
        Speed = (10, 36),
        Lifetime = (2.5f, 4.5f),
        Scale = (0.25f, 0.8f),
        ScaleOverLife = Curve.Through(0, 1, 0),
    };
}
