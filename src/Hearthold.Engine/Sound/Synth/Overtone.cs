namespace Hearthold.Engine;

/// <summary>One sine of an instrument: a multiple of the note's frequency, which lasts a share of the decay.</summary>
readonly record struct Overtone(float Ratio, float Gain, float Life)
{
    /// <summary>Reads "ratio/gain/life"; the last two default to 1.</summary>
    public static Overtone Parse(string text)
    {
        float[] numbers = [.. text.Split('/').Select(SheetSettings.Parse), 1, 1];
        return new(numbers[0], numbers[1], numbers[2]);
    }
}
