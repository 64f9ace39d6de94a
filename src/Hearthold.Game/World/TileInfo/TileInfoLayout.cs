/*
 * Assembles the builders badge and the tooltip bubble, and gives each one's component the label
 * that it later fills. Both come without text, which their Display methods supply.
 */
namespace Hearthold.Game;

public static class TileInfoLayout
{
    public const string TailName = "Tail";

    public static BuildingBuildersDisplay BuildersBadge()
    {
        var count = Ui.Label(Theme.Tag);
        // The pill is also the component's builders_counter, so it stays hidden until Display
        // meets a kind that needs at least two builders.
        var badge = Ui.Pill(Theme.Blue, height: 19, Ui.Row(gap: 2, Ui.Icon("menus/helper", size: 13), count))
            .Padded(5, 0).Hidden();
        return badge.As(new BuildingBuildersDisplay { builders_counter = badge, builders_required = count });
    }

    /// <summary>A dark bubble that points down. <see cref="HoverTip"/> can show it.</summary>
    public static InfoTileDisplay Tooltip()
    {
        var text = Ui.Paragraph(Theme.Caption.In(Theme.Paper));
        var tail = Ui.Panel(Theme.Ink, radius: 2).Sized(12).Turned(45).Floating(Anchor.Bottom, 0, -5).Named(TailName);
        return Ui.Panel(Theme.Ink, radius: 12, tail, text).Padded(12, 8).Playing(Motion.FadeIn)
            .As(new InfoTileDisplay { info_panel = text });
    }
}
