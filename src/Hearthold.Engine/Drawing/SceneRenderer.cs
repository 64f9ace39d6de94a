using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>Draws an app's objects onto a canvas of the graphics card.</summary>
public sealed class SceneRenderer(GlTextures textures, Atlas atlas)
{
    const int index_bits = 24;

    readonly Painter painter = new();
    readonly List<Item> items = [];
    readonly List<long> keys = [];
    readonly List<(Mask Mask, int Outer)> masks = [];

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
        (painter.Batch.Total, painter.SpriteArea) = (0, 0);

        Collect(app.Stage.Root, new(painter.View, scale, Alpha: 1, Grey: 0, Layer: 0, Order: 0, Mask: -1));
        keys.Sort();
        canvas.Clear(app.Camera.Background.ToSkia());
        Paint(canvas);
        items.Clear();
        keys.Clear();
        masks.Clear();
    }

    void Collect(SceneObject node, in Inherited above)
    {
        var pose = node.Pose;
        float alpha = above.Alpha * node.Alpha * pose.Alpha;
        if (alpha <= 0 || pose.Scale.X == 0 || pose.Scale.Y == 0) return;

        int mask = above.Mask;
        if (node.Mask is not null)
        {
            masks.Add((node.Mask, mask));
            mask = masks.Count - 1;
        }
        var own = new Inherited(
            node.LocalToParentPixels(pose) * above.Matrix,
            above.Detail * node.fit_scale * Math.Max(Math.Abs(node.LocalScale.X), Math.Abs(node.LocalScale.Y)),
            alpha, Math.Max(above.Grey, node.Grey), node.SortingLayer ?? above.Layer, node.SortingOrder ?? above.Order, mask);

        foreach (var renderer in node.renderers)
        {
            if (!renderer.IsActiveAndEnabled) continue;
            keys.Add((((long)own.Layer - 128 << 32) + own.Order - int.MinValue << index_bits) + items.Count);
            items.Add(new(renderer, own));
        }
        foreach (var child in node.children)
        {
            if (child.ActiveSelf) Collect(child, own);
        }
    }

    void Paint(SKCanvas canvas)
    {
        int mask = -1, unmasked = canvas.SaveCount;
        foreach (long key in keys)
        {
            var (renderer, state) = items[(int)(key & (1 << index_bits) - 1)];
            if (state.Mask != mask)
            {
                painter.Flush();
                canvas.RestoreToCount(unmasked);
                for (int at = mask = state.Mask; at >= 0; at = masks[at].Outer) painter.BeginMask(masks[at].Mask);
            }
            (painter.Matrix, painter.Detail, painter.Alpha, painter.Grey) = (state.Matrix, state.Detail, state.Alpha, state.Grey);
            renderer.Draw(painter);
        }
        painter.Flush();
        canvas.RestoreToCount(unmasked);
    }

    readonly record struct Inherited(Matrix3x2 Matrix, float Detail, float Alpha, float Grey, int Layer, int Order, int Mask);

    readonly record struct Item(Renderer Renderer, Inherited State);
}
