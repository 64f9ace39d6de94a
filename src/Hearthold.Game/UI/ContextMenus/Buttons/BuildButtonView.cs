/*
 * Draws the state of a build button onto parts that belong to its object tree. Show fills in what
 * the row itself decides, and then ShowMisplaced, ShowLevelLock or ShowPrice sets the look. These
 * follow one another on the same parts in no fixed order, so each sets the colours afresh and
 * shows or hides the tag and the builders.
 */
namespace Hearthold.Game;

/// <summary>The four looks of a build button.</summary>
public sealed class BuildButtonView
{
    static readonly Color locked_back = Color.Lerp(Theme.Stone, Theme.Paper, 0.55f);

    public required TileIcon icon_image;
    public required Panel back_image, panel_image;
    public required SceneObject level_display, kindness_icon;
    public required Label panel_text, name_text, key_text;
    public required BuildingBuildersDisplay builders_display;
    public required InfoTileDisplay info_tile_display;

    public void Show(BuildingConfig config, int price)
    {
        name_text.Text = config.building_name;
        icon_image.Show(config);
        // The price is passed in because it depends on the selected tile as well as on the row.
        info_tile_display.Display(config.building_type, use_config_price: false, price);
    }

    public void ShowKey(Key key)
    {
        key_text.Text = Widgets.KeyName(key);
        info_tile_display.AddKey(key);
    }

    /// <summary>It cannot go on the selected tile at any price.</summary>
    public void ShowMisplaced()
    {
        Dim(grey: 1, alpha: 0.35f);
        builders_display.Hide();
        // There is no price or level to tell, so the tag goes; ShowTag brings it back for the
        // other looks.
        panel_image.Object.SetActive(false);
    }

    public void ShowLevelLock(BuildingConfig config)
    {
        Dim(grey: 0.4f, alpha: 0.6f);
        builders_display.Hide();
        // The level goes into the same label that otherwise holds the price.
        ShowTag(config.unlock_level, Theme.Shade(Theme.SoftInk), Color.White, is_level: true);
    }

    public void ShowPrice(BuildingConfig config, int price, bool affordable)
    {
        builders_display.Display(config.building_type);
        if (affordable)
        {
            (back_image.Color, name_text.Color) = (config.button_color, Theme.Ink);
            (icon_image.Object.Grey, icon_image.Object.Alpha) = (0, 1);
            ShowTag(price, Color.White, Theme.Ink, is_level: false);
        }
        else
        {
            Dim(grey: 0, alpha: 0.55f);
            // Has to follow Dim, which paints the back in the locked stone colour. An unaffordable
            // building keeps a paler form of its own colour, which tells it from a level lock.
            back_image.Color = Color.Lerp(config.button_color, Theme.Paper, 0.55f);
            ShowTag(price, ContextButtonsLayout.ShortTag, ContextButtonsLayout.ShortText, is_level: false);
        }
    }

    void Dim(float grey, float alpha)
    {
        (back_image.Color, name_text.Color) = (locked_back, Theme.SoftInk);
        (icon_image.Object.Grey, icon_image.Object.Alpha) = (grey, alpha);
    }

    /// <summary>
    /// One tag serves for price and level: is_level swaps the lock row for the heart, and the
    /// number's label is shared.
    /// </summary>
    void ShowTag(int number, Color back, Color text, bool is_level)
    {
        panel_image.Object.SetActive(true);
        level_display.SetActive(is_level);
        kindness_icon.SetActive(!is_level);
        panel_text.Markup = $"{number}";
        (panel_image.Color, panel_text.Color) = (back, text);
    }
}
