namespace Hearthold.Game;

/// <summary>How tiles move. Hundreds do so at once, so every idle movement is slow and small.</summary>
public static class TileMotion
{
    public const float SpawnSeconds = 0.5f;

    /// <summary>Shoots up too tall, lands too wide, and settles.</summary>
    public static readonly Clip Sprout = new Clip("Sprout", SpawnSeconds)
        .ScaleX(Curve.Keys((0, 0.2f), (0.35f, 0.96f), (0.6f, 1.09f), (0.82f, 0.98f), (1, 1)))
        .ScaleY(Curve.Keys((0, 0), (0.35f, 1.2f), (0.6f, 0.93f), (0.82f, 1.03f), (1, 1)));

    /// <summary>A floor growing out of open land.</summary>
    public static readonly Clip Spread = new Clip("Spread", SpawnSeconds).Scale(Curve.From(0, 1, Ease.OutBack).During(0, 0.6f));

    /// <summary>A floor's pop that never uncovers its cell.</summary>
    public static readonly Clip Swell = new Clip("Swell", SpawnSeconds).Scale(Curve.Keys((0, 1), (0.2f, 1.16f), (0.65f, 1)));

    public static readonly Clip Tap = new Clip("Tap", 2.2f, loops: true)
        .Rotation(Curve.Keys((0, 0), (0.12f, 20), (0.18f, -14), (0.3f, 20), (0.36f, -14), (0.5f, 0)))
        .Y(Curve.Wave(1.5f));

    static readonly Clip[] idles =
    [
        new Clip("sway", 4.2f, loops: true).Rotation(Curve.Wave(1.6f)),
        new Clip("bob", 3.6f, loops: true).Y(Curve.Wave(1.3f)).Rotation(Curve.Wave(1.2f, phase: 0.25f)),
        new Clip("breathe", 3.8f, loops: true).ScaleY(Curve.Wave(0.02f, around: 1)).ScaleX(Curve.Wave(0.008f, around: 1)),
        new Clip("spin", 9, loops: true).Rotation(Curve.From(0, -360, Ease.Linear)),
        new Clip("flicker", 1.7f, loops: true)
            .ScaleY(Curve.Wave(0.035f, around: 1, cycles: 3))
            .ScaleY(Curve.Wave(0.02f, around: 1, cycles: 7))
            .ScaleX(Curve.Wave(0.015f, around: 1, cycles: 4))
            .Alpha(Curve.Wave(0.04f, around: 0.96f, cycles: 5)),
        new Clip("glint", 4.4f, loops: true).Alpha(Curve.Wave(0.42f, around: 0.58f)),
        new Clip("hover", 5, loops: true).X(Curve.Wave(3, cycles: 2)).Y(Curve.Wave(2, cycles: 3)).Rotation(Curve.Wave(3)),
        new Clip("rise", 3.4f, loops: true)
            .Y(Curve.From(-1, 7, Ease.Linear))
            .Scale(Curve.From(0.9f, 1.1f, Ease.Linear))
            .Alpha(Curve.Keys((0, 0), (0.2f, 1), (0.65f, 1), (1, 0))),
    ];

    /// <summary>The movement that a drawing's "data-idle" names.</summary>
    public static Clip Idle(string name) =>
        Array.Find(idles, clip => clip.Name == name) ?? throw new InvalidDataException($"No idle movement is named {name}.");
}
