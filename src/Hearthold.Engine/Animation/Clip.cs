namespace Hearthold.Engine;

/// <summary>
/// Curves that pose an object for a while. A clip holds no state, so one serves any number of objects:
/// <code>new Clip("Pop", 0.3f).Scale(Curve.From(0, 1, Ease.OutBack)).On("Shadow").Alpha(Curve.From(0, 1))</code>
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    readonly List<Track> tracks = [];
    readonly List<(float Time, Action<SceneObject> Action)> cues = [];
    string? target;

    enum Channel { X, Y, Scale, ScaleX, ScaleY, Rotation, Alpha }

    public string Name => name;
    public float Seconds => seconds;
    internal bool Loops => loops;

    /// <summary>The tracks that follow pose the object of this name below the animated one.</summary>
    public Clip On(string descendant_name)
    {
        target = descendant_name;
        return this;
    }

    /// <summary>Pixels to the right.</summary>
    public Clip X(Curve curve) => Add(Channel.X, curve);

    /// <summary>Pixels upward.</summary>
    public Clip Y(Curve curve) => Add(Channel.Y, curve);

    public Clip Scale(Curve curve) => Add(Channel.Scale, curve);

    public Clip ScaleX(Curve curve) => Add(Channel.ScaleX, curve);

    public Clip ScaleY(Curve curve) => Add(Channel.ScaleY, curve);

    /// <summary>Degrees, anticlockwise.</summary>
    public Clip Rotation(Curve curve) => Add(Channel.Rotation, curve);

    public Clip Alpha(Curve curve) => Add(Channel.Alpha, curve);

    /// <summary>Calls an action with the animated object as the clip passes a time from 0 to 1.</summary>
    public Clip Cue(float time, Action<SceneObject> action)
    {
        cues.Add((time, action));
        return this;
    }

    /// <summary>Poses an object for this frame, for code that keeps the time itself. No cues are called.</summary>
    public void Sample(SceneObject root, float elapsed_seconds)
    {
        if (root.Stage is { } stage) Apply(root, elapsed_seconds / seconds, 1, stage.Frame);
    }

    /// <summary>Takes whole plays off a loop's time, which would otherwise grow until a frame is lost in its rounding.</summary>
    internal float Fold(float time) => loops && time >= 2 ? 1 + time % 1 : time;

    /// <summary>Times count whole plays: 2.5 is the middle of the third.</summary>
    internal void Apply(SceneObject root, float time, float weight, int frame)
    {
        if (loops) time -= MathF.Floor(time);
        var posed = root;
        string? posed_name = null;
        foreach (var track in tracks)
        {
            if (!ReferenceEquals(track.Target, posed_name)) posed = root.FindRemembered((posed_name = track.Target)!);
            if (posed is not { ActiveInHierarchy: true }) continue;
            ref var pose = ref posed.PoseFor(frame);
            float value = track.Curve.Evaluate(time), factor = float.Lerp(1, value, weight);
            switch (track.Channel)
            {
                case Channel.X: pose.Offset += new Vector2(value * weight, 0); break;
                case Channel.Y: pose.Offset += new Vector2(0, value * weight); break;
                case Channel.Scale: pose.Scale *= factor; break;
                case Channel.ScaleX: pose.Scale *= new Vector2(factor, 1); break;
                case Channel.ScaleY: pose.Scale *= new Vector2(1, factor); break;
                case Channel.Rotation: pose.Rotation += value * weight; break;
                case Channel.Alpha: pose.Alpha *= factor; break;
            }
        }
    }

    internal void FireCues(SceneObject root, float from, float to)
    {
        foreach (var (time, action) in cues)
        {
            float next = loops ? time + MathF.Ceiling(from - time) : time;
            if (from <= next && next < to) action(root);
        }
    }

    Clip Add(Channel channel, Curve curve)
    {
        tracks.Add(new(target, channel, curve));
        return this;
    }

    readonly record struct Track(string? Target, Channel Channel, Curve Curve);
}
