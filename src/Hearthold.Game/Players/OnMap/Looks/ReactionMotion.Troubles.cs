/*
 * Builds the clips for eight troubled or bashful reactions: Of hands one of these methods a fresh
 * clip, which it fills and returns. With comes first and names the props, and First, Second and
 * Third then stand for the flying ones in the order listed. A track moves the part last chosen by
 * On, Reaching, Popping or Throwing, so its place in the chain matters. Tracks agree only through
 * their times, which are fractions of the clip: AngryJump's five hops from 0.26 to 0.86 take 0.12
 * each, and its squash values come 0.06 apart, so it is low at each take-off and landing.
 */
using static Hearthold.Game.AvatarActing;
using static Hearthold.Game.AvatarProps;

namespace Hearthold.Game;

// The puzzled, the cross, the weary and the bashful.
static partial class ReactionMotion
{
    // Tilts one way and the other, scratching behind an ear.
    static Clip HeadScratch(Clip clip) => clip.With(paws: 1, flying: ["question", "question"])
        .On("Body").Rotation(Curve.Keys((0, 0), (0.14f, -11), (0.5f, -13), (0.62f, 9), (0.86f, 10), (1, 0)))
        .Reaching(RightPaw, 17, 42).Y(Sway(3, cycles: 11)).Rotation(Sway(14, cycles: 11, around: 50))
        .Popping(First, -29, 42, from: 0.16f).Rotation(Curve.Wave(10, around: 12, cycles: 2))
        .Popping(Second, 32, 48, from: 0.58f).Scale(0.75f).Rotation(-18);

    // Strokes its chin and nods slowly, while the thoughts add up.
    static Clip ChinRub(Clip clip) => clip.With(paws: 1, flying: ["thought", "thought", "thought"])
        .Squashing(Sway(0.04f, cycles: 2, around: 1)).Rotation(Held(7))
        .Reaching(RightPaw, 4, 15).X(Sway(4, cycles: 4)).Rotation(40)
        .Popping(First, 22, 38, from: 0.18f).Scale(0.55f)
        .Popping(Second, 30, 44, from: 0.38f).Scale(0.8f)
        .Popping(Third, 41, 51, from: 0.58f).Scale(1.1f);

    // Swells with rage, then stamps and fumes.
    static Clip AngryJump(Clip clip) => clip.With(paws: 2, flying: ["anger", "dust", "dust"])
        .Lifting(Hops(5, height: 12).During(0.26f, 0.86f)).Scale(Held(1.1f, rest: 1)).X(Sway(1.5f, cycles: 7).During(0, 0.26f))
        .Squashing(Curve.Through(1, 0.85f, 0.74f, 1.12f, 0.8f, 1.12f, 0.8f, 1.12f, 0.8f, 1.12f, 0.8f, 1.12f, 0.74f, 1)
            .During(0.14f, 0.92f))
        .Reaching(LeftPaw, -21, 17).Y(Sway(7, cycles: 8)).Rotation(150)
        .Reaching(RightPaw, 21, 17).Y(Sway(-7, cycles: 8)).Rotation(-150)
        .Popping(First, 25, 50).Scale(Curve.Wave(0.18f, around: 1, cycles: 8))
        .Throwing(Second, (-12, 2), (-38, 9), (0.38f, 0.98f), times: 5)
        .Throwing(Third, (12, 2), (38, 9), (0.38f, 0.98f), times: 5);

    // Slumps, rubs its eyes, and sobs two fountains.
    static Clip Cry(Clip clip) => clip.With(paws: 2, flying: ["drop", "drop", "puddle"])
        .Squashing(Held(0.88f, rest: 1)).Squashing(Sway(0.05f, cycles: 6, around: 1)).Rotation(Sway(3, cycles: 1.5f))
        .Reaching(LeftPaw, -8, 26).Rotation(Sway(22, cycles: 6, around: -30))
        .Reaching(RightPaw, 8, 26).Rotation(Sway(-22, cycles: 6, around: 30))
        .Throwing(First, (-12, 23), (-36, 0), (0.1f, 0.88f), times: 5, arc: 17).Rotation(-35)
        .Throwing(Second, (12, 23), (36, 0), (0.15f, 0.93f), times: 5, arc: 17).Rotation(35)
        .On(Third).Y(-1).Scale(Curve.From(0.5f, 1).During(0.2f, 0.9f)).Alpha(Held(1).During(0.2f, 1));

