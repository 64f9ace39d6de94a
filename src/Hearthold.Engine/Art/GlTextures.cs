using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>
/// Fills textures a piece at a time, through OpenGL itself. Skia can do so only by drawing into them, which takes a second
/// texture for every piece, and leaves a software renderer slow to read from them.
/// </summary>
/// <param name="gpu">Skia on this context, to be told of what changes under it; none on a context that Skia leaves alone.</param>
/// <param name="find">Gives the address of an OpenGL function.</param>
public sealed unsafe class GlTextures(GRContext? gpu, Func<string, nint> find)
{
    const uint texture_2d = 0x0DE1, rgba = 0x1908, rgba8 = 0x8058, unsigned_byte = 0x1401;
    const uint major_version = 0x821B, minor_version = 0x821C;

    readonly delegate* unmanaged<int, uint*, void> generate = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
    readonly delegate* unmanaged<uint, uint, void> bind = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
    readonly nint tex_image = find("glTexImage2D"), tex_sub_image = find("glTexSubImage2D"), tex_storage = find("glTexStorage2D");

    readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)find("glFinish");
    readonly delegate* unmanaged<uint, int*, void> get_integer = (delegate* unmanaged<uint, int*, void>)find("glGetIntegerv");
    bool? has_storage;

    internal uint Create(int width, int height)
    {
        uint texture;
        generate(1, &texture);
        Bind(texture);
        // A software renderer takes tens of milliseconds to allocate a large page either way. Through glTexImage2D it holds a
        // lock the while, which every context sharing the texture waits for.
        if (HasStorage())
            ((delegate* unmanaged<uint, int, uint, int, int, void>)tex_storage)(texture_2d, 1, rgba8, width, height);
        else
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

    /// <summary>Hands all that Skia has recorded to OpenGL, so that it reads textures before they are written over.</summary>
    internal void Submit() => gpu?.Flush();

    /// <summary>Waits until what was written has reached the textures, where other contexts can see it.</summary>
    internal void Wait() => finish();

    /// <summary>The texture as Skia can draw it. It lasts as long as the context.</summary>
    internal SKImage Finish(uint texture, int width, int height)
    {
        if (gpu is null) throw new InvalidOperationException("Skia does not draw on this context.");
        using var backend = new GRBackendTexture(width, height, mipmapped: false, new GRGlTextureInfo(texture_2d, texture, rgba8));
        return SKImage.FromTexture(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>Whether the current context has immutable storage, which came with OpenGL 4.2.</summary>
    bool HasStorage()
    {
        if (has_storage is null)
        {
            int major = 0, minor = 0;
            get_integer(major_version, &major);
            get_integer(minor_version, &minor);
            has_storage = (major, minor) is ( > 4, _) or (4, >= 2);
        }
        return has_storage.Value;
    }

    void Bind(uint texture)
    {
        bind(texture_2d, texture);
        gpu?.ResetContext(GRGlBackendState.TextureBinding);
    }
}
