namespace Hearthold.Engine;

public enum ImageMode
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Fit,

    /// <summary>As <see cref="Fit"/>, but it is the painted part of the drawing that is fitted and centred.</summary>
    Trimmed,
    Stretch,

    /// <summary>Stretched but for its border, which the drawing names in "data-slice".</summary>
    Sliced,
    Tiled,
}
