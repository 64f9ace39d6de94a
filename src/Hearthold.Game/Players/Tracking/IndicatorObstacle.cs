namespace Hearthold.Game;

/// <summary>A part of the interface that the indicators at the screen's edge keep clear of, while it is on show.</summary>
public sealed class IndicatorObstacle : Component
{
    // How far the nearest indicator's arrow reaches from its middle, and a little air.
    const float clearance = 40;

    // Taken past each way out of a box, so that rounding cannot leave a point on its edge.
    const float nudge = 1e-4f;

    /// <summary>Pixels above its rectangle that indicators also keep clear of, as of tabs.</summary>
    public float headroom;

    bool in_camera_mode;

    static List<IndicatorObstacle> Shown => App.Current.State<List<IndicatorObstacle>>();

    Bounds Box
    {
        get
        {
            var (box, above) = (Object.Bounds.Expanded(2 * clearance / Units.Pixels), Units.FromPixels(0, headroom));
            return in_camera_mode ? default : new(box.Center + above / 2, box.Size + above);
        }
    }

    /// <summary>Whether a part of the interface on show stands over any of the box, as it would over a name.</summary>
    public static bool Overlaps(Bounds box)
    {
        foreach (var obstacle in Shown)
        {
            if (!obstacle.in_camera_mode && obstacle.Object.Bounds.Overlaps(box)) return true;
        }
        return false;
    }

    /// <summary>
    /// A covered point on the edge of the ring slides along that edge to the nearest place in the open, round a corner where
    /// that is the shorter way, and so keeps its distance from the screen's edge. Where the whole edge is covered it stays.
    /// </summary>
    /// <param name="ring">The box on whose edge the point lies.</param>
    public static Vector2 Uncover(Vector2 point, Bounds ring)
    {
        var ring_line = new RingLine(ring);
        if (ring_line.Length <= 0 || !Covered(point)) return point;

        float along = ring_line.Along(point);
        float onwards = WayOut(ring_line, along, 1), back = WayOut(ring_line, along, -1);
        if (float.IsInfinity(onwards) && float.IsInfinity(back)) return point;
        return ring_line.At(onwards <= back ? along + onwards : along - back);
    }

    protected override void OnCreate() => WhileAlive(GameEvents.on_camera_mode_activated.Listen(on => in_camera_mode = on));

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    static bool Covered(Vector2 point)
    {
        foreach (var obstacle in Shown)
        {
            if (Inside(obstacle.Box, point)) return true;
        }
        return false;
    }

    /// <summary>Strictly inside, so that a point on the way out of a box is in the open.</summary>
    static bool Inside(Bounds box, Vector2 point)
    {
        var distance = Vector2.Abs(point - box.Center);
        return distance.X < box.Extents.X && distance.Y < box.Extents.Y;
    }

    /// <summary>How far along the ring, one way round, the nearest point lies that no box covers; infinity if none.</summary>
    static float WayOut(RingLine ring_line, float from, int way)
    {
        float travelled = 0;
        while (travelled <= ring_line.Length)
        {
            float at = from + way * travelled;
            var (point, heading, to_corner) = ring_line.Heading(at, way);
            float step = 0;
            foreach (var obstacle in Shown)
            {
                var box = obstacle.Box;
                if (!Inside(box, point)) continue;
                var (near, far) = (Vector2.Dot(box.Min - point, heading), Vector2.Dot(box.Max - point, heading));
                step = Math.Max(step, Math.Min(Math.Max(near, far), to_corner));
            }
            if (step == 0) return travelled;
            travelled += step + nudge;
        }
        return float.PositiveInfinity;
    }
}
