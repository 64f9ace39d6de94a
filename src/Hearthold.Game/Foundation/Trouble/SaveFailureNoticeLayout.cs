/*
 * Builds the banner that warns of failed saves, hidden at first, and the screen that carries it.
 * SaveFailureNotice then shows and hides the banner by its timer.
 */
namespace Hearthold.Game;

public static class SaveFailureNoticeLayout
{
    public static SaveFailureNotice Build()
    {
        var banner = Widgets.Card(radius: 18,
            Ui.Row(gap: 12,
                Ui.Disc(Theme.Roof, size: 36, Ui.Label(Theme.Button.Sized(24), "!")),
                Ui.Column(gap: 1,
                    Ui.Paragraph(Theme.Heading.Aligned(Anchor.Left), "Your progress couldn't be saved").FillWidth(),
                    Ui.Paragraph(Theme.Caption.Aligned(Anchor.Left), "The disk may be full, or the game's folder read-only.").FillWidth())
                .FillWidth()).FillWidth())
            .WithBorder(2, Theme.Roof).Padded(14, 10).FillWidth().AtMost(440).At(Anchor.Top, y: 72).Playing(Motion.PopIn).Hidden();

        // The component sits on the screen, not on the banner, so switching the banner off doesn't
        // switch off the component that must show it again.
        return Ui.Screen("SaveFailureNotice", banner).Padded(12).OnLayer(Layers.Notice).As(new SaveFailureNotice { banner = banner });
    }
}
