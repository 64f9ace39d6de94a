namespace Hearthold.Game;

/// <summary>What a click on a stored marker does.</summary>
public enum MapMarkerMode
{
    Marker = 0,
    Delete = 1,
    Share = 2,
}
