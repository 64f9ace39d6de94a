/*
 * Writes aligned figures to the console and gathers the limits into one verdict, AllMet, which can
 * only turn false through Limit and which PlayBench also combines with its child's exit code.
 */
namespace Hearthold.Tools;

/// <summary>Prints figures beside their limits, and remembers whether any was missed.</summary>
sealed class Scorecard
{
    public bool AllMet { get; set; } = true;

    public void Heading(string text) => Console.WriteLine($"\n{text}");

    public void Note(string name, object value) => Console.WriteLine($"  {name,-34}{value}");

    /// <summary>
    /// The unrounded value is compared, so 1.504 against 1.5 prints as 1.5 and is still missed. NaN
    /// fails too, as it compares false.
    /// </summary>
    public void Limit(string name, double value, double at_most, string unit = "")
    {
        bool met = value <= at_most;
        AllMet &= met;
        Note(name, $"{value:0.##}{unit} (at most {at_most:0.##}{unit}){(met ? "" : "  MISSED")}");
    }
}
