/*
 * Builds the effects that play over the whole screen and wires them to the counters they belong
 * with. Build makes two particle systems and four icon templates, hands them to a ParticleManager
 * along with the level badge and the kindness counter, and then puts a ScreenParticleController on
 * the same object. The icons get their motion from one of two animator graphs, flight or spray,
 * which Graph assembles from a move clip and an end clip.
 */
namespace Hearthold.Game;

public static class ScreenParticlesLayout
{
    public static readonly Color[] Festive = [Theme.Kindness, Theme.Gold, Theme.Water, Theme.Grass, Theme.Blossom, Color.White];

    /// <summary>
    /// The wobble loops, so a move may take longer than the clip's 0.7 seconds. The end trigger
    /// then swells the icon to 1.7 times its size while it fades out.
    /// </summary>
    static readonly AnimatorGraph flight = Graph(
        move: new Clip(AtoBIndication.MoveTrigger, 0.7f, loops: true).Rotation(Curve.Wave(16)),
        end: new Clip(AtoBIndication.EndTrigger, 0.22f).Scale(Curve.From(1, 1.7f)).Alpha(Curve.From(1, 0)));

    /// <summary>
    /// This move does not loop: over 0.75 seconds the icon turns by 140 degrees and shrinks to
    /// nothing, so the end clip has only to keep it invisible.
    /// </summary>
    static readonly AnimatorGraph spray = Graph(
        move: new Clip(AtoBIndication.MoveTrigger, 0.75f).Rotation(Curve.From(0, 140)).Scale(Curve.From(1, 0, Ease.In)),
        end: new Clip(AtoBIndication.EndTrigger, 0.1f).Alpha(0));

    public static ScreenParticleController Build(PlayerLevelDisplay level_badge, KindnessResourceCounter kindness_counter)
    {
        ParticleSystem confetti = Confetti(), burst = Burst();
        var manager = Ui.Group(nameof(ScreenParticleController), confetti, burst).OnLayer(Layers.Effects).As(new ParticleManager
        {
            player_level_display = level_badge,
            player_resource_counter = kindness_counter,
            exp_indication = Indication("hud/star", size: 28, flight),
            resource_indication = Indication("hud/kindness", size: 28, flight),
            ui_resource_indication = Indication("hud/kindness", size: 36, flight),
            ui_join_indication = Indication("hud/spark", size: 24, spray),
            fullscreenpr = confetti,
            fullscreenpr_burst = burst,
        });
        return manager.As(new ScreenParticleController { particle_manager = manager });
    }

    /// <summary>
    /// Spawning has a layer of its own, so that an icon can begin to move while it is still popping
    /// in.
    /// </summary>
    static AnimatorGraph Graph(Clip move, Clip end) => new AnimatorGraph()
        .State("Waiting").State(new Clip(AtoBIndication.SpawnTrigger, 0.25f).Scale(Curve.From(0, 1, Ease.OutBack)))
        .OnTrigger(AtoBIndication.SpawnTrigger)
        .Layer().State("Still").State(move).State(end).OnTrigger(AtoBIndication.MoveTrigger).OnTrigger(AtoBIndication.EndTrigger);

    /// <summary>
    /// The template holds a function and not a finished icon, so each run of it makes a new icon
    /// with its own animator.
    /// </summary>
    static Template<AtoBIndication> Indication(string sprite, float size, AnimatorGraph graph) => new(() =>
    {
        var animator = Ui.Icon(sprite, size).Free().Named("Indication").As(new Animator(graph));
        return animator.As(new AtoBIndication
        {
            animator = animator,
            spawn_animation_curve = Curve.From(0, 1),
            // It arrives early, since a leg stops wherever its last step left it, up to two frames short of its end.
            destroy_animation_curve = Curve.From(0, 1, Ease.InOut).During(0, 0.9f),
        });
    });

    /// <summary>
    /// The emitter is a line as wide as the canvas, 12 units beyond its edge: on a canvas 600 high
    /// it lies at 312, so the pieces appear out of sight.
    /// </summary>
    static ParticleSystem Confetti() => new ParticleSystem
    {
        Sprites = [Art.Get("hud/confetti"), Art.Get("hud/confetti"), Art.Get("hud/sparkle"), Art.Get("hud/dot")],
        Colors = Festive,
        Direction = 270,
        Spread = 50,
        Speed = (110, 240),
        Gravity = 30,
        Lifetime = (3, 4.5f),
        Scale = (0.6f, 1.1f),
        Spin = (-260, 260),
    }.Adapting((system, canvas) => system.Moved(0, canvas.Y / 2 + 12).Shape = new(canvas.X, 0));

    /// <summary>
    /// Waits to be started, then throws 80 pieces at once from an area 85% of the canvas in size. A
    /// piece that lives for one second is full-sized after 0.2 seconds and ends at half size.
    /// </summary>
    static ParticleSystem Burst() => new ParticleSystem
    {
        Sprites = [Art.Get("hud/sparkle"), Art.Get("hud/sparkle"), Art.Get("hud/confetti")],
        Colors = Festive,
        PlayOnEnable = false,
        Burst = 80,
        Speed = (60, 320),
        Drag = 2,
        Gravity = 120,
        Lifetime = (0.7f, 1.4f),
        Scale = (0.7f, 1.5f),
        Spin = (-200, 200),
        ScaleOverLife = Curve.Keys((0, 0), (0.2f, 1), (1, 0.5f)),
    }.Adapting((system, canvas) => system.Shape = canvas * 0.85f);
}
