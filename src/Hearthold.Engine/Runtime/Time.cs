namespace Hearthold.Engine;

/// <summary>The app's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static double Now => App.Current.Clock.Now;
    public static double RealNow => App.Current.Clock.RealNow;

    /// <summary>Game time since the last frame, or the fixed step within one.</summary>
    public static float Delta => App.Current.Clock.Delta;
    public static float RealDelta => App.Current.Clock.RealDelta;
    public static int Frame => App.Current.Clock.Frame;

    /// <summary>The calendar's time, which tests control. Use it in place of <see cref="DateTime.UtcNow"/>.</summary>
    public static DateTime UtcNow => App.Current.Clock.Wall.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }
}
