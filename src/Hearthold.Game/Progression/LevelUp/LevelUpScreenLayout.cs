/*
 * Builds the level-up screen and the clips that animate it. Build stacks a hero medal, a title
 * ribbon, two stat cards, the tray of new tiles and the continue button in one holder over a
 * backdrop, then passes the parts that change to LevelUpScreenController. The clips find their
 * targets by name, so Holder, Hero, Title, Level, Bonus and Fanfare must be spelt alike in the
 * clips and in the Named calls. The screen starts hidden, and the controller times its parts.
 */
namespace Hearthold.Game;

public static class LevelUpScreenLayout
{
    const int layer = InputLayers.Celebration;

    /// <summary>
    /// Lasts 0.3 seconds, as long as Reveal waits before it plays the enter clip.
    /// </summary>
    static readonly Clip empty = new Clip(LevelUpScreenController.EmptyClip, 0.3f).On("Holder").Alpha(0);

    /// <summary>
    /// Each part sets off before the one ahead has settled: the title at 0.13 while the hero runs
    /// to 0.35, the level at 0.35 while the title runs to 0.45, the bonus at 0.6 while the level's
    /// scale runs to 0.65.
    /// </summary>
    static readonly Clip enter = new Clip(LevelUpScreenController.EnterClip, 1.2f)
        .On("Hero").Scale(Curve.From(0, 1, Ease.OutBack).During(0, 0.35f))
        .Cue(0.1f, screen => screen.Find("Fanfare")!.Get<ParticleSystem>()!.Play())
        .On("Title").ScaleX(Curve.From(0, 1, Ease.OutBack).During(0.13f, 0.45f)).Alpha(Curve.From(0, 1).During(0.13f, 0.25f))
        .On("Level").Scale(Curve.From(0, 1, Ease.OutBack).During(0.35f, 0.65f)).Rotation(Curve.From(160, 0).During(0.35f, 0.7f))
        .On("Bonus").Scale(Curve.From(0, 1, Ease.OutBack).During(0.6f, 0.9f));

    /// <summary>
    /// Two hops a loop, squashed to 0.94 on the ground and stretched to 1.04 at the top. Height and
    /// stretch end on the values they began with, so the loop has no jump.
    /// </summary>
    static readonly Clip dance = new Clip("Dance", 1.5f, loops: true)
        .Y(Curve.Through(0, 11, 0, 11, 0)).Rotation(Curve.Wave(6)).ScaleY(Curve.Through(0.94f, 1.04f, 0.94f, 1.04f, 0.94f));

    public static LevelUpScreenController Build()
    {
        // Two images, because the controller tints the body with the player's colour and leaves
        // the face as it is.
        Image body = Ui.Image().Covering(), face = Ui.Image().Covering();
        var level = Ui.Label(Theme.Banner.Sized(26).In(Color.White).Outlined(3, Theme.Shade(Theme.Teal)));
        var bonus_text = Ui.Label(Theme.Heading.In(Theme.Kindness));
        var bonus = Widgets.Card(radius: 18, Ui.Row(gap: 4, Ui.Icon("hud/kindness", size: 24), bonus_text)).High(36)
            .Padded(10, 0);
        var title = Ui.Paragraph(Theme.Title).Adapting((label, canvas) =>
            label.Style = Theme.Title.In(Color.White).Sized(IsNarrow(canvas) ? 17 : 28) with { LineHeight = 1.1f });

        var cap = Stat("hud/kindness", Ui.Label(Theme.Caption.Sized(13), "KINDNESS CAP"), out var cap_text, out var cap_info);
        var tick_time = Ui.Label(Theme.Caption.Sized(13));
        var regen = Stat("hud/hourglass", tick_time, out var regen_text, out var regen_info);

        var tiles = NewTileCardLayout.Tray("New things to build", layer, out var cards);

        var proceed = Widgets.Button("Continue", Theme.Leaf, layer, Key.Return).Wide(200).Playing(Motion.PopIn)
            .Playing(Motion.Pulse);
        // OnClickContinue plays the press sound, and the button's own would be heard on top of it.
        proceed.play_audio = false;

        // Every part has its room from the start, so that nothing shifts as the next one appears.
        var ribbon = Ribbon(title);
        // Relies on Stat having put a HoverTip on each card, and keeps those tips off the title.
        foreach (var stat in (SceneObject[])[cap, regen]) stat.Get<HoverTip>()!.keep_clear = [ribbon];
        var holder = Ui.Column(gap: 12,
            Hero(Ui.Stack(body, face), level, bonus),
            ribbon,
            Ui.Row(gap: 12, Ui.Stack(cap).Sized(144, 60), Ui.Stack(regen).Sized(144, 60)),
            NewTileCardLayout.RoomFor(tiles),
            Ui.Stack(proceed).High(52)).Named("Holder");

        var anim = Ui.Screen("LevelUpScreen", Backdrop(), holder).Padded(12, 4).OnLayer(Layers.Screen, layer).Hidden()
            .As(new ClipPlayer(empty, enter));
        // Sits on the same object as the screen, so when the controller deactivates its own object
        // the backdrop goes too.
        return anim.As(new LevelUpScreenController
        {
            title_txt = title,
            player_level_text = level,
            kindness_bonus_text = bonus_text,
            current_kindness_cap = cap_text,
            current_kindness_regen = regen_text,
            current_tick_time = tick_time,
            max_kindness_info = cap_info,
            kindness_ticker_info = regen_info,
            tiles_display_list = cards,
            continue_btn = proceed,
            avatar_display = face,
            avatar_color = body,
            anim = anim,
            holder = holder,
            kindness_obj = cap,
            regen_obj = regen,
            kindness_bonus_obj = bonus,
            tiles_holder = tiles,
        });
    }

