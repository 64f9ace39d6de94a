namespace Hearthold.Tools;

/// <summary>One picture of the gallery: its file name, and how to play an app to the moment it shows.</summary>
public sealed record Shot(string Name, Func<TestApp> Arrange)
{
    /// <summary>How long after entering a map its farthest tiles have popped in.</summary>
    public const double OpeningWaveSeconds = 4;
}
