/*
 * Blends between neighbouring entries of a colour list.
 */
namespace Hearthold.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float position)
    {
        float scaled = Math.Clamp(position, 0, 1) * (colors.Length - 1);
        int index = (int)scaled;
        // Position 1 lands on the last index, so its neighbour is capped there.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], scaled - index);
    }
}
