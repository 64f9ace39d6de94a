namespace Hearthold.Engine;

/// <summary>
/// A graphics context of its own for the thread that packs the atlas, sharing its textures with the context that draws.
/// Making a large texture costs a software renderer tens of milliseconds, which no frame should wait for.
/// </summary>
public interface ILoadingContext
{
    /// <summary>Fills textures on this context, which must be current.</summary>
    GlTextures Textures { get; }

    /// <summary>Makes the context current on the calling thread, if it can.</summary>
    bool MakeCurrent();

    /// <summary>Lets go of the context from the calling thread, for good.</summary>
    void Close();
}
