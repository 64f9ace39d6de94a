namespace Hearthold.Game;

/// <summary>The drawings of a floor, or of a thing that stands on one, as content/art/README.md names them.</summary>
public sealed class TileArt
{
    /// <summary>Whole pictures.</summary>
    public readonly IReadOnlyList<Sprite> variants;

    /// <summary>What the map draws beneath <see cref="moving"/>.</summary>
    public readonly IReadOnlyList<Sprite> stills;
    public readonly Sprite? moving;

    /// <summary>Whether <see cref="moving"/> is turned over from cell to cell, so that a lake's glints form no grid.</summary>
    public readonly bool mirrors;

    /// <summary>It moves <see cref="moving"/>, or the whole picture where there is no such part.</summary>
    public readonly Clip? idle;

    public TileArt(string name)
    {
        variants = Art.Variants(name);
        stills = Art.Find($"{name}.still") is { } still ? [still] : variants;
        moving = Art.Find($"{name}.moving");
        mirrors = moving?.Tag("mirrors") == "true";
        idle = variants[0].Tag("idle") is { } tag ? TileMotion.Idle(tag) : null;
    }
}
