/*
 * Checks the panel around the context menus: its titles and tabs, what it remembers between menus,
 * and which part of the map it shields from clicks. One test plays on a real map, so that cell
 * clicks, builds and the wallet work together; the others open menus directly on a MenuStage.
 */
using static Hearthold.Common.BuildingType;
using static Hearthold.Game.UIContextType;

namespace Hearthold.Tests;

public class ContextPanelTests
{
    [Fact]
    public void Closing_remembers_the_menu_and_has_no_regions()
    {
        using var stage = new MenuStage().Open(BuildBiome).Open(BuildOnBiome, Grass);

        stage.Press(Key.Escape);

        Assert.Equal((UIContextType.None, BuildOnBiome), (stage.Menus.active_context, stage.Menus.prev_context));
        // With no regions left, nothing of the closed menu can hold back clicks meant for the map.
        Assert.Empty(stage.Menus.GetBounds());
        Assert.False(stage.Shows("Nature"));
    }

    [Fact]
    public void Tabs_title_the_panel_and_are_remembered()
    {
        using var stage = new MenuStage().Open(BuildOnBiome, Grass);
        var metadata = stage.Get<LocalUserMetadataProvider>();
        stage.Click("Nature Tab");
        Assert.Contains("Grass Nature Tab", stage.Texts);
        // Nature is the tab already open, so clicking it does not count. The Tab key moves on to
        // Construction, and that does.
        Assert.False(metadata.GetValue<bool>("has_clicked_build_menu_tab"));

        stage.Press(Key.Tab);
        Assert.True(metadata.GetValue<bool>("has_clicked_build_menu_tab"));
        Assert.Contains("Cottage evolution Tab", stage.Open(UpgradeAndStatus, House1).Texts);
        // Construction is still chosen after a visit to another menu and over another biome.
        Assert.Contains("Sand Construction Tab", stage.Open(BuildOnBiome, Sand).Texts);

        // Only one of the two looks of the upgrade tab takes a turn.
        stage.Open(UpgradeAndStatus, House1).Press(Key.Tab).Press(Key.Tab);
        Assert.Contains("Recent Tiles Tab", stage.Texts);
    }

    [Fact]
    public void On_the_map_each_build_leads_to_the_next_menu_and_costs_what_it_showed()
    {
        using var game = TestGame.OnMap(kindness: 100);
        // Stops the regular income, so that the wallet changes only through the builds.
        game.Get<PlayerResourcesTicker>().Object.SetActive(false);

        // Key 1 lays Grass on the empty cell, and the menu that follows offers the Cottage on it.
        game.ClickCell(2, 1).Press(Key.Alpha1).Click("Construction Tab").Click("Cottage");
        Assert.Contains("Cottage evolution Tab", game.Texts);
        game.Click("Undo");
        Assert.Contains("Grass Construction Tab", game.Texts);

        game.ClickCell(3, 1).Click("Recent Tab");
        Assert.Contains("64", game.Texts);
        // Cell (3, 1) is empty, so the 64 shown there covers the grass and the cottage together.
        // The wallet fell by the same amount, and Undo gave nothing back.
        Assert.Equal((100 - 64, new Cell(3, 1)), (game.Kindness, game.Screen.GetSelectedCell()));
    }

    [Theory]
    [InlineData(324)]
    [InlineData(540)]
    [InlineData(640)]
    [InlineData(912)]
    [InlineData(1707)]
    public void Every_control_is_on_screen_and_shields_the_map(int width)
    {
        using var stage = new MenuStage().HavingBuilt(Grass).HavingClaimed(NPCType.Whale);
        // The tile that needs the most builders fills the progress menu with the most places.
        var greediest = TileCatalogue.Default.Rows.MaxBy(row => row.required_builders)!.building_type;
        (UIContextType, BuildingType)[] menus = [(BuildOnBiome, Water), (UpgradeAndStatus, SnowPath), (BuildInProgress, greediest)];
        foreach (var (menu, kind) in menus)
        {
            // Each menu is opened at a fixed size and only then resized, so an open menu has to
            // lay itself out again.
            stage.Resize(1280, 720);
            stage.Open(menu, kind).Resize(width, 720);

            var boxes = stage.Menus.Object.GetAll<CustomButton>().Where(button => button.IsActiveAndEnabled)
                .Select(button => button.GetBounds()).Where(box => box.Size.X > 0.1f).ToList();
            // The view is centred on zero, so a box may reach half the width to either side. The
            // halving is in whole pixels: 1707 gives 853.
            Assert.All(boxes, box => Assert.True(Math.Abs(box.Center.X) + box.Extents.X <= width / 2 / Units.Pixels));
            Assert.All(boxes, box => Assert.True(stage.Covers(box.Center)));
            // The centre of a button lies in its own box only, so no other button sits on top of
            // it.
            Assert.All(boxes, box => Assert.Single(boxes, other => other.Contains(box.Center)));

            var card = stage.Menus.context_panel_controller.Object.Bounds;
            // Just inside the card's top edge the map is shielded; one unit above it the map is
            // free.
            Assert.True(stage.Covers(card.Center with { Y = card.Max.Y - 0.02f }));
            Assert.False(stage.Covers(card.Center with { Y = card.Max.Y + 1 }));
        }
    }
}
