namespace Hearthold.Engine;

/// <summary>What animation adds to an object's look. It never changes positions or hit boxes.</summary>
public record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);
}
