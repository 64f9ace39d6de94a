namespace Hearthold.Game;

/// <summary>A part of the interface that the indicators at the screen's edge keep clear of, while it is on show.</summary>
public sealed class IndicatorObstacle : Component
{
    // How far the nearest indicator's arrow reaches from its middle, and a little air.
    const float clearance = 40;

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

    /// <summary>A point that is covered moves straight towards the middle of the screen, until it is in the open.</summary>
    public static Vector2 Uncover(Vector2 point)
    {
        bool covered = false;
        float share = 1;
        foreach (var obstacle in Shown)
        {
            var box = obstacle.Box;
            covered |= box.Contains(point);
            share = Math.Min(share, ShareBefore(box, point));
        }
        return covered ? point * share : point;
    }

    protected override void OnCreate() => WhileAlive(GameEvents.on_camera_mode_activated.Listen(on => in_camera_mode = on));

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    /// <summary>How much of a way from the middle of the screen lies before a box.</summary>
    static float ShareBefore(Bounds box, Vector2 way)
    {
        Vector2 at_min = box.Min / way, at_max = box.Max / way;
        Vector2 entries = Vector2.Min(at_min, at_max), exits = Vector2.Max(at_min, at_max);
        float entry = Math.Max(entries.X, entries.Y), exit = Math.Min(exits.X, exits.Y);
        return entry > 0 && entry <= exit ? entry : 1;
    }
}
