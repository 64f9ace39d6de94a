using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>One level of one sprite, and its place on a page.</summary>
sealed class AtlasPatch
{
    // Edge pixels are repeated into the padding, so that floors meet without seams.
    const int padding = 1;

    SKBitmap? pixels;
    AtlasPatch? half;

    AtlasPatch(int inner_width, int inner_height) =>
        (Width, Height) = (inner_width + 2 * padding, inner_height + 2 * padding);

    public int Width { get; }
    public int Height { get; }
    public (int X, int Y) Place { get; set; }

    /// <summary>The texel at which the picture begins.</summary>
    public Vector2 Corner => new(Place.X + padding, Place.Y + padding);

    public static AtlasPatch Of(SKImage image)
    {
        var patch = new AtlasPatch(image.Width, image.Height);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        patch.Paint(shader);
        return patch;
    }

    /// <summary>
    /// The next level down. Its pixels are made from these as they are uploaded, so that a page's smaller levels never wait
    /// in memory beside all of its larger ones. The larger is always uploaded first, being the taller.
    /// </summary>
    public AtlasPatch Halved() => half = new((Width + 1) / 2 - padding, (Height + 1) / 2 - padding);

    /// <summary>Gives the pixels to a texture, and lets go of them.</summary>
    public void Upload(GlTextures textures, uint texture)
    {
        if (pixels is null) throw new InvalidOperationException("A level was uploaded before the one it is made from.");
        using (pixels)
        {
            if (half is not null)
            {
                using var shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
                    new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScaleTranslation(0.5f, 0.5f, -padding / 2f, -padding / 2f));
                half.Paint(shader);
            }
            textures.Write(texture, Place.X, Place.Y, pixels);
        }
        pixels = null;
    }

    void Paint(SKShader content)
    {
        pixels = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { Shader = content, BlendMode = SKBlendMode.Src };
        canvas.Translate(padding, padding);
        canvas.DrawPaint(paint);
        pixels.SetImmutable();
    }
}
