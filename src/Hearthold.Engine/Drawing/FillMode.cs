namespace Hearthold.Engine;

/// <summary>The way in which a part-filled picture or panel grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
