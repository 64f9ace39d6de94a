namespace Hearthold.Engine;

public sealed partial class SceneObject
{
    internal Vector2 local_position;
    internal float fit_scale = 1;

    /// <summary>In its parent's world units, y upward. The layout sets it for an interface object that is not free.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            Stage?.LayOut();
            return local_position;
        }
        set => Change(ref local_position, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In world units; (0, 0) is the middle of the screen.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => Change(ref local_position, Parent?.ToLocal(value) ?? value);
    }

    /// <summary>The layout rules of an interface object; none for a plain one.</summary>
    internal Box? Box { get; private set; }

    /// <summary>Its rectangle in pixels, centred on its position, as the layout found it.</summary>
    public Vector2 Size
    {
        get
        {
            Stage?.LayOut();
            return Box?.Size ?? Vector2.Zero;
        }
    }

    /// <summary>The world box of its rectangle. Animation does not move it.</summary>
    public Bounds Bounds => BoundsOf(Size);

    public Vector2 ToWorld(Vector2 local_point) => Vector2.Transform(local_point, LocalToWorld());

    public Vector2 ToLocal(Vector2 world_point) =>
        Matrix3x2.Invert(LocalToWorld(), out var inverse) ? Vector2.Transform(world_point, inverse) : Vector2.Zero;

    internal Box EnsureBox()
    {
        if (Box is not null) return Box;
        Box = new(this);
        Box.Invalidate();
        return Box;
    }

    internal Bounds BoundsOf(Vector2 size_in_pixels)
    {
        var matrix = LocalToWorld();
        var size = size_in_pixels / Units.Pixels;
        var extent = Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y;
        return new(matrix.Translation, extent);
    }

    Matrix3x2 LocalToWorld()
    {
        Stage?.LayOut();
        var matrix = Matrix3x2.Identity;
        for (var at = this; at is not null; at = at.Parent)
        {
            matrix *= Compose(at.LocalScale * at.fit_scale, at.Rotation, at.local_position);
        }
        return matrix;
    }

    internal static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 position)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(degrees));
        return new(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }
}
