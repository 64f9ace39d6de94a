/*
 * Builds the card at the top of the screen, hidden at first, and hands it and its label to the
 * Notice component on the screen.
 */
namespace Hearthold.Game;

public static class NoticeLayout
{
    public static Notice Build()
    {
        var label = Ui.Paragraph(Theme.Body.In(Theme.Paper));
        var card = Ui.Panel(Theme.Ink, radius: 22, label).WithEdge(4, Theme.DropEdge)
            .Padded(22, 11).AtMost(width: 640).At(Anchor.Top, y: 92).Playing(Motion.PopIn).Hidden();
        return Ui.Screen("Notice", card).Padded(16, 0).OnLayer(Layers.Notice).As(new Notice { card = card, label = label });
    }
}
