/*
 * Builds the page strip of a menu: an arrow at each end, and between them a row that a
 * ContextPagesPageIndexDisplay fills with dots made from a template. Build only lays out the parts
 * and hands them over, and the strip starts hidden.
 */
namespace Hearthold.Game;

public static class PageIndexLayout
{
    /// <summary>A hidden pill with the dots and arrows, in which the first page is on the right if asked.</summary>
    public static ContextPagesPageIndexDisplay Build(int ui_layer, bool right_to_left)
    {
        var left = Arrow("hud/arrow_left", ui_layer).Named("PageLeft");
        var right = Arrow("hud/arrow_right", ui_layer).Named("PageRight");
        var dots = Ui.Row(gap: 0);
        // Mirroring the row puts the first dot on the right without reordering the dots.
        if (right_to_left) dots.LocalScale = new(-1, 1);

        // The arrows keep their places on screen and swap roles instead: from right to left, the
        // right arrow is previous_button and the left one next_button.
        return Widgets.Card(radius: 12, Ui.Row(gap: 0, left, dots, right)).WithBorder(2, Theme.Linen).WithEdge(2, Theme.DropEdge)
            .Named("Pages").Hidden()
            .As(new ContextPagesPageIndexDisplay
            {
                view_template = new(() => Dot(ui_layer)),
                single_page_display_container = dots,
                previous_button = right_to_left ? right : left,
                next_button = right_to_left ? left : right,
            });
    }

    static CustomButton Arrow(string icon, int ui_layer) =>
        Ui.Stack(Ui.Icon(icon, size: 15, Theme.Ink)).Sized(34, 24).Pressable(new CustomButton { ui_layer = ui_layer });

    static BuildContextSinglePageDisplay Dot(int ui_layer)
    {
        // The icon alone takes the page colours; the larger area around it takes the press.
        var dot = Ui.Icon("hud/dot", size: 11);
        return Ui.Stack(dot).Sized(18, 24).Named("PageDot").Pressable(new CustomButton { ui_layer = ui_layer })
            .As(new BuildContextSinglePageDisplay
            {
                image_display = dot,
                current_page_color = Theme.Ink,
                not_current_page_color = Theme.Shade(Theme.Linen, 0.12f),
            });
    }
}