    /// <summary>
    /// A canvas of exactly 620 counts as wide and gets the title at 28; at 619 it drops to 17.
    /// </summary>
    static bool IsNarrow(Vector2 canvas) => canvas.X < 620;

    /// <summary>
    /// Stands beside the holder, not inside it, so it stays visible while the empty clip keeps the
    /// holder at alpha 0.
    /// </summary>
    static SceneObject Backdrop()
    {
        var dusk = Ui.Panel(Theme.Shade(Theme.Lilac, 0.35f).WithAlpha(0.95f), radius: 0).Covering().Playing(Motion.FadeIn);
        dusk.BottomColor = Color.Lerp(Theme.Kindness, Theme.Amber, 0.5f).WithAlpha(0.92f);
        return dusk.As(Widgets.InputBlocker(layer));
    }

    static SceneObject Hero(SceneObject avatar, Label level, SceneObject bonus)
    {
        // The dance loops by itself, while the bump is a separate player that runs when the medal
        // is clicked.
        var hop = avatar.Sized(118).Playing(dance).As(new ClipPlayer(Motion.Bump));
        var medal = Ui.Disc(Theme.Paper, size: 148, avatar.At(Anchor.Center, 0, -2)).WithBorder(7, Theme.Gold)
            .WithEdge(5, Theme.DropEdge).Named("Avatar")
            .Pressable(new CustomButton { ui_layer = layer, audio_on_click_type = AudioSourceType.LevelUpAvatarPoke });
        medal.click_event.Listen(() => hop.Play());

        // The hero is sized to the medal's 148, so that the rays, 300 scaled by 2.6 to 780, spread
        // behind its neighbours without claiming that room in the column.
        return Ui.Stack(
                Ui.Icon("hud/rays", size: 300, Theme.Gold.WithAlpha(0.7f)).Free().Scaled(2.6f).Playing(Motion.Spin),
                Ui.Icon("hud/laurel", size: 250).Free().Moved(0, -6),
                Fanfare(),
                medal,
                Ui.Stack(Ui.Icon("hud/star", size: 76), level.At(Anchor.Center, 0, -2)).Named("Level")
                    .Floating(Anchor.BottomRight, -38, -12),
                bonus.Named("Bonus").Turned(8).Floating(Anchor.TopLeft, -58, 4))
            .Sized(148).Named("Hero");
    }

    /// <summary>
    /// Does not play when enabled, because the enter clip's cue starts it at 0.1.
    /// </summary>
    public static ParticleSystem Fanfare() => new ParticleSystem
    {
        Sprites = [Art.Get("hud/confetti"), Art.Get("hud/sparkle")],
        Colors = ScreenParticlesLayout.Festive,
        PlayOnEnable = false,
        Burst = 90,
        Speed = (250, 1100),
        Drag = 2.2f,
        Gravity = 260,
        Lifetime = (1.2f, 2.4f),
        Scale = (0.6f, 1.3f),
        Spin = (-400, 400),
    }.Named("Fanfare");

    /// <summary>
    /// The name covers the tails and the panel together, so the enter clip widens the whole ribbon
    /// and not just its text.
    /// </summary>
    static SceneObject Ribbon(Label title) =>
        Ui.Stack(
            Tail(Anchor.Left), Tail(Anchor.Right).Turned(180),
            Ui.Panel(Theme.Kindness, radius: 14, title).WithEdge(4, Theme.Shade(Theme.Kindness)).AtLeast(height: 56)
                .Padded(20, 6))
        .Named("Title");

    static Image Tail(Anchor side) => Ui.Image("hud/ribbon_tail").Sized(56, 46).Floating(side, -40, -10);

    /// <summary>
    /// The number and the tip's info come back separately because the controller rewrites both for
    /// each level. Reveal plays no sound for the stats: the one attached here goes off when the
    /// card is enabled.
    /// </summary>
    static SceneObject Stat(string icon, Label caption, out Label number, out ResourceInfoDisplay info)
    {
        // One layer above the screen's own, so that the tip is drawn over the neighbouring parts.
        var tip = TileInfoLayout.Tooltip().Free().OnLayer(Layers.Screen, layer + 1).Hidden();
        info = tip.As(new ResourceInfoDisplay { info_panel = tip.info_panel });
        var figure = Ui.Row(gap: 6, Ui.Icon(icon, size: 26), number = Ui.Label(Theme.Title));
        return Widgets.Card(radius: 18, Ui.Column(gap: 0, figure, caption), tip)
            .Covering().Playing(Motion.PopIn).Pressable(new CustomButton { ui_layer = layer }).Object
            .With(new HoverTip { tip = tip })
            .With(new PlayAudioOnEnable { audio_enter_type = AudioSourceType.LevelUpUpgradeTextEnter });
    }
}
