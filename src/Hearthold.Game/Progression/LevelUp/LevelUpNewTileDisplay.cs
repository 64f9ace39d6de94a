namespace Hearthold.Game;

/// <summary>The card of a kind of tile that has just been unlocked.</summary>
public sealed class LevelUpNewTileDisplay : CustomButton
{
    public required UITileDisplay tile_display;
    public required UITilePriceDisplay tile_price_display;
    public required BuildingBuildersDisplay builders_display;
    public required InfoTileDisplay info_tile_display;
    public required Label name_text;

    public void DisplayUnlockedTile(BuildingType unlocked_tile_type)
    {
        GetCustomAnimator()?.SetTrigger("Enter");
        tile_display.SetTileDisplayByType(unlocked_tile_type);
        tile_price_display.SetTilePriceDisplayByType(unlocked_tile_type);
        builders_display.Display(unlocked_tile_type);
        info_tile_display.Display(unlocked_tile_type, use_config_price: true, price: 0);
        name_text.Text = BuildingDataProvider.GetObject().GetBuildingConfig(unlocked_tile_type).building_name;
    }

    /// <summary>It goes with its screen, and does not come back with it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Object.SetActive(false);
    }
}
