using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthold.Engine;

// Every change between shapes, sprites and text is a call to the driver, and an interface changes all the time. So shapes
// are drawn at once, sprites after them and text last, for as long as nothing overlaps what it would be overtaking.
sealed partial class Painter
{
    readonly List<WaitingText> waiting_texts = [];

    public void Text(SKTextBlob text, Bounds area, Color color, float outline = 0)
    {
        // Letters may reach a little beyond their line.
        var (centre, reach) = OnDevice(area.Expanded(2 * outline + area.Size.Y / 4));
        if (!IsOffScreen(centre, reach)) waiting_texts.Add(new(text, area.Min, Matrix, Tinted(color), outline * 2, centre, reach));
    }

    /// <summary>Draws all that is waiting.</summary>
    public void Flush()
    {
        Batch.Flush();
        foreach (ref var text in CollectionsMarshal.AsSpan(waiting_texts))
        {
            SetMatrix(text.Matrix);
            Canvas.DrawText(text.Blob, text.Corner.X, text.Corner.Y, Paint(text.Color, text.Stroke));
        }
        waiting_texts.Clear();
    }

    bool OverlapsWaitingText(Vector2 centre, Vector2 reach)
    {
        foreach (ref var text in CollectionsMarshal.AsSpan(waiting_texts))
        {
            if (Vector2.LessThanAll(Vector2.Abs(text.Centre - centre), text.Reach + reach)) return true;
        }
        return false;
    }

    readonly record struct WaitingText(
        SKTextBlob Blob, Vector2 Corner, Matrix3x2 Matrix, SKColor Color, float Stroke, Vector2 Centre, Vector2 Reach);
}
