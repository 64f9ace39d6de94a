/*
 * A button that carries a colour's index along with its paint, so that AvatarSelectionScreen can
 * tell from a click which colour was meant.
 */
namespace Hearthold.Game;

/// <summary>One swatch of the avatar picker.</summary>
public sealed class ColorSelectButton : CustomButton
{
    public required Renderer color_render;
    public required SceneObject chosen_mark;

    public int color_num { get; private set; }

    public void SetColor(int index, Color color) => (color_num, color_render.Color) = (index, color);
}
