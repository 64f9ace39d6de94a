namespace Hearthold.Engine;

public enum ImageMode
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Fit,
    Stretch,

    /// <summary>Stretched but for its border, which the drawing names in "data-slice".</summary>
    Sliced,
    Tiled,
}
