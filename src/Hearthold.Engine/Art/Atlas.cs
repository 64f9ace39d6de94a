using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>Draws and packs all the art on other threads, and hands it to the graphics card a little every frame.</summary>
public sealed class Atlas
{
    // Edge pixels are repeated into the padding, so that floors meet without seams at every level.
    const int padding = 4, alignment = 1 << (AtlasPage.Levels - 1);

    static readonly TimeSpan upload_time = TimeSpan.FromMilliseconds(2);

    readonly BlockingCollection<AtlasStrip> strips = new(boundedCapacity: 2);
    readonly Task packing;

    /// <param name="first_folder">The folder that the first screen needs, which is ready before the rest.</param>
    public Atlas(string first_folder, float sharpness = 1) =>
        packing = Task.Factory.StartNew(() =>
        {
            try
            {
                // A lot at a time, so that not all the pixels are held twice. The map's sprites share one, which is one batch.
                var sheets = Art.Sheets;
                var lots = Art.All.GroupBy(sprite =>
                    sprite.Name.StartsWith($"{first_folder}/", StringComparison.Ordinal) ? 0 : sprite.Tag("density") is null ? 1 : 2);
                foreach (var lot in lots.OrderBy(lot => lot.Key)) Pack(lot, sharpness);
                GC.KeepAlive(sheets);
            }
            finally { strips.CompleteAdding(); }
        }, TaskCreationOptions.LongRunning);

    public bool IsReady => packing.IsCompletedSuccessfully && strips.IsCompleted;

    internal void UploadSome(GRContext gpu)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < upload_time && strips.TryTake(out var strip)) strip.Page.Upload(gpu, strip);
        if (packing.IsFaulted) packing.GetAwaiter().GetResult();
    }

    internal void UploadAll(GRContext gpu)
    {
        foreach (var strip in strips.GetConsumingEnumerable()) strip.Page.Upload(gpu, strip);
        packing.GetAwaiter().GetResult();
    }

    void Pack(IEnumerable<Sprite> sprites, float sharpness)
    {
        var rasters = new ConcurrentBag<RasterSprite>();
        Parallel.ForEach(sprites, new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) },
            sprite => rasters.Add(new(sprite, sharpness)));

        int width = AtlasPage.WidthFor(rasters.Sum(raster => Slot(raster.Area.Width) * Slot(raster.Area.Height)),
            widest: rasters.Max(raster => Slot(raster.Area.Width)));
        var page = new AtlasPage(width);
        var places = Shelve(rasters, width).ConvertAll(shelf =>
        {
            int height = Slot(shelf[0].Area.Height);
            if (page.Height + height > AtlasPage.LongestHeight) page = new(width);
            page.Height += height;
            return (shelf, page, top: page.Height - height, bottom: page.Height);
        });
        foreach (var place in places) strips.Add(DrawShelf(place.shelf, place.page, place.top, place.bottom));
    }

    /// <summary>The tallest first, each on the first shelf that has room, so that small ones fill the ends.</summary>
    static List<List<RasterSprite>> Shelve(IEnumerable<RasterSprite> rasters, int width)
    {
        List<List<RasterSprite>> shelves = [];
        List<int> room = [];
        foreach (var raster in rasters.OrderByDescending(each => each.Area.Height).ThenBy(each => each.Sprite.Name, StringComparer.Ordinal))
        {
            int needed = Slot(raster.Area.Width), shelf = room.FindIndex(left => left >= needed);
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add([]);
                room.Add(width);
            }
            shelves[shelf].Add(raster);
            room[shelf] -= needed;
        }
        return shelves;
    }

    static AtlasStrip DrawShelf(List<RasterSprite> shelf, AtlasPage page, int top, int bottom)
    {
        var levels = new SKImage[AtlasPage.Levels];
        levels[0] = Render(page.Width, bottom - top, canvas =>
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
