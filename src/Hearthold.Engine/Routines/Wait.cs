namespace Hearthold.Engine;

/// <summary>
/// What a routine yields to wait. It may also yield null (one frame), another routine's enumerator (run in place),
/// a <see cref="Routine"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Wait
{
    Wait() { }

    public static Wait FixedStep { get; } = new();

    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Checked at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
