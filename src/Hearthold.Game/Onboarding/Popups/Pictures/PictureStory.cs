namespace Hearthold.Game;

/// <summary>Each picture tells a small story over and over. Its actors share one loop, in which times run from 0 to 1.</summary>
public static class PictureStory
{
    const float story_seconds = 6;

    public static Clip Loop() => new("Story", story_seconds, loops: true);

    extension(SceneObject actor)
    {
        /// <summary>Pops up, stays, and shrinks away.</summary>
        public SceneObject Appearing(float from, float until = 0.94f) =>
            actor.Playing(Loop()
                .Scale(Curve.Keys((from, 0), (from + 0.045f, 1.15f), (from + 0.075f, 1), (until, 1), (until + 0.04f, 0))));

        /// <summary>Is there at the start, and away for a while.</summary>
        public SceneObject Vanishing(float from, float until = 0.95f) =>
            actor.Playing(Loop().Alpha(Curve.Keys((from, 1), (from + 0.04f, 0), (until, 0), (until + 0.04f, 1))));

        /// <summary>Two hops of joy.</summary>
        public SceneObject Cheering(float at) =>
            actor.Playing(Loop().On("Figure").Y(new Curve(time => 11 * Math.Abs(float.SinPi(2 * time))).During(at, at + 0.13f)));

        /// <summary>Comes hopping in from the side, and fades as the story ends.</summary>
        public SceneObject Arriving(float from_x, float start, float end) =>
            actor.Playing(Loop()
                .X(Curve.From(from_x, 0, Ease.Linear).During(start, end))
                .Alpha(Curve.Keys((start, 0), (start + 0.03f, 1), (0.94f, 1), (0.99f, 0)))
                .On("Figure").Y(new Curve(time => 6 * Math.Abs(float.SinPi(4 * time))).During(start, end)));

        /// <summary>Is seen only while it flies in an arc from its place to one that far away.</summary>
        public SceneObject Flying(float x, float y, float start, float end, float arc = 30) =>
            actor.Playing(Loop()
                .X(Curve.From(0, x, Ease.InOut).During(start, end))
                .Y(Curve.From(0, y, Ease.InOut).During(start, end))
                .Y(Curve.Wave(arc, cycles: 0.5f).During(start, end))
                .Scale(Curve.Keys((0, 0), (0.2f, 1), (0.85f, 1), (1, 0)).During(start, end)));
    }
}
