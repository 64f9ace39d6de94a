namespace Hearthold.Engine;

public sealed partial class SceneObject
{
    // A clock that every change drawing would see moves on, shared by all objects. Each object holds the time of the last
    // such change to it or to anything below it, so that what was gathered of a subtree can be kept while that stays.
    static long clock;

    internal Renderer[] renderers = [];
    internal Pose pose;
    internal int pose_frame = -1;

    /// <summary>The last change to the look of it or of anything below it, by <see cref="Now"/>.</summary>
    internal long changed;

    /// <summary>What drawing last gathered of it and all below it, which it keeps while they stay as they are.</summary>
    internal object? kept_gathering;

    internal static long Now => Interlocked.Read(ref clock);

    /// <summary>Opacity of it and all below it.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>How far the colour is drained from it and all below it, 0 to 1.</summary>
    public float Grey
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Drawing goes by layer (0 to 255), then by order, then down the tree. An object that sets neither takes its
    /// parent's, so one that does makes a group of all below it.
    /// </summary>
    public int? SortingLayer
    {
        get;
        set => Change(ref field, value);
    }

    /// <inheritdoc cref="SortingLayer"/>
    public int? SortingOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cuts it and all below it to a shape.</summary>
    public Mask? Mask
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Active, and not faded out by itself or anything above it.</summary>
    public bool IsVisible => ActiveInHierarchy && Alpha > 0 && Parent?.IsVisible != false;

    /// <summary>What animation adds to its look in this frame.</summary>
    public Pose Pose => pose_frame == Stage?.Frame ? pose : Pose.Rest;

    /// <summary>Clips add up within a frame and start from rest in the next, so a stopped animation leaves no trace.</summary>
    internal ref Pose PoseFor(int frame)
    {
        if (pose_frame != frame)
        {
            (pose, pose_frame) = (Pose.Rest, frame);
            Touch();
        }
        return ref pose;
    }

    /// <summary>Notes a change to how it looks, or to how anything below it does.</summary>
    internal void Touch()
    {
        long now = Interlocked.Increment(ref clock);
        for (var at = this; at is not null; at = at.Parent) at.changed = now;
    }

    internal void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Touch();
    }

    /// <summary>As it is drawn: in pixels, y downward, and posed.</summary>
    internal Matrix3x2 LocalToParentPixels(in Pose current) => Compose(
        LocalScale * fit_scale * current.Scale, -(Rotation + current.Rotation),
        (local_position * Units.Pixels + current.Offset) * new Vector2(1, -1));

    void AddRenderer(Renderer renderer)
    {
        renderers = [.. renderers, renderer];
        Touch();
        if (renderer is IMeasured) EnsureBox();
    }
}
