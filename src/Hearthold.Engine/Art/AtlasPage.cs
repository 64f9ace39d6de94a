using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>One texture of sprites.</summary>
sealed class AtlasPage
{
    // Narrow pages waste the least. No power of two, since rows that far apart crowd each other out of a processor's cache.
    const int first_width = 1040, width_step = 256, longest_height = 8192;

    readonly TaskCompletionSource uploaded = new();
    Queue<AtlasPatch> waiting = [];
    Sprite[] sprites = [];
    AtlasRegion[] regions = [];
    int width, height;
    uint texture;

    /// <summary>None until every patch has been uploaded.</summary>
    public SKShader? Shader { get; private set; }

    public Task Uploaded => uploaded.Task;

    /// <param name="regions">Where each of the sprites lies on this page, which they are given once it is uploaded.</param>
    public void Arrange(Sprite[] sprites, AtlasRegion[] regions)
    {
        (this.sprites, this.regions) = (sprites, regions);
        waiting = new(regions.SelectMany(region => region.Levels)
            .OrderByDescending(patch => patch.Height).ThenByDescending(patch => patch.Width));
        width = Math.Max(first_width, waiting.Max(patch => patch.Width));
        while ((height = Shelve()) > longest_height) width += width_step;
    }

    /// <summary>Makes and fills the whole texture at once, on a context other than the one that draws.</summary>
    public void Fill(GlTextures textures, CancellationToken stopping)
    {
        texture = textures.Create(width, height);
        while (waiting.TryDequeue(out var patch))
        {
            stopping.ThrowIfCancellationRequested();
            patch.Upload(textures, texture);
        }
        textures.Wait();
    }

    /// <returns>Whether there is more to upload.</returns>
    public bool UploadNext(GlTextures textures)
    {
        if (waiting.Count > 0)
        {
            if (texture == 0) texture = textures.Create(width, height);
            waiting.Dequeue().Upload(textures, texture);
            if (waiting.Count > 0) return true;
        }

        using var image = textures.Finish(texture, width, height);
        Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

        // Only now, since the sprites are the whole process's: an atlas that is never uploaded, or not yet, must leave them
        // to the one that draws, or its sprites would vanish wherever they are gathered afresh.
        for (int at = 0; at < sprites.Length; at++) sprites[at].Region = regions[at];
        (sprites, regions) = ([], []);
        uploaded.SetResult();
        return false;
    }

    /// <summary>Puts each patch on the first shelf that has room, so that small ones fill the ends, and gives the height.</summary>
    int Shelve()
    {
        List<(int X, int Y)> shelf_ends = [];
        int bottom = 0;
        foreach (var patch in waiting)
        {
            int shelf = shelf_ends.FindIndex(end => end.X + patch.Width <= width);
            if (shelf < 0)
            {
                shelf = shelf_ends.Count;
                shelf_ends.Add((0, bottom));
                bottom += patch.Height;
            }
            patch.Place = shelf_ends[shelf];
            shelf_ends[shelf] = (patch.Place.X + patch.Width, patch.Place.Y);
        }
        return bottom;
    }
}