    // Flattened, it springs back and reels under circling stars.
    static Clip SquishRotation(Clip clip)
    {
        // The chain's result is dropped and the loop below goes on from clip, which relies on
        // these calls changing the clip itself. The squash is down to 0.55 by 0.05, or 0.14
        // seconds, and overshoots to 1.25 at 0.25. The reeling starts at that very moment, so the
        // avatar does not sway while it is still flat.
        clip.With(flying: ["star", "star", "star"])
            .Squashing(Curve.Keys((0, 1), (0.05f, 0.55f), (0.18f, 0.58f), (0.25f, 1.25f), (0.32f, 0.88f), (0.4f, 1)))
            .Rotation(Sway(17, cycles: 3).During(0.25f, 1)).X(Sway(-4, cycles: 3).During(0.28f, 1));
        // Index pairs each star with its place, 0, 1 or 2, and third is that number.
        foreach (var (third, star) in new[] { First, Second, Third }.Index())
        {
            // Dividing by 3f gives phases of 0, 0.33 and 0.67, which spaces the stars evenly round
            // the ring; a whole-number division would give 0 for each and stack them. Y runs a
            // quarter cycle apart from X, which makes a flat ring instead of a slanted line. Scale
            // shares Y's phase with the sign turned, so a star is smallest, 0.7, at the top of the
            // ring and largest, 1.1, at the bottom, as if it passed behind the head and in front.
            clip.Popping(star, 0, 47, from: 0.08f)
                .X(Curve.Wave(27, cycles: 3, phase: third / 3f)).Y(Curve.Wave(6, cycles: 3, phase: third / 3f + 0.25f))
                .Scale(Curve.Wave(-0.2f, around: 0.9f, cycles: 3, phase: third / 3f + 0.25f));
        }
        return clip;
    }

    // Nods off, keels over, snores, and starts awake.
    static Clip Sleep(Clip clip) => clip.With(flying: ["snore", "snore"])
        .On("Waist").Rotation(Curve.Keys((0, 0), (0.1f, 14), (0.14f, 4), (0.3f, 82), (0.86f, 82), (0.93f, -10), (1, 0)))
        .Y(Curve.Keys((0.16f, 0), (0.3f, -13), (0.86f, -13), (0.93f, 6), (1, 0)))
        .Squashing(Sway(0.06f, cycles: 2, around: 1).During(0.3f, 0.86f))
        .Throwing(First, (2, 30), (34, 54), (0.28f, 0.86f), times: 2)
        .Throwing(Second, (-18, 32), (-36, 54), (0.4f, 0.88f), times: 2).Scale(0.7f);

    // Jumps out of its skin, then cowers and shivers in a cold sweat.
    static Clip Scared(Clip clip) => clip.With(paws: 2, flying: ["drop", "shiver", "shiver"])
        .Lifting(Hops(1, height: 20).During(0, 0.16f)).X(Sway(2, cycles: 24).During(0.16f, 1))
        .Squashing(Curve.Keys((0, 1), (0.05f, 1.35f), (0.18f, 0.82f), (0.88f, 0.86f), (1, 1))).Scale(Held(0.9f, rest: 1))
        .Reaching(LeftPaw, -6, 19).Rotation(-20)
        .Reaching(RightPaw, 6, 19).Rotation(20)
        .Throwing(First, (16, 42), (20, 24), (0.2f, 0.9f), times: 2)
        .Popping(Second, -29, 20, from: 0.18f).X(Curve.Wave(1.5f, cycles: 22))
        .Popping(Third, 29, 20, from: 0.18f).X(Curve.Wave(-1.5f, cycles: 22)).ScaleX(-1);

    // Blushes, hides behind its paws, and peeks out once.
    static Clip Shy(Clip clip)
    {
        // Lowers a paw by 11, from 29 to 18, and keeps it there from 0.54 to 0.68, about 0.4
        // seconds. The outer keys are both 0, so the paw leaves its place over the face and comes
        // back to it without a jump.
        var peek = Curve.Keys((0.45f, 0), (0.54f, -11), (0.68f, -11), (0.74f, 0));
        // Only the right paw takes the peek, while the left one stays up. A scale is at rest at 1
        // and not at 0, hence the rest and around values on the body's scales.
        return clip.With(paws: 2, worn: "blush")
            .On("Body").Scale(Held(0.92f, rest: 1)).Rotation(Sway(8, cycles: 2.5f)).ScaleX(Sway(0.06f, cycles: 5, around: 1))
            .Reaching(LeftPaw, -6, 29).Rotation(-15)
            .Reaching(RightPaw, 6, 29).Y(peek).Rotation(15);
    }
}
