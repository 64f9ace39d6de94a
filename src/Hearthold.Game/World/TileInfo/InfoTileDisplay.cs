/*
 * Writes a tile kind's details into one label. Display replaces the whole text while AddKey
 * appends to it, so AddKey must come second or its line is lost.
 */
namespace Hearthold.Game;

/// <summary>The text about a kind of tile: its name, price, builders and key.</summary>
public sealed class InfoTileDisplay : Component
{
    public required Label info_panel;

    public void Display(BuildingType type, bool use_config_price, int price)
    {
        var config = BuildingDataProvider.GetObject().GetBuildingConfig(type);
        int shown_price = use_config_price ? config.price : price;
        info_panel.Markup = $"{Theme.Bold}{config.building_name}{Theme.Regular}\r\nPrice: {shown_price}";
        if (config.required_builders > 1) Append($"\r\nBuilders: {config.required_builders}");
    }

    public void AddKey(Key key_code)
    {
        // Only the last character of the key's name is shown: D1 would read as 1.
        if (ApplicationDataProvider.GetObject().GetPlatform() != Platform.Mobile) Append($"\r\nKey: {key_code.ToString()[^1]}");
    }

    void Append(Markup line) => info_panel.Markup += line;
}
