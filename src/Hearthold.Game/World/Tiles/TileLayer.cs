namespace Hearthold.Game;

/// <summary>The floor of a view, or the thing on it: the cell's variant of a drawing, and its moving part.</summary>
public sealed class TileLayer : RandomSpritePerTile
{
    // Made when first needed, since most drawings have none.
    SpriteRenderer? part;
    bool mirrors;

    public (Clip? Clip, SceneObject? Target) Idle { get; private set; }

    /// <param name="pivot">The point of the drawing that lies on this object; by default its own pivot.</param>
    public void Show(TileArt? art, Vector2? pivot = null)
    {
        sprite_list = art?.stills ?? [];
        grass_renderer.Sprite = art?.stills[0];
        grass_renderer.Pivot = pivot;
        Object.SetActive(art is not null);
        part?.Object.SetActive(art?.moving is not null);
        mirrors = art is { mirrors: true };
        Idle = (art?.idle, Object);
        if (art?.moving is not { } moving) return;

        if (part is null) Object.Add(part = new());
        var offset = moving.Pivot - (pivot ?? art.stills[0].Pivot);
        part.Moved(offset.X, -offset.Y).Sprite = moving;
        Idle = (art.idle, part.Object);
    }

    public override void OnNewPosition()
    {
        base.OnNewPosition();

        // The noise's fine digits, since its coarse ones have chosen the variant.
        int flips = mirrors ? (int)(position_based_noise * 1024) : 0;
        part?.Object.LocalScale = new((flips & 1) == 0 ? 1 : -1, (flips & 2) == 0 ? 1 : -1);
    }
}
