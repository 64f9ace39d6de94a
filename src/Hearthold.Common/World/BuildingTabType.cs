namespace Hearthold.Common;

/// <summary>The build tab that lists a tile.</summary>
public enum BuildingTabType
{
    Nature = 0,
    Construction = 1,
    None = 2,
}
