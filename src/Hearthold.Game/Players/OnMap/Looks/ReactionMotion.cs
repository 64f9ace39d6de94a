/*
 * Turns an animation into the clip that acts it out: Of makes an empty clip, and its switch passes
 * it to the one method that fills it. Nothing is kept between calls, so each call builds its clip
 * anew. Lifts, squashes and paws are separate curves that meet only through their times. Jump's
 * three hops from 0.1 to 0.82 take 0.24 each and land at 0.34, 0.58 and 0.82, and its squash dips
 * to 0.76, 0.76 and 0.78 at 0.34, 0.58 and 0.84. Move one curve and the others must follow, or the
 * avatar crouches in mid-air.
 */
using static Hearthold.Game.AvatarActing;
using static Hearthold.Game.AvatarProps;

namespace Hearthold.Game;

/// <summary>The little scene of each <see cref="AvatarAnimation"/>. All end at rest, before their bubble goes.</summary>
static partial class ReactionMotion
{
    /// <summary>
    /// Has to stay below OnMapAvatarDisplay.ReactionSeconds, which is 3, so that the clip is over
    /// 0.2 seconds before StopReaction hides the bubble. The scenes give their times as fractions
    /// of this length, so a change here stretches or shortens them in proportion: Flip's
    /// somersault, from 0.17 to 0.45, takes 0.28 of 2.8, or about 0.78 seconds.
    /// </summary>
    const float seconds = 2.8f;

    /// <summary>
    /// A new reaction takes a member of AvatarAnimation, a scene method that fills and returns the
    /// clip, and an arm in the switch below. Forgetting the arm breaks no build, because the last
    /// arm catches whatever the others leave: the avatar would just stand still.
    /// </summary>
    public static Clip Of(AvatarAnimation animation)
    {
        // The clip is named after the enum member, and React plays an animator state by the text
        // of its animation type, so the two meet by name alone: Cry gives "Cry" on both sides.
        // Naming a clip in any other way would part it from the state that React asks for.
        var clip = new Clip(animation.ToString(), seconds);
        // The value none, and any number without a member, reach the last arm. Their clip has its
        // name and its 2.8 seconds, but no paws, props or movement are asked for, so such a value
        // gives a motionless clip where a switch without that arm would throw.
        return animation switch
        {
            AvatarAnimation.WaveHello => WaveHello(clip),
            AvatarAnimation.HeadScratch => HeadScratch(clip),
            AvatarAnimation.ChinRub => ChinRub(clip),
            AvatarAnimation.AngryJump => AngryJump(clip),
            AvatarAnimation.Flip => Flip(clip),
            AvatarAnimation.Jump => Jump(clip),
            AvatarAnimation.ExcitedSquish => ExcitedSquish(clip),
            AvatarAnimation.Dance => Dance(clip),
            AvatarAnimation.ShowIcon => ShowIcon(clip),
            AvatarAnimation.Laugh => Laugh(clip),
            AvatarAnimation.Cry => Cry(clip),
            AvatarAnimation.SquishRotation => SquishRotation(clip),
            AvatarAnimation.Sleep => Sleep(clip),
            AvatarAnimation.Twist => Twist(clip),
            AvatarAnimation.Idea => Idea(clip),
            AvatarAnimation.Scared => Scared(clip),
            AvatarAnimation.Shy => Shy(clip),
            _ => clip.With(),
        };
    }

    // Up on tiptoe, leaning away from a big wave.
    static Clip WaveHello(Clip clip) => clip.With(paws: 1)
        .Squashing(Held(1.07f, rest: 1)).Rotation(Held(8)).Rotation(Sway(3, cycles: 5))
        .Reaching(RightPaw, 25, 34).X(Sway(5, cycles: 5)).Rotation(Sway(-35, cycles: 5, around: -20));

    // A crouch, a backward somersault, and paws up for the applause.
    static Clip Flip(Clip clip) => clip.With(paws: 2, flying: ["twinkle", "twinkle"])
        .Lifting(Hops(1, height: 40).During(0.16f, 0.46f))
        .Squashing(
            Curve.Keys((0, 1), (0.14f, 0.7f), (0.2f, 1.2f), (0.32f, 0.95f), (0.45f, 1.1f), (0.5f, 0.72f), (0.6f, 1.1f), (1, 1)))
        .On("Waist").Rotation(Curve.From(0, 360, Ease.InOut).During(0.17f, 0.45f))
        .Reaching(LeftPaw, -16, 16).X(Held(-8).During(0.5f, 1)).Y(Held(22).During(0.5f, 1))
        .Reaching(RightPaw, 16, 16).X(Held(8).During(0.5f, 1)).Y(Held(22).During(0.5f, 1))
        .Popping(First, -35, 44, from: 0.56f).Rotation(Curve.From(0, 180))
        .Popping(Second, 35, 40, from: 0.6f).Rotation(Curve.From(0, -180));

    // Three leaps for joy.
    static Clip Jump(Clip clip) => clip.With(paws: 2)
        .Lifting(Hops(3, height: 26).During(0.1f, 0.82f))
        .Squashing(Curve.Keys(
            (0, 1), (0.1f, 0.72f), (0.16f, 1.18f), (0.29f, 1.05f), (0.34f, 0.76f), (0.4f, 1.18f), (0.53f, 1.05f),
            (0.58f, 0.76f), (0.64f, 1.18f), (0.78f, 1.05f), (0.84f, 0.78f), (0.93f, 1.05f), (1, 1)))
        .Reaching(LeftPaw, -23, 22).Y(Hops(3, height: 18).During(0.1f, 0.82f)).Rotation(25)
        .Reaching(RightPaw, 23, 22).Y(Hops(3, height: 18).During(0.1f, 0.82f)).Rotation(-25);

