namespace Hearthold.Engine;

public sealed partial class SceneObject
{
    internal Renderer[] renderers = [];
    internal Pose pose;
    internal int pose_frame = -1;

    /// <summary>Opacity of it and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How far the colour is drained from it and all below it, 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>
    /// Drawing goes by layer (0 to 255), then by order, then down the tree. An object that sets neither takes its
    /// parent's, so one that does makes a group of all below it.
    /// </summary>
    public int? SortingLayer { get; set; }

    /// <inheritdoc cref="SortingLayer"/>
    public int? SortingOrder { get; set; }

    /// <summary>Cuts it and all below it to a shape.</summary>
    public Mask? Mask { get; set; }

    /// <summary>Active, and not faded out by itself or anything above it.</summary>
    public bool IsVisible => ActiveInHierarchy && Alpha > 0 && Parent?.IsVisible != false;

    /// <summary>What animation adds to its look in this frame.</summary>
    public Pose Pose => pose_frame == Stage?.Frame ? pose : Pose.Rest;

    /// <summary>Clips add up within a frame and start from rest in the next, so a stopped animation leaves no trace.</summary>
    internal ref Pose PoseFor(int frame)
    {
        if (pose_frame != frame) (pose, pose_frame) = (Pose.Rest, frame);
        return ref pose;
    }

    /// <summary>As it is drawn: in pixels, y downward, and posed.</summary>
    internal Matrix3x2 LocalToParentPixels(in Pose current) => Compose(
        LocalScale * fit_scale * current.Scale, -(Rotation + current.Rotation),
        (local_position * Units.Pixels + current.Offset) * new Vector2(1, -1));

    void AddRenderer(Renderer renderer)
    {
        renderers = [.. renderers, renderer];
        if (renderer is IMeasured) EnsureBox();
    }
}
