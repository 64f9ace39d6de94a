namespace Hearthold.Game;

/// <summary>Ways from a start to an end, as the value goes from 0 to 1.</summary>
public static class Easing
{
    public static float Linear(float start, float end, float value) => float.Lerp(start, end, Math.Clamp(value, 0, 1));

    public static float EaseInBack(float start, float end, float value) => float.Lerp(start, end, Ease.InBack(value));
}
