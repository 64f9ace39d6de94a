using System.Runtime.InteropServices;

namespace Hearthold.Engine;

sealed partial class Painter
{
    QuadMemo? keeping;

    /// <summary>
    /// The quads that one call made, with all that they were made from. A panel or a floor at rest makes the same ones
    /// in every frame, and adding them again costs far less than working each of them out anew.
    /// </summary>
    internal abstract class QuadMemo
    {
        // Enough for a rounded rectangle's pieces.
        Quad[] quads = new Quad[9];
        int count;

        private protected bool Filled { get; private set; }
        private protected bool Sprites { get; private set; }

        private protected void Replay(Painter painter)
        {
            foreach (ref readonly var quad in quads.AsSpan(0, count)) painter.Add(quad, Sprites);
        }

        private protected void Start(Painter painter, bool sprites)
        {
            (count, Sprites, Filled) = (0, sprites, false);
            painter.keeping = this;
        }

        internal void Finish() => Filled = true;

        internal void Keep(in Quad quad)
        {
            if (count == quads.Length) Array.Resize(ref quads, count * 2);
            quads[count++] = quad;
        }
    }

    /// <summary>Quads made from a <typeparamref name="TKey"/> of numbers and up to three objects, such as the art.</summary>
    /// <remarks>The numbers are compared bit for bit, so that only what would give the very same quads counts as the same.</remarks>
    internal sealed class QuadMemo<TKey> : QuadMemo where TKey : unmanaged
    {
        TKey key;
        (object? A, object? B, object? C) art;

        /// <summary>Adds the quads that were kept for these inputs, if they were.</summary>
        /// <returns>Whether it did; if not, the quads added until <see cref="Painter.StopKeeping"/> are kept for them.</returns>
        public bool TryReplay(Painter painter, in TKey made_from, (object? A, object? B, object? C) made_with, bool sprites)
        {
            if (Filled && Sprites == sprites && Same(key, made_from) && ReferenceEquals(art.A, made_with.A)
                && ReferenceEquals(art.B, made_with.B) && ReferenceEquals(art.C, made_with.C))
            {
                Replay(painter);
                return true;
            }
            (key, art) = (made_from, made_with);
            Start(painter, sprites);
            return false;
        }

        static bool Same(in TKey a, in TKey b) =>
            MemoryMarshal.AsBytes(new ReadOnlySpan<TKey>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<TKey>(in b)));
    }

    /// <summary>What a tiled picture's quads are made from, besides the art.</summary>
    internal readonly record struct Tiling(Placing Placing, Vector2 DeviceSize, Vector2 Size, Color Color);

    /// <summary>What the pieces of a rounded rectangle are made from, besides the disc.</summary>
    internal readonly record struct Rounding(
        Placing Placing, Vector2 DeviceSize, Bounds Area, float TopRadius, float BottomRadius, Color Top, Color Bottom);

    /// <summary>Ends what a memo that had nothing to replay keeps.</summary>
    public void StopKeeping()
    {
        keeping?.Finish();
        keeping = null;
    }

    /// <summary>Leaves the memo that is keeping, if drawing failed, empty.</summary>
    public void AbandonKeeping() => keeping = null;
}
