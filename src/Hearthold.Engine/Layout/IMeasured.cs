namespace Hearthold.Engine;

/// <summary>A component with a natural size, in pixels.</summary>
interface IMeasured
{
    Vector2 Measure(Vector2 room);
}
