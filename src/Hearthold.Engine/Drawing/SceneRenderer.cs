using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>Draws an app's objects onto a canvas of the graphics card.</summary>
public sealed class SceneRenderer
{
    const int index_bits = 24;

    // A list of children at least this long, such as the map's, is gathered by several threads. Walking the tree is
    // mostly waiting for memory, which they can do side by side. A child with many children of its own, such as the
    // group of all the players, is split into those, or one thread would walk all of it while the others wait.
    const int children_worth_sharing = 256, children_worth_splitting = 16, units_a_slice = 16;

    readonly GlTextures textures;
    readonly Atlas atlas;
    readonly Painter painter;
    readonly Gathering gathered = new(slice: false);
    readonly Gathering[] slices = [.. Enumerable.Range(0, 8 * SliceWork.Hands).Select(_ => new Gathering(slice: true))];
    readonly List<Unit> units = [];
    readonly SliceWork slice_work;
    readonly int[] slice_starts, slice_masks;
    readonly (long All, long Any)[] slice_keys;

    // The items whose keys the helpers have worked out, and the bits that all of those keys share and that any has.
    readonly List<(int Start, int End)> keyed = [];
    long keyed_all = -1, keyed_any;
    long[] keys = new long[1024], spare_keys = new long[1024];
    Vector2 device_size;
    int frame, slice_count;
    long now;
    bool copying, keeping;

    public SceneRenderer(GlTextures textures, Atlas atlas)
    {
        (this.textures, this.atlas) = (textures, atlas);
        painter = new() { TextPage = new(textures) };
        slice_work = new(slice =>
        {
            if (copying) CopySlice(slice);
            else GatherSlice(slice);
        });
        (slice_starts, slice_masks) = (new int[slices.Length], new int[slices.Length]);
        slice_keys = new (long, long)[slices.Length];
    }

    /// <summary>How many sprites the last frame had on screen.</summary>
    public int SpritesDrawn => painter.Batch.Total;

    /// <summary>The pixels that those sprites covered, counting every layer.</summary>
    public float SpriteArea => painter.SpriteArea;

    /// <summary>Waits for all the art, for a picture that must be complete.</summary>
    public void FinishLoading() => atlas.UploadAll(textures);

    /// <summary>A frame's share of the loading, which drawing does by itself.</summary>
    public void LoadSome()
    {
        if (!atlas.IsReady) atlas.UploadSome(textures);
    }

    public void Draw(App app, SKCanvas canvas, int width, int height)
    {
        LoadSome();
        app.Stage.LayOut();
        float scale = height / (2 * app.Camera.OrthographicSize * Units.Pixels);
        painter.View = new(scale, 0, 0, scale, width / 2f, height / 2f);
        painter.DeviceSize = new(width, height);
        painter.Batch.Canvas = canvas;
        painter.TextPage?.BeginFrame();
        (painter.Batch.Total, painter.SpriteArea) = (0, 0);
        (frame, device_size) = (app.Stage.Frame, painter.DeviceSize);
        (now, keeping) = (SceneObject.Now, atlas.IsReady);

        try
        {
            Gather(app.Stage.Root, new(painter.View, scale, Alpha: 1, Grey: 0, Layer: 0, Order: 0, Mask: -1), gathered);
            Sort();
            canvas.Clear(app.Camera.Background.ToSkia());
            Paint(canvas);
        }
        finally
        {
            // Or the renderers would be kept alive until a later frame overwrites them.
            gathered.Clear();
            painter.AbandonKeeping();
            keyed.Clear();
            (keyed_all, keyed_any) = (-1, 0);
        }
    }

    void Gather(SceneObject node, in Inherited above, Gathering into)
    {
        if (!TryInherit(node, above, into, out var own)) return;
        AddRenderers(node, own, into);
        var children = node.children;
        if (into == gathered && children.Count >= children_worth_sharing)
        {
            GatherShared(children, own);
            return;
        }
        foreach (var child in children)
        {
            if (child.ActiveSelf) Gather(child, own, into);
        }
    }

