/*
 * Writes the configured price of a building type into a label, through its markup.
 */
namespace Hearthold.Game;

/// <summary>A kind's listed price.</summary>
public sealed class UITilePriceDisplay : Component
{
    public required Label tile_price_txt;

    public void SetTilePriceDisplayByType(BuildingType type) =>
        tile_price_txt.Markup = $"{BuildingDataProvider.GetObject().GetBuildingConfig(type).price}";
}
