/*
 * Draws a given number of drifting sprites from one texture with a single call. The constructor
 * paints an atlas of 256 discs and uploads it to the window's graphics context. Each Draw advances
 * the frame counter, refills the two arrays in place and draws them. Dispose frees the paint and
 * the texture but leaves the window to its owner.
 */
using Hearthold.Sdl;
using SkiaSharp;

namespace Hearthold.Tools;

/// <summary>The least that drawing so many blended sprites can cost: two arrays, one texture and one call. The yardstick.</summary>
public sealed class BareLoop(GlWindow window, int count, int sprite_size) : IDisposable
{
    const int columns = 16;

    readonly SKImage atlas = MakeAtlas(window.Gpu, sprite_size);
    readonly SKPaint paint = new();
    readonly SKRect[] sources = new SKRect[count];
    readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[count];
    int frame;

    /// <summary>A scattered point within a room, drifting with the frames.</summary>
    public static Vector2 PlaceOf(int index, Vector2 room, int frame = 0)
    {
        // Relies on uint multiplication wrapping around to scatter neighbouring indexes. The same
        // index gives the same numbers on each run.
        uint x = (uint)index * 2654435761u, y = (x ^ x >> 15) * 2246822519u;
        // Tenths let a whole-number remainder wrap the drift: in a room 100 wide, 998 + 3 tenths
        // becomes 1, or 0.1. A room narrower or lower than 1 would divide by zero.
        uint tenths_across = (uint)room.X * 10, tenths_down = (uint)room.Y * 10;
        return new Vector2((x % tenths_across + frame * 3) % tenths_across, (y % tenths_down + frame * 2) % tenths_down) / 10;
    }

    public void Draw()
    {
        frame++;
        var room = new Vector2(window.PixelSize.Width - sprite_size, window.PixelSize.Height - sprite_size);
        for (int i = 0; i < count; i++)
        {
            var place = PlaceOf(i, room, frame);
            // Each sprite moves on to the next disc every fourth frame.
            sources[i] = Slot((i + frame / 4) % (columns * columns), sprite_size);
            places[i] = new(1, 0, place.X, place.Y);
        }
        var canvas = window.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.DarkSlateGray);
        canvas.DrawAtlas(atlas, sources, places, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        atlas.Dispose();
    }

    /// <summary>
    /// Leaves a gap of a third between slots, so that linear filtering does not pick up the
    /// neighbouring disc. A size of 48 gives 64.
    /// </summary>
    static int Pitch(int size) => size * 4 / 3;

    static SKRect Slot(int index, int size) =>
        SKRect.Create(index % columns * Pitch(size), index / columns * Pitch(size), size, size);

    static SKImage MakeAtlas(GRContext gpu, int size)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(columns * Pitch(size), columns * Pitch(size), SKColorType.Rgba8888));
        using var disc = new SKPaint { IsAntialias = true };
        for (int i = 0; i < columns * columns; i++)
        {
            disc.Color = new((byte)(i * 37), (byte)(i * 91), (byte)(i * 53), 217);
            sheet.Canvas.DrawCircle(Slot(i, size).MidX, Slot(i, size).MidY, size / 2 - 1, disc);
        }
        using var image = sheet.Snapshot();
        // The texture is separate from the snapshot, which is disposed on return.
        return image.ToTextureImage(gpu);
    }
}