    /// <summary>What an object passes down to its renderers and children.</summary>
    /// <returns>Whether anything of it shows.</returns>
    bool TryInherit(SceneObject node, in Inherited above, Gathering into, out Inherited own)
    {
        // An object at rest is the common case, and its pose is not worth copying.
        own = default;
        float alpha = above.Alpha * node.Alpha;
        Matrix3x2 local;
        if (node.pose_frame == frame)
        {
            into.Posed = true;
            ref readonly var pose = ref node.pose;
            alpha *= pose.Alpha;
            if (alpha <= 0 || pose.Scale.X == 0 || pose.Scale.Y == 0) return false;
            local = node.LocalToParentPixels(pose);
        }
        else
        {
            if (alpha <= 0) return false;
            local = node.LocalToParentPixels(Pose.Rest);
        }

        int mask = node.Mask is { } own_mask ? into.AddMask(own_mask, above.Mask) : above.Mask;
        var scale = node.LocalScale;
        own = new Inherited(local * above.Matrix,
            above.Detail * node.fit_scale * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)),
            alpha, Math.Max(above.Grey, node.Grey), node.SortingLayer ?? above.Layer, node.SortingOrder ?? above.Order, mask);
        return true;
    }

    void AddRenderers(SceneObject node, in Inherited own, Gathering into)
    {
        foreach (var renderer in node.renderers)
        {
            if (!renderer.IsActiveAndEnabled) continue;
            if (renderer is not SpriteRenderer plain) into.Add(renderer, own);

            // Most renderers are plain sprites, which are made ready here, on whichever thread gathers them.
            else if (plain.Sprite is { } sprite && Painter.TryPrepare(sprite, Vector2.Zero, sprite.Size,
                -(plain.Pivot ?? sprite.Pivot), Vector2.One, plain.Color, own.Placing, device_size, out var quad))
            {
                into.Add(renderer, own, quad);
            }
        }
    }

    void GatherShared(List<SceneObject> children, in Inherited above)
    {
        AddUnits(children, above);
        slice_count = Math.Min(slices.Length, (units.Count + units_a_slice - 1) / units_a_slice);
        try
        {
            slice_work.Run(slice_count);

            // The helpers move their findings into place too, for they are too many for one thread to copy quickly.
            int end = gathered.Count;
            for (int slice = 0; slice < slice_count; slice++)
            {
                (slice_starts[slice], slice_masks[slice]) = (end, gathered.TakeMasks(slices[slice]));
                end += slices[slice].Count;
            }
            gathered.Extend(end);
            EnsureKeys(end);
            copying = true;
            slice_work.Run(slice_count);
            keyed.Add((slice_starts[0], end));
            for (int slice = 0; slice < slice_count; slice++)
            {
                var (all_bits, any_bits) = slice_keys[slice];
                (keyed_all, keyed_any) = (keyed_all & all_bits, keyed_any | any_bits);
            }
        }
        finally
        {
            for (int slice = 0; slice < slice_count; slice++) slices[slice].Clear();
            units.Clear();
            copying = false;
        }
    }

    /// <summary>Splits the children into the units that the helpers share, in the order in which they are drawn.</summary>
    void AddUnits(List<SceneObject> children, in Inherited above)
    {
        foreach (var child in children)
        {
            if (!child.ActiveSelf) continue;
            if (child.children.Count < children_worth_splitting) units.Add(new(child, above, RenderersOnly: false));
            else if (TryInherit(child, above, gathered, out var own))
            {
                units.Add(new(child, own, RenderersOnly: true));
                AddUnits(child.children, own);
            }
        }
    }

    /// <summary>Moves a slice's findings to their place among the frame's, with their sort keys, and lets go of them.</summary>
    void CopySlice(int slice)
    {
        var part = slices[slice];
        int start = slice_starts[slice];
        long all_bits = -1, any_bits = 0;
        foreach (ref readonly var item in part.MoveTo(gathered, start, slice_masks[slice]))
        {
            long key = KeyOf(item.State, start);
            (keys[start++], all_bits, any_bits) = (key, all_bits & key, any_bits | key);
        }
        slice_keys[slice] = (all_bits, any_bits);
        part.Clear();
    }

    void GatherSlice(int slice)
    {
        var into = slices[slice];
        int count = units.Count, start = count * slice / slice_count, end = count * (slice + 1) / slice_count;
        foreach (ref readonly var unit in CollectionsMarshal.AsSpan(units)[start..end])
        {
            if (unit.RenderersOnly) AddRenderers(unit.Node, unit.Above, into);
            else GatherKeeping(unit, into);
        }
    }

    /// <summary>
    /// Gathers a unit, or replays what was gathered of it before, while nothing in it has changed, nor what it inherits.
    /// Nothing animated is kept, nor anything masked, nor anything before the view has held still for a frame.
    /// </summary>
    void GatherKeeping(in Unit unit, Gathering into)
    {
        var node = unit.Node;
        var kept = node.kept_gathering as KeptGathering;
        bool same_view = kept is not null && kept.By == this && kept.DeviceSize == device_size && kept.Above.Equals(unit.Above);
        if (same_view && kept!.Count >= 0 && kept.Stamp >= node.changed)
        {
            into.AddRange(kept.Items.AsSpan(0, kept.Count));
            return;
        }

        int start = into.Count, masks = into.Masks.Count;
        into.Posed = false;
        Gather(node, unit.Above, into);
        if (!keeping || into.Posed || into.Masks.Count != masks || unit.Above.Mask >= 0)
        {
            if (kept is not null) kept.Count = -1;
            return;
        }
        if (!same_view)
        {
            node.kept_gathering = kept ??= new();
            (kept.By, kept.DeviceSize, kept.Above, kept.Count) = (this, device_size, unit.Above, -1);
            return;
        }
        kept!.Keep(into.Items.AsSpan(start, into.Count - start), now);
    }

    /// <summary>By layer, then order, then down the tree.</summary>
    void Sort()
    {
        int count = gathered.Count, at = 0;
        EnsureKeys(count);
        var (all_bits, any_bits) = (keyed_all, keyed_any);
        foreach (var (start, end) in keyed)
        {
            for (; at < start; at++) KeyAt(at, ref all_bits, ref any_bits);
            at = end;
        }
        for (; at < count; at++) KeyAt(at, ref all_bits, ref any_bits);

        // The keys come in tree order, so sorting them stably by layer and order alone sorts them wholly. A byte at a time,
        // and only the bytes in which they differ: most of a frame shares a layer, and the orders are small numbers.
        long differing = all_bits ^ any_bits;
        Span<int> starts = stackalloc int[257];
        for (int shift = index_bits; shift < 64; shift += 8)
        {
            if ((differing >> shift & 0xFF) == 0) continue;
            starts.Clear();
            foreach (long key in keys.AsSpan(0, count)) starts[(int)(key >> shift & 0xFF) + 1]++;
            for (int digit = 1; digit <= 256; digit++) starts[digit] += starts[digit - 1];
            foreach (long key in keys.AsSpan(0, count)) spare_keys[starts[(int)(key >> shift & 0xFF)]++] = key;
            (keys, spare_keys) = (spare_keys, keys);
        }
    }

    void KeyAt(int at, ref long all_bits, ref long any_bits)
    {
        long key = KeyOf(gathered.Items[at].State, at);
        (keys[at], all_bits, any_bits) = (key, all_bits & key, any_bits | key);
    }

    // With the sign bit flipped, so that the keys order alike as signed and as unsigned numbers.
    static long KeyOf(in Inherited state, int at) =>
        ((((long)state.Layer - 128) << 32) + state.Order - int.MinValue << index_bits) + at ^ long.MinValue;

    /// <summary>Room for the keys of so many items, keeping those that the helpers have worked out already.</summary>
    void EnsureKeys(int count)
    {
        if (keys.Length >= count) return;
        int length = Math.Max(count, gathered.Items.Length);
        Array.Resize(ref keys, length);
        spare_keys = new long[length];
    }

    void Paint(SKCanvas canvas)
    {
        int mask = -1, unmasked = canvas.SaveCount;
        var masks = gathered.Masks;
        foreach (long key in keys.AsSpan(0, gathered.Count))
        {
            ref readonly var item = ref gathered.Items[(int)(key & (1 << index_bits) - 1)];
            ref readonly var state = ref item.State;
            if (state.Mask != mask)
            {
                painter.Flush();
                canvas.RestoreToCount(unmasked);
                for (int at = mask = state.Mask; at >= 0; at = masks[at].Outer) painter.BeginMask(masks[at].Mask);
            }
            if (item.Prepared) painter.Add(item.Quad);
            else
            {
                painter.Place(state.Placing);
                item.Renderer.Draw(painter);
            }
        }
        painter.Flush();
        canvas.RestoreToCount(unmasked);
    }

    /// <summary>
    /// A child to gather with what it inherits, or the renderers alone of one whose children are units of their own, with
    /// what the child passes down.
    /// </summary>
    readonly record struct Unit(SceneObject Node, Inherited Above, bool RenderersOnly);

    /// <summary>What was gathered of a subtree, which its root holds while nothing in it changes.</summary>
    sealed class KeptGathering
    {
        public SceneRenderer? By;
        public Vector2 DeviceSize;
        public Inherited Above;
        public Item[] Items = [];

        /// <summary>None while there is nothing to replay.</summary>
        public int Count = -1;

        /// <summary>When it was gathered, by <see cref="SceneObject.Now"/>.</summary>
        public long Stamp;

        public void Keep(ReadOnlySpan<Item> items, long now)
        {
            if (Items.Length < items.Length) Items = new Item[items.Length];
            else Items.AsSpan(items.Length).Clear();
            items.CopyTo(Items);
            (Count, Stamp) = (items.Length, now);
        }
    }

    readonly record struct Inherited(Matrix3x2 Matrix, float Detail, float Alpha, float Grey, int Layer, int Order, int Mask)
    {
        public Painter.Placing Placing => new(Matrix, Detail, Alpha, Grey);
    }

    struct Item(Renderer renderer, in Inherited state, in Painter.Quad quad, bool prepared)
    {
        public readonly Renderer Renderer = renderer;
        public Inherited State = state;
        public readonly Painter.Quad Quad = quad;
        public readonly bool Prepared = prepared;
    }

    /// <summary>What one thread found: renderers in tree order, and the masks that they are cut to.</summary>
    sealed class Gathering(bool slice)
    {
        // A slice numbers its own masks from here, since it cannot know where they will fall among the frame's.
        const int own_masks = 1 << 24;

        public Item[] Items { get; private set; } = new Item[slice ? 64 : 256];
        public int Count { get; private set; }
        public List<(Mask Mask, int Outer)> Masks { get; } = [];

        /// <summary>Whether an animation has posed anything gathered since this was last cleared.</summary>
        public bool Posed { get; set; }

        public void Add(Renderer renderer, in Inherited state) => Add(renderer, state, default, prepared: false);

        public void Add(Renderer renderer, in Inherited state, in Painter.Quad quad, bool prepared = true)
        {
            if (Count == Items.Length) Grow(Count + 1);
            Items[Count++] = new(renderer, state, quad, prepared);
        }

        public void AddRange(ReadOnlySpan<Item> items)
        {
            if (Count + items.Length > Items.Length) Grow(Count + items.Length);
            items.CopyTo(Items.AsSpan(Count));
            Count += items.Length;
        }

        public int AddMask(Mask mask, int outer)
        {
            Masks.Add((mask, outer));
            return Masks.Count - 1 + (slice ? own_masks : 0);
        }

        /// <summary>Takes over a slice's masks, after its own.</summary>
        /// <returns>Where they begin among its own.</returns>
        public int TakeMasks(Gathering part)
        {
            int first_mask = Masks.Count;
            foreach (var (mask, outer) in part.Masks) Masks.Add((mask, Placed(outer, first_mask)));
            return first_mask;
        }

        /// <summary>Makes room for more items, which other threads fill in.</summary>
        public void Extend(int count)
        {
            if (Items.Length < count) Grow(count);
            Count = count;
        }

        /// <summary>Puts a slice's items where room was made for them, its masks taken over already.</summary>
        /// <returns>Them in their new place.</returns>
        public ReadOnlySpan<Item> MoveTo(Gathering whole, int start, int first_mask)
        {
            var target = whole.Items.AsSpan(start, Count);
            for (int at = 0; at < Count; at++)
            {
                ref var item = ref Items[at];
                if (item.State.Mask >= own_masks) item.State = item.State with { Mask = Placed(item.State.Mask, first_mask) };
                target[at] = item;
            }
            return target;
        }

        /// <summary>Room for at least so many items, doubling at least, so that growing one at a time stays cheap.</summary>
        void Grow(int count)
        {
            var grown = Items;
            Array.Resize(ref grown, Math.Max(count, 2 * grown.Length));
            Items = grown;
        }

        static int Placed(int mask, int first_mask) => mask >= own_masks ? mask - own_masks + first_mask : mask;

        public void Clear()
        {
            Array.Clear(Items, 0, Count);
            Count = 0;
            Masks.Clear();
        }
    }
}
