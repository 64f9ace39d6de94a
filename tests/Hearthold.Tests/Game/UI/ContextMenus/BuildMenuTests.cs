/*
 * Checks what the build menus offer, in which order and under which keys, when a button is locked,
 * and what a press asks of the game. A MenuStage opens a menu over a tile, and the MenuProbe
 * extensions read its visible buttons from left to right. Requests records only what happens after
 * it is called, so tests call it before the presses they want to see.
 */
using static Hearthold.Common.BuildingType;
using static Hearthold.Game.UIContextType;

namespace Hearthold.Tests;

public class BuildMenuTests
{
    /// <summary>
    /// Both statically imported enums have a None, so the bare name would be ambiguous. Here it
    /// stands for a button without a building.
    /// </summary>
    const BuildingType nothing = BuildingType.None;

    [Fact]
    public void Biomes_go_from_the_humblest_up_and_gain_a_claimed_characters_gift()
    {
        using var stage = new MenuStage().Open(BuildBiome);
        Assert.Equal([Grass, Sand, Water, Farm, Snow, Swamp_Biome, Volcano, Zen_Biome], stage.Offers());
        Assert.Equal("12345678", stage.Keys());

        stage.HavingClaimed(NPCType.Ant).Open(BuildBiome);
        // The gift joins at the end of the row and takes the next free key, 9.
        Assert.Equal((Picnic, "123456789"), (stage.Offers()[^1], stage.Keys()));
    }

    [Fact]
    public void Every_row_fills_from_the_left_under_the_first_keys_with_what_is_locked_last()
    {
        using var stage = new MenuStage();
        foreach (var tile in TileCatalogue.Default.Rows.Where(row => row.upgrade_to.Count > 1))
        {
            var menu = stage.Menus.ShouldOpenBuildContext(tile.building_type) ? BuildOnBiome : UpgradeAndStatus;
            stage.Menus.SetContext(default, menu, stage.Record(tile.building_type));

            // A button without a building counts as the highest level, so empty places must come
            // last as well.
            var levels = stage.Buttons().ConvertAll(button => button.displayed_building_config?.unlock_level ?? int.MaxValue);
            Assert.Equal(levels.Order(), levels);
            // The keys on show are the expected start and the ten digits the actual text: "1234"
            // passes, a gap such as "124" fails.
            Assert.StartsWith(stage.Keys(), "1234567890");
        }
    }

    [Fact]
    public void A_button_follows_the_level_and_then_the_wallet()
    {
        using var stage = new MenuStage(kindness: 0).Open(BuildBiome);
        var (farm, requests) = (stage.ButtonFor(Farm), stage.Requests());
        Assert.Equal("Lv 2", farm.Tag());

        // These 100 points lift the player to level 2, so the tag changes from the level to the
        // price; with an empty wallet the button stays locked.
        stage.Get<PlayerXpController>().Add(100);
        stage.Click(farm);
        Assert.Equal(("6", true), (farm.Tag(), farm.is_locked));
        Assert.Empty(requests);

        stage.Wallet.Add(6);
        // The same button unlocks as soon as the wallet reaches its price of 6, without the menu
        // being opened again.
        Assert.False(farm.is_locked);
        // Farm is fourth in the biome row, hence key 4.
        stage.Press(Key.Alpha4);
        Assert.Equal(["build Farm"], requests);
    }

    [Fact]
    public void Pages_lie_to_the_left_and_are_kept_for_the_same_biome()
    {
        using var stage = new MenuStage().HavingClaimed(NPCType.Whale).Open(BuildOnBiome, Water);
        var (first_page, requests) = (stage.Offers(), stage.Requests());
        var metadata = stage.Get<LocalUserMetadataProvider>();
        Assert.Equal("1234567890", stage.Keys());

        stage.Press(Key.RightArrow);
        // Nothing lies to the right of the first page, so the arrow turns no page and the swipe is
        // not recorded.
        Assert.False(metadata.GetValue<bool>("has_swiped_build_menu"));

        // The swipe begins and ends on one button.
        var centre = stage.Buttons()[^1].Object.Position;
        // Dragging to the right brings in the page on the left. Because the drag starts and ends
        // on one button, it could also be taken for a click; the empty requests below show that it
        // is not.
        stage.Drag(centre - new Vector2(0.4f, 0), centre + new Vector2(0.4f, 0));
        var second_page = stage.Offers();
        Assert.Empty(second_page.Intersect(first_page));
        Assert.Equal(nothing, second_page[^1]);
        Assert.True(metadata.GetValue<bool>("has_swiped_build_menu"));

        // The last place on the second page is empty and there is no further page to the left, so
        // neither key has an effect.
        stage.Press(Key.Alpha0).Press(Key.LeftArrow);
        Assert.Empty(requests);
        Assert.Equal(second_page, stage.Open(BuildOnBiome, Water).Offers());
        stage.Click("PageRight");
        Assert.Equal(first_page, stage.Offers());
        stage.Click("PageDot");
        Assert.Equal(second_page, stage.Offers());
        // Opening the menu for another biome in between brings Water back to its first page.
        Assert.Equal(first_page, stage.Open(BuildOnBiome, Grass).Open(BuildOnBiome, Water).Offers());
    }

