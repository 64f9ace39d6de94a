/*
 * Draws a building type by looking up its catalogue config, which supplies both the icon and the
 * colour behind it.
 */
namespace Hearthold.Game;

/// <summary>A kind's picture on its colour.</summary>
public sealed class UITileDisplay : Component
{
    public required TileIcon icon_image;
    public required Renderer back_image;

    public void SetTileDisplayByType(BuildingType type)
    {
        var config = BuildingDataProvider.GetObject().GetBuildingConfig(type);
        icon_image.Show(config);
        back_image.Color = config.button_color;
    }
}
