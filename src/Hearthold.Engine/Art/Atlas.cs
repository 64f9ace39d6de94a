using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hearthold.Engine;

/// <summary>Draws and packs all the art on other threads, and hands it to the graphics card a little every frame.</summary>
public sealed class Atlas : IDisposable
{
    static readonly TimeSpan upload_time = TimeSpan.FromMilliseconds(4);

    readonly BlockingCollection<AtlasPage> pages = [];
    readonly CancellationTokenSource stopping = new();
    readonly Task packing;
    AtlasPage? uploading;

    /// <param name="page_folders">
    /// The folders of each page, in the order in which they are needed; a last page takes the rest.
    /// The sprites of one page can be drawn in one batch.
    /// </param>
    /// <param name="loading">Where the packing thread makes and fills each page's texture; else the drawing thread does.</param>
    public Atlas(IReadOnlyList<string[]> page_folders, float sharpness = 1, ILoadingContext? loading = null) =>
        packing = Task.Factory.StartNew(() =>
        {
            try
            {
                var filling = loading is not null && loading.MakeCurrent() ? loading.Textures : null;
                var sheets = Art.Sheets;
                var lots = Art.All.GroupBy(sprite => page_folders.TakeWhile(folders => !folders.Contains(sprite.Folder)).Count());
                foreach (var lot in lots.OrderBy(lot => lot.Key))
                {
                    var page = Pack(lot, sharpness, stopping.Token);
                    if (filling is not null) page.Fill(filling, stopping.Token);
                    pages.Add(page);

                    // Or the pixels of every page would be held twice at once.
                    page.Uploaded.Wait(stopping.Token);
                }
                GC.KeepAlive(sheets);
            }
            finally
            {
                pages.CompleteAdding();
                loading?.Close();
            }
        }, TaskCreationOptions.LongRunning);

    public bool IsReady => packing.IsCompletedSuccessfully && pages.IsCompleted && uploading is null;

    internal void UploadSome(GlTextures textures)
    {
        if (packing.IsFaulted) packing.GetAwaiter().GetResult();
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < upload_time && (uploading is not null || pages.TryTake(out uploading)))
        {
            if (!uploading.UploadNext(textures)) uploading = null;
        }
    }

    internal void UploadAll(GlTextures textures)
    {
        while (uploading is not null || pages.TryTake(out uploading, Timeout.Infinite))
        {
            if (!uploading.UploadNext(textures)) uploading = null;
        }
        packing.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Stops the packing, and waits until the other thread has let go of its context, which belongs to the window.
    /// </summary>
    public void Dispose()
    {
        stopping.Cancel();
        try
        {
            packing.Wait();
        }
        catch (AggregateException)
        {
            // Stopped; or failed, which the frame that asked for the art has been told.
        }
        stopping.Dispose();
    }

    static AtlasPage Pack(IEnumerable<Sprite> sprites, float sharpness, CancellationToken stopping)
    {
        var page = new AtlasPage();
        var lot = sprites.ToArray();
        var regions = new AtlasRegion[lot.Length];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4), CancellationToken = stopping };
        Parallel.For(0, lot.Length, options, at =>
        {
            using var raster = new RasterSprite(lot[at], sharpness);
            regions[at] = new(page, raster);
        });
        page.Arrange(lot, regions);
        return page;
    }
}
