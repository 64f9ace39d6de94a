/*
 * Defines the clips for getting about and joins them with the reactions into one animator graph,
 * which the avatar layout gives to each rig. On the first layer the move flag switches between
 * idle and walk, and triggers start spawn, join and disconnect. The second layer rests in a state
 * that hides the props until a reaction is played.
 */
using static Hearthold.Game.BaseOnMapDisplay;

namespace Hearthold.Game;

/// <summary>How an avatar moves: getting about on the first layer, and reactions on the second, added to it.</summary>
public static class AvatarMotion
{
    public const string BreathOffset = "BreathOffset";

    static readonly Clip idle = new Clip("Idle", 2.6f, loops: true).Squashing(Curve.Wave(0.022f, around: 1));

    /// <summary>
    /// Two hops fill the 0.52 s loop, one per step, each peaking at 5 pixels halfway through its
    /// 0.26 s. The squash runs at the same two cycles to stay in time with them.
    /// </summary>
    static readonly Clip walk = new Clip("Walk", 0.52f, loops: true)
        .Squashing(Curve.Wave(0.05f, around: 1, cycles: 2, phase: -0.25f)).Y(AvatarActing.Hops(2, height: 5))
        .Rotation(Curve.Wave(7));

    // Sprouts from the ground like a seedling.
    static readonly Clip spawn = new Clip(SpawnTrigger, 0.65f).Cue(0.05f, Puff)
        .On("OnMap").Scale(Curve.From(0, 1).During(0, 0.35f))
        .Squashing(Curve.Keys((0, 0.6f), (0.25f, 1.35f), (0.55f, 1), (0.68f, 0.8f), (0.85f, 1.06f), (1, 1)))
        .Lifting(AvatarActing.Hops(1, height: 16).During(0.1f, 0.6f));

    // Drops in from above with a somersault.
    static readonly Clip join = new Clip(JoinTrigger, 0.8f).Cue(0.45f, Puff)
        .On("OnMap").Alpha(Curve.From(0, 1).During(0, 0.2f))
        .Lifting(new Curve(time => 70 * (1 - time * time)).During(0, 0.45f))
        .Squashing(Curve.Keys((0, 1), (0.42f, 1.18f), (0.54f, 0.68f), (0.74f, 1.12f), (0.88f, 0.96f), (1, 1)))
        .On("Waist").Rotation(Curve.From(300, 0).During(0, 0.45f));

    // A bow, and then up and away in a twirl.
    static readonly Clip disconnect = new Clip(DisconnectTrigger, OnMapAvatarDisplay.DisconnectSeconds).Cue(0.5f, Puff)
        .Alpha(Curve.From(1, 0, Ease.Linear).During(0.72f, 0.95f))
        .Lifting(Curve.From(0, 64).During(0.5f, 1))
        .Squashing(Curve.Keys((0, 1), (0.3f, 1), (0.46f, 0.7f), (0.58f, 1.3f), (1, 1.4f)))
        .Rotation(Curve.Through(0, 12, -12, 12, 0).During(0, 0.36f))
        .ScaleX(AvatarActing.Turns(2).During(0.52f, 1)).Scale(Curve.From(1, 0.3f, Ease.In).During(0.55f, 1));

    /// <summary>
    /// ExitOnEnd plays this state by its name when a reaction ends, so the worn and flying props
    /// vanish with it.
    /// </summary>
    static readonly Clip at_rest = new Clip(ExitOnEnd.ExitState, 1)
        .On(AvatarProps.WornGroup).Alpha(0).On(AvatarProps.AirborneGroup).Alpha(0);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the clips that
    /// BuildGraph reads.
    /// </summary>
    public static readonly AnimatorGraph Graph = BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph()
            .State(idle, offset: BreathOffset).State(walk).While(MoveFlag, "Idle", "Walk")
            .State(spawn, then: "Idle").OnTrigger(SpawnTrigger)
            .State(join, then: "Idle").OnTrigger(JoinTrigger)
            .State(disconnect).OnTrigger(DisconnectTrigger)
            .Layer().State(at_rest);
        // Each value gets its own state, so ReactionMotion.Of has to answer for a newly added one
        // too.
        foreach (var animation in Enum.GetValues<AvatarAnimation>())
            graph.State(ReactionMotion.Of(animation), behaviour: new ExitOnEnd());
        return graph;
    }

    /// <summary>
    /// Finds the dust through the display's rig, so an object that plays a clip with this cue must
    /// carry an OnMapAvatarDisplay.
    /// </summary>
    static void Puff(SceneObject avatar) => avatar.Get<OnMapAvatarDisplay>()!.rig.dust_pr.Emit(7);
}
