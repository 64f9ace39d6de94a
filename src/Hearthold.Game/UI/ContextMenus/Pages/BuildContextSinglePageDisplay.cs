/*
 * Marks a dot as the current page by colour and size, drawing the others at 0.8 of full scale.
 */
namespace Hearthold.Game;

/// <summary>One dot of a page indicator.</summary>
public sealed class BuildContextSinglePageDisplay : Component
{
    public required Image image_display;
    public required Color current_page_color, not_current_page_color;

    public void SetDisplay(bool is_current_page)
    {
        image_display.Color = is_current_page ? current_page_color : not_current_page_color;
        image_display.Scaled(is_current_page ? 1 : 0.8f);
    }
}
