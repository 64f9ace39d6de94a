/*
 * Shapes progress for curves: each function gives 0 at 0 and 1 at 1.
 */
namespace Hearthold.Engine;

/// <summary>Ways from 0 to 1.</summary>
public static class Ease
{
    const float overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>
    /// Dips below 0 before it rises: 0.5 gives about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * ((overshoot + 1) * t - overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);
}
