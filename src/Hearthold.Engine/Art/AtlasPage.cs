using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>
/// One texture of sprites, with its mipmaps. The levels are textures of their own and the painter picks one per sprite:
/// that lets them be filled a strip at a time, and is much faster than blending levels on a software renderer.
/// </summary>
sealed class AtlasPage(int width)
{
    public const int LongestHeight = 8192, Levels = 4;

    readonly SKSurface?[] surfaces = new SKSurface[Levels];

    public int Width => width;
    public int Height { get; set; }

    /// <summary>One for each level, once every strip has arrived.</summary>
    public SKShader[]? Shaders { get; private set; }

    /// <summary>The narrowest that holds so many pixels on one page, since short shelves waste the least.</summary>
    public static int WidthFor(int pixels, int widest)
    {
        int needed = Math.Max(widest, pixels / (LongestHeight * 7 / 8));
        return Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)needed), 1024, LongestHeight);
    }

    public void Upload(GRContext gpu, AtlasStrip strip)
    {
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        for (int level = 0; level < Levels; level++)
        {
            var info = new SKImageInfo(Width >> level, Height >> level, SKColorType.Rgba8888, SKAlphaType.Premul);
            var surface = surfaces[level] ??= SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft);
            using var pixels = strip.Levels[level];
            using var texture = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
            surface.Canvas.DrawImage(texture, 0, strip.Top >> level, SKSamplingOptions.Default, copy);
            surface.Flush();
        }
        if (strip.Bottom == Height) Shaders = [.. surfaces.Select(Finish)];
    }

    static SKShader Finish(SKSurface? surface)
    {
        using (surface)
        using (var image = surface!.Snapshot())
        {
            return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }
}