    // Wobbles like a jelly, and hearts spill out.
    static Clip ExcitedSquish(Clip clip) => clip.With(worn: "blush", flying: ["heart", "heart", "heart"])
        .Squashing(Sway(0.17f, cycles: 7, around: 1))
        .Throwing(First, (-16, 26), (-40, 62), (0.05f, 0.85f), times: 2).Rotation(15)
        .Throwing(Second, (16, 26), (42, 58), (0.18f, 0.98f), times: 2).Rotation(-15)
        .Throwing(Third, (-18, 14), (-46, 34), (0.25f, 0.95f), times: 2).Scale(0.7f);

    // Steps from side to side, pumping one paw and then the other.
    static Clip Dance(Clip clip) => clip.With(paws: 2, flying: ["note", "note"])
        .Lifting(Hops(8, height: 6)).X(Sway(9, cycles: 2)).Rotation(Sway(-13, cycles: 4))
        .Squashing(Sway(0.06f, cycles: 8, around: 1))
        .Reaching(LeftPaw, -23, 27).Y(Sway(13, cycles: 4))
        .Reaching(RightPaw, 23, 27).Y(Sway(-13, cycles: 4))
        .Throwing(First, (-26, 30), (-44, 62), (0.02f, 0.82f), times: 2).Rotation(Curve.Wave(18, cycles: 4))
        .Throwing(Second, (26, 30), (44, 62), (0.2f, 1), times: 2).Rotation(Curve.Wave(-18, cycles: 4));

    // Hoists the bubble like a placard, and shows it left and right.
    static Clip ShowIcon(Clip clip) => clip.With(paws: 2)
        .Squashing(Curve.Keys((0, 1), (0.08f, 0.8f), (0.2f, 1.14f), (0.86f, 1.1f), (1, 1))).Rotation(Sway(7, cycles: 2))
        .Reaching(LeftPaw, -19, 52).Rotation(-15)
        .Reaching(RightPaw, 19, 52).Rotation(15)
        .On("Overhead").Scale(Held(1.4f, rest: 1)).Y(Held(-7)).X(Sway(-7, cycles: 2)).Rotation(Sway(9, cycles: 2));

    // Holds its tummy and rocks back, then doubles over, in tears.
    static Clip Laugh(Clip clip) => clip.With(paws: 2, flying: ["drop", "drop"])
        .Squashing(Sway(0.08f, cycles: 13, around: 1)).Y(Hops(13, height: 3))
        .Rotation(Curve.Keys((0, 0), (0.14f, 22), (0.4f, 26), (0.55f, -20), (0.82f, -24), (1, 0)))
        .Reaching(LeftPaw, -7, 11).Rotation(-70)
        .Reaching(RightPaw, 7, 11).Rotation(70)
        .Throwing(First, (-20, 28), (-44, 22), (0.1f, 0.5f), times: 2, arc: 12).Rotation(-90).Scale(0.8f)
        .Throwing(Second, (20, 28), (44, 22), (0.52f, 0.92f), times: 2, arc: 12).Rotation(90).Scale(0.8f);

    // Winds up, pirouettes, and strikes a pose.
    static Clip Twist(Clip clip) => clip.With(paws: 1, flying: ["twinkle"])
        .Lifting(Hops(1, height: 9).During(0.14f, 0.58f)).ScaleX(Turns(3).During(0.14f, 0.58f))
        .Rotation(Curve.Keys((0, 0), (0.12f, -14), (0.2f, 0), (0.56f, 0), (0.64f, 14), (0.88f, 12), (1, 0)))
        .Squashing(Curve.Keys((0, 1), (0.12f, 0.85f), (0.3f, 1.12f), (0.6f, 0.92f), (0.68f, 1), (1, 1)))
        .Reaching(RightPaw, 23, 20).Y(Held(14).During(0.56f, 1)).Rotation(-45)
        .Popping(First, 28, 45, from: 0.63f).Scale(1.25f).Rotation(Curve.From(0, -270, Ease.Linear));

    // Sinks in thought, and springs up when it comes.
    static Clip Idea(Clip clip) => clip.With(paws: 1, flying: ["exclaim", "twinkle", "twinkle"])
        .Lifting(Hops(1, height: 18).During(0.3f, 0.48f))
        .Squashing(Curve.Keys((0, 1), (0.27f, 0.8f), (0.33f, 1.28f), (0.5f, 0.9f), (0.58f, 1.08f), (0.88f, 1.06f), (1, 1)))
        .Reaching(RightPaw, 8, 17).X(Held(15).During(0.27f, 1)).Y(Held(29).During(0.27f, 1))
        .Popping(First, -31, 44, from: 0.3f).Rotation(14)
        .Throwing(Second, (22, 60), (46, 84), (0.3f, 0.9f), times: 2)
        .Throwing(Third, (-22, 66), (-44, 90), (0.36f, 0.96f), times: 2).Scale(0.7f);
}
