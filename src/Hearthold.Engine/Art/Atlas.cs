using System.Collections.Concurrent;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>Draws and packs all the art on other threads, and hands it to the graphics card a little every frame.</summary>
public sealed class Atlas
{
    // Edge pixels are repeated into the padding, so that floors meet without seams at every level.
    const int padding = 4, alignment = 1 << (AtlasPage.Levels - 1);

    readonly BlockingCollection<AtlasStrip> strips = new(boundedCapacity: 4);
    readonly Task packing;

    /// <param name="first_folder">The folder that the first screen needs, which is ready before the rest.</param>
    public Atlas(string first_folder, float sharpness = 1) =>
        packing = Task.Factory.StartNew(() =>
        {
            try
            {
                var first = Art.All.ToLookup(sprite => sprite.Name.StartsWith($"{first_folder}/", StringComparison.Ordinal));
                Pack(first[true], sharpness);
                Pack(first[false], sharpness);
            }
            finally { strips.CompleteAdding(); }
        }, TaskCreationOptions.LongRunning);

    public bool IsReady => strips.IsCompleted;

    internal void UploadSome(GRContext gpu)
    {
        if (strips.TryTake(out var strip)) strip.Page.Upload(gpu, strip);
        if (packing.IsFaulted) packing.GetAwaiter().GetResult();
    }

    internal void UploadAll(GRContext gpu)
    {
        foreach (var strip in strips.GetConsumingEnumerable()) strip.Page.Upload(gpu, strip);
        packing.GetAwaiter().GetResult();
    }

    void Pack(IEnumerable<Sprite> sprites, float sharpness)
    {
        // Shelves of like heights waste the least; and the map's small sprites end up on one page, which is one batch.
        var rasters = Partitioner.Create([.. sprites], loadBalance: true).AsParallel()
            .WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount - 1, 1, 16))
            .Select(sprite => new RasterSprite(sprite, sharpness)).ToList()
            .OrderBy(raster => raster.Area.Height).ThenBy(raster => raster.Sprite.Name, StringComparer.Ordinal);

        List<List<RasterSprite>> shelves = [];
        int used = AtlasPage.Width;
        foreach (var raster in rasters)
        {
            if (used + Slot(raster.Area.Width) > AtlasPage.Width)
            {
                shelves.Add([]);
                used = 0;
            }
            shelves[^1].Add(raster);
            used += Slot(raster.Area.Width);
        }

        var page = new AtlasPage();
        var places = shelves.ConvertAll(shelf =>
        {
            int height = Slot(shelf[^1].Area.Height);
            if (page.Height + height > AtlasPage.LongestHeight) page = new();
            page.Height += height;
            return (shelf, page, top: page.Height - height, bottom: page.Height);
        });
        foreach (var place in places) strips.Add(DrawShelf(place.shelf, place.page, place.top, place.bottom));
    }

    static AtlasStrip DrawShelf(List<RasterSprite> shelf, AtlasPage page, int top, int bottom)
    {
        var levels = new SKImage[AtlasPage.Levels];
        levels[0] = Render(AtlasPage.Width, bottom - top, canvas =>
        {
            int x = 0;
            foreach (var raster in shelf)
            {
                var area = raster.Area;
                using (raster)
                using (var shader = raster.Image.ToShader(
                    SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x + padding, padding)))
                using (var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src })
                {
                    canvas.DrawRect(x, 0, Slot(area.Width), Slot(area.Height), paint);
                }
                raster.Sprite.Region = new(page, new(x + padding - area.Left, top + padding - area.Top), raster.Density,
                    new Vector2(area.Left, area.Top) / raster.Density, new Vector2(area.Right, area.Bottom) / raster.Density);
                x += Slot(area.Width);
            }
        });
        for (int level = 1; level < levels.Length; level++)
        {
            var larger = levels[level - 1];
            var half = SKRect.Create(larger.Width / 2, larger.Height / 2);
            levels[level] = Render(larger.Width / 2, larger.Height / 2, canvas => canvas.DrawImage(larger, half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
        return new(page, top, bottom, levels);
    }

    static SKImage Render(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    static int Slot(int pixels) => (pixels + 2 * padding + alignment - 1) / alignment * alignment;
}
