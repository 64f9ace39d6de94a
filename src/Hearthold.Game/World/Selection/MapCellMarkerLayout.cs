/*
 * Builds the selection marker hidden, its one-shot spawn clip on the group and its endless
 * breathing on the sprite inside, so the two scales combine instead of overwriting each other.
 */
namespace Hearthold.Game;

public static class MapCellMarkerLayout
{
    /// <summary>
    /// The fade takes the first 0.35 of 0.28 seconds, about 0.1.
    /// </summary>
    static readonly Clip spawn = new Clip(MapCellMarker.SpawnClip, 0.28f)
        .Scale(Curve.From(1.45f, 1, Ease.OutBack)).Alpha(Curve.From(0, 1).During(0, 0.35f));

    static readonly Clip breathe = new Clip("Breathe", 1.6f, loops: true).Scale(Curve.Wave(0.025f, around: 1));

    public static MapCellMarker Build()
    {
        var anim = new ClipPlayer(spawn);
        var marker = Ui.Group("Selection", Ui.Sprite("map/selection").Playing(breathe)).With(anim)
            .OnLayer(Layers.Ground, 100).Hidden();
        return new MapCellMarker { selected_cell_marker = marker, anim = anim }.Holding(marker);
    }
}
