namespace Hearthold.Engine;

/// <summary>Something drawn that can show progress.</summary>
public interface IFillable
{
    /// <summary>How much of it shows, 0 to 1.</summary>
    float Fill { get; set; }
}
