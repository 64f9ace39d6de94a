using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>One shelf of a page at every level, small enough to upload within a frame.</summary>
sealed record AtlasStrip(AtlasPage Page, int Top, int Bottom, SKImage[] Levels);
