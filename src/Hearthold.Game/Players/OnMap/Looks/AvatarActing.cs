namespace Hearthold.Game;

/// <summary>
/// The movements that an avatar's clips are composed of. Places are pixels from the feet; the face is at (0, 27).
/// </summary>
static class AvatarActing
{
    /// <summary>From the ground and back to it, a number of times.</summary>
    public static Curve Hops(int count, float height) => new(time =>
    {
        float hop = time * count % 1;
        return height * 4 * hop * (1 - hop);
    });

    /// <summary>As a width, whole turns about the upright.</summary>
    public static Curve Turns(int count) => new(time => float.CosPi(2 * count * Ease.InOut(time)));

    /// <summary>A wave that swells at the start and dies away at the end.</summary>
    public static Curve Sway(float amplitude, float cycles, float around = 0) =>
        new(time => around + amplitude * float.SinPi(2 * time * cycles) * Math.Min(1, 6 * Math.Min(time, 1 - time)));

    /// <summary>Goes to a value, stays there, and comes back.</summary>
    public static Curve Held(float value, float rest = 0) => Curve.Keys((0, rest), (0.12f, value), (0.86f, value), (1, rest));

    extension(Clip clip)
    {
        /// <summary>Sets out the props when the clip starts.</summary>
        public Clip With(int paws = 0, string? worn = null, string[]? flying = null) =>
            clip.Cue(0, avatar => avatar.Get<AvatarProps>()!.Show(paws, worn, flying ?? []))
                .On(AvatarProps.Mask).Y(25).Alpha(Held(1));

        /// <summary>Changes the body's height and keeps its bulk. The tracks that follow pose the body.</summary>
        public Clip Squashing(Curve height) => clip.On("Body").ScaleY(height).ScaleX(new(time => 1 / height.Evaluate(time)));

        /// <summary>
        /// Takes the body off the ground, and what is over its head with it. The tracks that follow pose the body.
        /// </summary>
        public Clip Lifting(Curve height) => clip
            .On("Shadow").Scale(new(time => 1 / (1 + height.Evaluate(time) / 50)))
            .On("Overhead").Y(height)
            .On("Body").Y(height);

        /// <summary>
        /// Raises a paw from the side to a place, for the length of the clip. The tracks that follow pose the paw.
        /// </summary>
        public Clip Reaching(string paw, float x, float y) =>
            clip.On(paw).X(Held(x, rest: paw == AvatarProps.LeftPaw ? -13 : 13)).Y(Held(y, rest: 12))
                .Scale(Curve.Keys((0, 0), (0.06f, 1), (0.94f, 1), (1, 0)));

        /// <summary>Pops a prop up at a place, from a moment until the clip ends. The tracks that follow pose the prop.</summary>
        public Clip Popping(string prop, float x, float y, float from = 0.1f) => clip.On(prop).X(x).Y(y)
            .Scale(Curve.From(0, 1, Ease.OutBack).During(from, from + 0.1f))
            .Scale(Curve.From(1, 0, Ease.InBack).During(0.88f, 0.98f));

        /// <summary>
        /// Sends a prop along an arc, again and again within a part of the clip. The tracks that follow pose the prop.
        /// </summary>
        public Clip Throwing(
            string prop, (float X, float Y) from, (float X, float Y) to, (float Start, float End) during,
            int times = 1, float arc = 0)
        {
            return clip.On(prop)
                .X(Each(Curve.From(from.X, to.X, Ease.Linear))).Y(Each(Curve.From(from.Y, to.Y, Ease.Linear)))
                .Y(Each(Hops(1, arc)))
                .Scale(Each(Curve.Keys((0, 0), (0.25f, 1), (0.75f, 1.1f), (1, 0))));

            Curve Each(Curve flight) => new Curve(time => flight.Evaluate(time * times % 1)).During(during.Start, during.End);
        }
    }
}
