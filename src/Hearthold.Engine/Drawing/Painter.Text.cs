using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthold.Engine;

// Every change between shapes, sprites and text is a call to the driver, and an interface changes all the time. So shapes
// are drawn at once, sprites after them and text last, for as long as nothing overlaps what it would be overtaking.
sealed partial class Painter
{
    readonly List<WaitingText> waiting_texts = [];

    /// <summary>Where texts that look alike from frame to frame are kept; none draws every text afresh.</summary>
    public TextPage? TextPage { get; init; }

    /// <param name="in_colour">Whether some glyphs keep colours of their own, which no tint may change.</param>
    public void Text(SKTextBlob text, Bounds area, Color color, float outline = 0, bool in_colour = false)
    {
        // Letters may reach a little beyond their line.
        var (centre, reach) = OnDevice(area.Expanded(2 * outline + area.Size.Y / 4));
        if (IsOffScreen(centre, reach)) return;
        float stroke = outline * 2;
        var waiting = new WaitingText(text, area.Min, Matrix, Tinted(color), stroke, centre, reach);
        if (TextPage?.TryPlace(text, area.Min, Matrix, stroke, waiting.Color, in_colour, paint, out var origin, out var size,
                out var from, out var to) == true)
        {
            waiting = waiting with { OnPage = new(origin, size, from, to, in_colour) };
        }
        waiting_texts.Add(waiting);
    }

    /// <summary>Draws all that is waiting.</summary>
    public void Flush()
    {
        Batch.Flush();
        foreach (ref var text in CollectionsMarshal.AsSpan(waiting_texts))
        {
            if (text.OnPage is { } kept)
            {
                // A text in colour is kept in its colours, and is only faded.
                var tint = kept.InColour ? SKColors.White.WithAlpha(text.Color.Alpha) : text.Color;
                if (kept.Size.X > 0) Batch.Add(TextPage!.Shader!, 0, kept.Origin, new(kept.Size.X, 0), new(0, kept.Size.Y), kept.TexelMin,
                    kept.TexelMax, tint, tint, counted: false);
                continue;
            }
            Batch.Flush();
            SetMatrix(text.Matrix);
            Canvas.DrawText(text.Blob, text.Corner.X, text.Corner.Y, Paint(text.Color, text.Stroke));
        }
        Batch.Flush();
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
        SKTextBlob Blob, Vector2 Corner, Matrix3x2 Matrix, SKColor Color, float Stroke, Vector2 Centre, Vector2 Reach)
    {
        /// <summary>Where it is on the <see cref="Painter.TextPage"/>, if it is there.</summary>
        public KeptText? OnPage { get; init; }
    }

    readonly record struct KeptText(Vector2 Origin, Vector2 Size, Vector2 TexelMin, Vector2 TexelMax, bool InColour);
}
