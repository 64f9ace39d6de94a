using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>
/// Fills textures a piece at a time, through OpenGL itself. Skia can do so only by drawing into them, which takes a second
/// texture for every piece, and leaves a software renderer slow to read from them.
/// </summary>
/// <param name="find">Gives the address of an OpenGL function.</param>
public sealed unsafe class GlTextures(GRContext gpu, Func<string, nint> find)
{
    const uint texture_2d = 0x0DE1, rgba = 0x1908, rgba8 = 0x8058, unsigned_byte = 0x1401;

    readonly delegate* unmanaged<int, uint*, void> generate = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
    readonly delegate* unmanaged<uint, uint, void> bind = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
    readonly nint tex_image = find("glTexImage2D"), tex_sub_image = find("glTexSubImage2D");

    internal uint Create(int width, int height)
    {
        uint texture;
        generate(1, &texture);
        Bind(texture);
        ((delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)tex_image)(
            texture_2d, 0, rgba8, width, height, 0, rgba, unsigned_byte, 0);
        return texture;
    }

    internal void Write(uint texture, int x, int y, SKBitmap pixels)
    {
        Bind(texture);
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)tex_sub_image)(
            texture_2d, 0, x, y, pixels.Width, pixels.Height, rgba, unsigned_byte, pixels.GetPixels());
    }

    /// <summary>The texture as Skia can draw it. It lasts as long as the context.</summary>
    internal SKImage Finish(uint texture, int width, int height)
    {
        using var backend = new GRBackendTexture(width, height, mipmapped: false, new GRGlTextureInfo(texture_2d, texture, rgba8));
        return SKImage.FromTexture(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    void Bind(uint texture)
    {
        bind(texture_2d, texture);
        gpu.ResetContext(GRGlBackendState.TextureBinding);
    }
}