    [Fact]
    public void One_key_press_builds_once_though_the_menu_changes_under_it()
    {
        // Plenty of kindness and experience, so that neither price nor level stops the press.
        using var stage = new MenuStage(kindness: 300, xp: 2000).Open(UpgradeAndStatus, SnowPath);
        var requests = stage.Requests();
        Assert.Equal("12345678", stage.Keys());
        // Swaps the menu while the press is still being handled. The Grass menu has a button under
        // key 3 too, which must not answer the same press.
        GameEvents.on_build_clicked_events.Listen(() => stage.Menus.SetContext(default, BuildOnBiome, stage.Record(Grass)));

        stage.Press(Key.Alpha3);

        Assert.Single(requests);
    }

    [Fact]
    public void Recent_tiles_are_priced_over_the_selected_cell()
    {
        using var stage = new MenuStage().Open(BuildBiome);
        stage.Click("Recent Tab");
        Assert.All(stage.Offers(), offer => Assert.Equal(nothing, offer));

        stage.HavingBuilt(Flower, Water, Flower);
        // Flower is on show twice, and ButtonFor finds the leftmost: the latest build, under Q.
        Assert.Equal(("10", Key.Q), (stage.ButtonFor(Flower).Tag(), stage.ButtonFor(Flower).key_to_activate));

        // The recent tab, once chosen, opens in every menu.
        stage.Open(BuildOnBiome, Grass);
        Assert.Equal([Flower, Flower, Water, nothing, nothing, nothing], stage.Offers());
        // On Grass the flower costs 6, not the 10 asked over an empty cell, and Water has no price
        // at all.
        Assert.Equal(("6", ""), (stage.ButtonFor(Flower).Tag(), stage.ButtonFor(Water).Tag()));

        var requests = stage.Requests();
        // Only Q leads to a build: Water cannot be built here, and an empty place asks for
        // nothing.
        stage.Press(Key.Alpha2).Press(Key.Alpha3).Press(Key.Q);
        Assert.Equal(["build Flower"], requests);
    }

    [Fact]
    public void Five_recent_kinds_are_kept_and_one_with_no_shortcut_is_a_hollow()
    {
        using var stage = new MenuStage().HavingBuilt(Grass, Sand, Water, Farm, Snow, Unknown).Open(BuildBiome);
        stage.Click("Recent Tab");

        // Six kinds were built, so Grass, the oldest, drops out. The first place repeats the
        // latest build and the other five follow in building order; Unknown is hollow in both of
        // its places.
        Assert.Equal([nothing, Sand, Water, Farm, Snow, nothing], stage.Offers());
    }

    [Fact]
    public void Every_whole_name_fits_under_its_picture()
    {
        using var stage = new MenuStage().Open(BuildBiome);
        stage.Resize(960, 720);
        var button = stage.Buttons()[0];
        Assert.All(stage.Get<BuildingDataProvider>().GetAllBuildingConfigs(), config =>
        {
            // One button is refilled with each building in turn, so the names are all measured in
            // the same space.
            button.SetButtonBuilding(config);
            var name = button.view.name_text.Object;
            Assert.Equal(config.building_name, button.view.name_text.Text);
            Assert.True(name is { ActiveInHierarchy: true, Size.Y: <= 28 }, config.building_name);
            Assert.True(name.Size.X < button.view.back_image.Object.Size.X + 1, config.building_name);
        });
    }

    [Fact]
    public void The_hand_leads_through_both_tabs_and_lets_go_when_the_menu_closes()
    {
        using var stage = new MenuStage().Open(BuildOnBiome, Grass);
        var (menu, requests) = (stage.Get<BuildOnBiomeContext>(), stage.Requests());
        menu.PlayTabHandTutorial();
        // While the hand is leading, key 1 builds nothing; the only request recorded below comes
        // from the press after the Nature tab.
        stage.Press(Key.Alpha1).Click("Construction Tab");
        Assert.Equal(BuildOnBiomeContext.PointAtNature, menu.tab_tutorial.Current?.Name);
        stage.Click("Nature Tab").Press(Key.Alpha1);
        Assert.Equal(["build Flower"], requests);

        menu.PlayTabHandTutorial();
        // Closes the menu with the tutorial half done. If the hand still held the menu, key 1
        // would be ignored after reopening and the count would stay at 1.
        stage.Menus.CloseContext();
        stage.Open(BuildOnBiome, Grass).Press(Key.Alpha1);
        Assert.Equal(2, requests.Count);
    }
}
