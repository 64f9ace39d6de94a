/*
 * Builds the insect toy in code: a screen with a done button, a hive, a swarm of insects and the
 * combo display, all tied together by a BeeComboCounter. It also holds the animator graph, whose
 * states AtoBEE plays by name. The button is made first, because the insects need it to choose
 * where flights end, and is then given the insects' bounds in return.
 */
namespace Hearthold.Game;

public static class BeeToyLayout
{
    const int layer = InputLayers.Screen, swarm_size = 14;

    /// <summary>
    /// The bee is listed twice, so it takes up two of the five entries that an insect picks from.
    /// </summary>
    static readonly string[] insects = ["care/bee", "care/bee", "care/bumblebee", "care/ladybird", "care/firefly"];

    /// <summary>
    /// The first layer has no transitions, since AtoBEE switches its states itself. Two lengths are
    /// tied to that class: the spawn clip lasts the half second that Appear waits, and the hit clip
    /// the 250 ms of a dart. Before the spawn state is played, BeeEmpty keeps the insect invisible.
    /// </summary>
    static readonly AnimatorGraph graph = new AnimatorGraph()
        .State(new Clip("BeeEmpty", 1).Alpha(0))
        .State(new Clip(AtoBEE.SpawnState, 0.5f).Scale(Curve.From(0, 1, Ease.OutBack)))
        .State(new Clip(AtoBEE.IdleState, 1.7f, loops: true).On("Figure").Y(Curve.Wave(5)).Rotation(Curve.Wave(5, phase: 0.25f)),
            offset: AtoBEE.IdlePhase)
        .State(new Clip(AtoBEE.HitState, 0.25f).On("Figure").Scale(Curve.Through(1.4f, 0.8f, 1)).Rotation(Curve.From(0, 360)))
        .Layer().State("Away").State(new Clip("Hover", 1).Scale(1.15f)).While(BaseCustomButton.HoveredFlag, "Away", "Hover");

    static readonly Clip flapping = new Clip("Flapping", 0.13f, loops: true).ScaleY(Curve.Wave(0.28f, around: 0.75f));
    /// <summary>
    /// Lasts 2.5 seconds, as long as the counter's default pause, so the number has faded out just
    /// when the chain lapses. It stays opaque for the first 70 percent, or 1.75 seconds.
    /// </summary>
    static readonly Clip counting = new Clip("Counting", 2.5f)
        .Scale(Curve.Keys((0, 0.4f), (0.05f, 1.25f), (0.11f, 1), (1, 0.7f)))
        .Y(Curve.From(0, 26)).Alpha(Curve.Keys((0.7f, 1), (1, 0)));

    public static BeeComboCounter Build()
    {
        var screen = CareScenery.Screen("BeeToy", Theme.Sand, layer);
        var play = CareScenery.DoneButton("Done", screen).Floating(Anchor.Bottom, 0, 76);
        List<AtoBEE> bees = [.. Enumerable.Range(0, swarm_size).Select(index => Bee(index, play))];

        // A tap meant for an insect that is passing over the button must not end the toy.
        bees.ForEach(play.AddUnclickableBounds);

        // The flying area is stretched over the window, and each insect shrunk back to its own size.
        var swarm = Ui.Group("Swarm", bees.Select(bee => bee.Object)).Moved(0, 30).Adapting((area, canvas) =>
        {
            area.LocalScale = (canvas - new Vector2(90, 190)) / Units.Pixels / AtoBEE.AreaMargin;
            // The inverse scale cancels the area's: at 0.5 for the area each insect gets 2, and so
            // keeps its size and proportions in a window of any shape.
            bees.ForEach(bee => bee.Object.LocalScale = Vector2.One / area.LocalScale);
        });

        var count = Ui.Label(Theme.Banner.Sized(30).In(Color.White).Outlined(3, Theme.Shade(Theme.Amber, 0.2f)));
        var combo = Ui.Stack(Ui.Icon("care/comb", size: 72), count).Free().Named("Combo").As(new ClipPlayer(counting));
        var hive = Ui.Sprite($"tiles/{BuildingType.BeeHive1}").Scaled(2.6f).Moved(0, -122);
        screen.Add(hive, play, CareScenery.Hint("Boop ten in a row for some kindness"), CareScenery.Wallet(), combo, swarm);
        return screen.As(new BeeComboCounter { bee_list = bees, combo_holder = combo, counter = count });
    }

    static AtoBEE Bee(int index, CustomButton play)
    {
        var body = Ui.Image().Free();
        var figure = Ui.Group("Figure", Ui.Sprite("care/wings").Moved(6, 12).Playing(flapping), body);
        var bee = new AtoBEE
        {
            ui_layer = layer,
            click_type = ClickType.Light,
            audio_on_click_type = AudioSourceType.NpcCharectersVocalsBee,
            insects_sprite_list = [.. insects.Select(Art.Get)],
            spawn_animation_curve = Curve.From(0, 1, Ease.InOut),
            renderer = body,
            figure = figure,
            play_button = play,
        };

        // Each starts on its own turn of a spiral.
        var (sin, cos) = float.SinCos(index * 2.4f);
        // The radius grows with the index, from 500 * 4 / 18, about 111, for the first insect to
        // 500 * 17 / 18, about 472, for the last. The added 4 keeps the first one off the centre.
        Ui.Group("Bee", figure).With(new Animator(graph), new HitBox { Size = new(76) }, bee)
            .LocalPosition = new Vector2(cos, sin) * AtoBEE.AreaMargin / 2 * (index + 4) / (swarm_size + 4);
        return bee;
    }
}
