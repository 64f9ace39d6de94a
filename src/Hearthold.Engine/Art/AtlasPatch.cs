using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>One level of one sprite, and its place on a page.</summary>
sealed class AtlasPatch
{
    // Edge pixels are repeated into the padding, so that floors meet without seams.
    const int padding = 1;

    SKBitmap? pixels;

    AtlasPatch(int inner_width, int inner_height, SKShader content)
    {
        (Width, Height) = (inner_width + 2 * padding, inner_height + 2 * padding);
        pixels = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { Shader = content, BlendMode = SKBlendMode.Src };
        canvas.Translate(padding, padding);
        canvas.DrawPaint(paint);
        pixels.SetImmutable();
    }

    public int Width { get; }
    public int Height { get; }
    public (int X, int Y) Place { get; set; }

    /// <summary>The texel at which the picture begins.</summary>
    public Vector2 Corner => new(Place.X + padding, Place.Y + padding);

    public static AtlasPatch Of(SKImage image)
    {
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        return new(image.Width, image.Height, shader);
    }

    public AtlasPatch Halved()
    {
        using var shader =
            pixels!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(0.5f, 0.5f, -padding / 2f, -padding / 2f));
        return new((Width + 1) / 2 - padding, (Height + 1) / 2 - padding, shader);
    }

    /// <summary>Gives the pixels to a texture, and lets go of them.</summary>
    public void Upload(GlTextures textures, uint texture)
    {
        using (pixels) textures.Write(texture, Place.X, Place.Y, pixels!);
        pixels = null;
    }
}
