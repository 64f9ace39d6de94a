/*
 * Paints a join button for a price that the wallet can or cannot pay. ShowPrice sets the same
 * properties in both cases, so it can be called again at each wallet change without leaving traces
 * of the last look.
 */
namespace Hearthold.Game;

/// <summary>The two looks of a join button.</summary>
public sealed class JoinButtonView
{
    public required Panel back_color_renderer, panel_back;
    public required Image price_icon;
    public required SceneObject icon_renderer;
    public required Label button_bottom_text;
    public required Color unlocked_color;

    public void ShowPrice(int price, ResourceType resource, bool affordable)
    {
        button_bottom_text.Markup = $"{price}";
        price_icon.Sprite = Art.Get(resource == ResourceType.Spark ? "hud/spark" : "hud/kindness");
        icon_renderer.Grey = affordable ? 0 : 0.8f;
        back_color_renderer.Color = affordable ? unlocked_color : Theme.Shade(Theme.Stone, 0.2f);
        // Shaded from the back colour set just above, so it has to come after it.
        back_color_renderer.EdgeColor = Theme.Shade(back_color_renderer.Color, 0.35f);
        panel_back.Color = affordable ? Color.White : ContextButtonsLayout.ShortTag;
        button_bottom_text.Color = affordable ? Theme.Ink : ContextButtonsLayout.ShortText;
    }
}
