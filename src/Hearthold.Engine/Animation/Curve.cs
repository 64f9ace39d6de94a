namespace Hearthold.Engine;

/// <summary>A value over the time 0 to 1. A plain number is a constant curve.</summary>
public sealed class Curve(Func<float, float> function)
{
    public static implicit operator Curve(float constant) => new(_ => constant);

    public float Evaluate(float time) => function(Math.Clamp(time, 0, 1));

    public static Curve From(float from, float to, Func<float, float>? ease = null) =>
        new(time => float.Lerp(from, to, (ease ?? Ease.Out)(time)));

    /// <summary>Eases from each value to the next, at even intervals.</summary>
    public static Curve Through(params float[] values) =>
        Keys([.. values.Select((value, index) => (index / (values.Length - 1f), value))]);

    /// <summary>Eases from each key to the next.</summary>
    public static Curve Keys(params (float Time, float Value)[] keys) => new(time =>
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time >= after.Time) continue;
            return float.Lerp(before.Value, after.Value, Ease.InOut((time - before.Time) / (after.Time - before.Time)));
        }
        return keys[^1].Value;
    });

    public static Curve Wave(float amplitude, float around = 0, float cycles = 1, float phase = 0) =>
        new(time => around + amplitude * float.SinPi(2 * (time * cycles + phase)));

    /// <summary>The same curve played within a part of the time, holding its ends before and after.</summary>
    public Curve During(float start, float end) => new(time => Evaluate((time - start) / (end - start)));
}
