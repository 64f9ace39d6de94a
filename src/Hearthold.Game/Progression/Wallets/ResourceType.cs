namespace Hearthold.Game;

/// <summary>Which wallet a price is paid from.</summary>
public enum ResourceType
{
    Kindness = 0,
    Spark = 1,
}
