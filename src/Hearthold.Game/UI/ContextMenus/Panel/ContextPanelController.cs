/*
 * Frames whichever menu is open, by turning on one of four panel variants and setting its title,
 * colour and close button. A menu asks for its frame with one call, which prepares the shared
 * parts, opens a variant where one is needed and plays a sound. The close button is shared by the
 * variants, so each of these calls sets it again and does not rely on the last menu. The tab
 * colour stays in current_color, which PanelTint reads on every late update.
 */
namespace Hearthold.Game;

/// <summary>The frame around every menu: one of four variants, a title, a colour, the close button and the page dots.</summary>
public sealed class ContextPanelController : Component
{
    public required SceneObject building_context_panel, npc_context_panel, corrupted_context_panel, home_context_panel;
    public required List<Label> context_description_list;
    public required List<Renderer> panel_color_list;
    public required Renderer gradient_image;
    public required CustomButton close_button;
    public required ContextPagesPageIndexDisplay page_index_display;

    /// <summary>Regions that follow the panel as it changes size.</summary>
    public required List<IBoundsGetter> frame_regions;

    /// <summary>A tab without a colour of its own takes that of the biomes.</summary>
    public required IReadOnlyDictionary<UITabType, Color> tab_colors;
    public required IReadOnlyList<string> random_name_list;

    public Color current_color { get; private set; }

    static AudioController Audio => AudioController.GetObject();

    public void SetPanelBasedOnTab(UITabType tab_type, BuildingData? building_data)
    {
        ColorPanel(tab_type);
        var catalogue = BuildingDataProvider.GetObject();
        // The building's name becomes a prefix of the title: "House Nature Tab" with a building
        // called House, plain "Nature Tab" without one.
        var config = building_data is null ? null : catalogue.GetBuildingConfig(building_data.building_type);
        SetInfoBasedOnTab(tab_type, config is null ? "" : config.building_name + " ");
        // The reaction menu alone goes without the button; the other openers turn it on again.
        close_button.Object.SetActive(tab_type != UITabType.Reaction);
        OpenContext(building_context_panel);
        Audio.ContextUISliderEnter.PlayOneshot();
    }

    /// <summary>
    /// Opens no variant, so the one that is already active stays.
    /// </summary>
    public void SetUpgradePanel(UITabType tab_type, string tile_name)
    {
        ColorPanel(tab_type);
        SetInfo(tile_name + " evolution Tab");
        close_button.Object.SetActive(true);
        Audio.ContextUISliderEnter.PlayOneshot();
    }

    public void SetNPCPanel(string tile_name)
    {
        DisplayBuildingName(tile_name);
        OpenClosable(npc_context_panel, Audio.ContextUISliderEnter);
    }

    /// <summary>
    /// The count may be zero or negative, and then the name is shown. With 2 missing the title is
    /// "2 Sparks are missing".
    /// </summary>
    public void SetCorruptedPanel(string tile_name, int missing_spark_count)
    {
        if (missing_spark_count > 0) SetInfo($"{missing_spark_count} Sparks are missing");
        else DisplayBuildingName(tile_name);
        OpenClosable(corrupted_context_panel, Audio.NpcContextCorruptedSliderEnter);
    }

    public void SetAsHomePanel() => OpenClosable(home_context_panel, Audio.ContextUISliderEnter);

    /// <summary>
    /// Writes the labels of hidden variants too, so it does not matter whether the title is set
    /// before or after the variant opens.
    /// </summary>
    public void SetInfo(string info_text) => context_description_list.ForEach(label => label.Text = info_text);

    public void SetInfoBasedOnTab(UITabType ui_tab_type, string tile_name) => SetInfo(ui_tab_type switch
    {
        UITabType.Nature => tile_name + "Nature Tab",
        UITabType.Construction => tile_name + "Construction Tab",
        UITabType.Builders => "Helpers Tab",
        UITabType.Upgrade => tile_name + "Upgrade Tab",
        UITabType.QuickBuild => "Recent Tiles Tab",
        UITabType.Reaction => tile_name + "Reactions Menu",
        UITabType.NPCNavigation => tile_name + "Visit a Character",
        UITabType.CareMenu => tile_name + "This place needs your help!",
        _ => tile_name + "Build Biomes",
    });

    /// <summary>
    /// Draws a word at each call, so refreshing the same building can change its title.
    /// </summary>
    public void DisplayBuildingName(string name) => SetInfo($"{Rng.Pick(random_name_list)} {name}");

    public void ColorPanel(UITabType ui_tab_type)
    {
        // The fallback is looked up even when the tab has a colour, so tab_colors must hold Biomes
        // or this throws.
        current_color = tab_colors.GetValueOrDefault(ui_tab_type, tab_colors[UITabType.Biomes]);
        foreach (var image in panel_color_list) image.Color = current_color;
        // The gradient keeps its own alpha, so that it stays as faint as it was laid out.
        gradient_image.Color = current_color.WithAlpha(gradient_image.Color.A);
    }

    public void OpenContext(SceneObject context_obj)
    {
        // The variant passed in ends up as the only active one. An object that is not among the
        // four would hide them all.
        SceneObject[] variants = [corrupted_context_panel, home_context_panel, building_context_panel, npc_context_panel];
        foreach (var variant in variants) variant.SetActive(variant == context_obj);
    }

    public CustomButton GetCloseButton() => close_button;

    public List<IBoundsGetter> GetBoundsGetters() =>
        [.. panel_color_list.Select(BoundsHolder.FromImage), .. frame_regions, close_button];

    public void ClosePages() => page_index_display.Object.SetActive(false);

    /// <summary>
    /// Leaves the tab colour alone, so current_color keeps the value of the last coloured menu.
    /// </summary>
    void OpenClosable(SceneObject variant, AudioPoolPlayer sound)
    {
        close_button.Object.SetActive(true);
        OpenContext(variant);
        sound.PlayOneshot();
    }
}
