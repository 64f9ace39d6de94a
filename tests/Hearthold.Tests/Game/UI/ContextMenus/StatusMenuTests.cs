/*
 * Checks the menus for tiles that are built or being built: joining a site, the builders' places,
 * undo and clear. The names passed to MenuStage.Open become the tile's builders and so decide
 * whose tile it is. Key presses then either show up in Requests or leave it unchanged, and many
 * steps here are meant to leave it unchanged.
 */
using static Hearthold.Common.BuildingType;
using static Hearthold.Game.UIContextType;

namespace Hearthold.Tests;

public class StatusMenuTests
{
    [Fact]
    public void A_site_can_be_joined_once_it_is_affordable_and_only_once()
    {
        // One short of the 45 that joining costs.
        using var stage = new MenuStage(kindness: 44).Open(BuildInProgress, House2, "someone-else");
        var requests = stage.Requests();
        // The texts must contain at least these three. The builder's name is cut to eight
        // characters, so "someone-else" shows as "someone-".
        Assert.Superset(
            new HashSet<string> { "1 helpers to complete this Family House", "someone-", "45" }, stage.Texts.ToHashSet());
        stage.Press(Key.J);
        Assert.Empty(requests);

        stage.Wallet.Add(1);
        stage.Press(Key.J);
        // The player is now the builder of the site, so this second J must not join again.
        stage.Open(BuildInProgress, House2, stage.PlayerId).Press(Key.J);
        Assert.Equal(["join"], requests);
        Assert.False(stage.Shows("Invite"));
    }

    [Theory]
    [InlineData(CorruptedTile, Corrupted, "1", false)]
    [InlineData(BuildInProgress, Corrupted, "1", false)]
    [InlineData(CorruptedTile, House2, "45", true)]
    public void A_join_shows_what_the_tile_costs_in_any_menu(UIContextType menu, BuildingType kind, string price, bool affordable)
    {
        using var stage = new MenuStage(kindness: 100).Open(menu, kind, "someone");
        var join = stage.Menus.Object.GetAll<UIJoinBuildButton>().Single(button => button.IsActiveAndEnabled);

        // With 100 kindness a price of 45 is affordable but the 1 of a corrupted tile is not, so
        // that lock does not come from comparing the number with kindness.
        Assert.Equal((price, affordable), (join.view.button_bottom_text.Text, !join.is_locked));
    }

    [Fact]
    public void An_emptied_place_forgets_its_builder()
    {
        using var stage = new MenuStage().Open(BuildingStatus, House2, "ann", "mika", "one too many");
        var requests = stage.Requests();
        var places = stage.Menus.Object.GetAll<UiAvatarStatusButton>().Where(button => button.IsActiveAndEnabled).ToList();
        // House2 has two places, so the third name is left out.
        Assert.Equal(2, places.Count);
        stage.MouseDown(places[1].Object.Position).Advance(2).MouseUp();

        // A tile without a builder list must empty the places just as an empty list would.
        stage.Open(BuildingStatus, new BuildingData { building_type = House2, builders = null! });
        // Data for mika arrives after the place was emptied and must not bring the name back.
        stage.Get<PlayerDataResolver>().on_player_data_resolved.Invoke("mika");
        stage.MouseDown(places[1].Object.Position).Advance(2).MouseUp();

        Assert.Equal(["avatar mika"], requests);
        Assert.False(places[1].AcceptsClicks);
    }

    [Fact]
    public void Undo_is_for_ones_own_builds_and_clear_for_ones_home_or_an_administrator()
    {
        using var stage = new MenuStage().HavingBuilt(House1);
        var requests = stage.Requests();
        var home = stage.Get<HomeDataProvider>().GetLocalHomeCenterCell();
        var corrupted = stage.Record(House1);
        corrupted.corrupted = true;

        // Of these five presses two count: undo on the player's own build and clear on the home
        // cell. Another's tile, a tile shared with someone and an empty cell give nothing.
        stage.Open(BuildingStatus, House1, stage.PlayerId).Press(Key.U);
        stage.Open(BuildingStatus, House1, "someone").Press(Key.U);
        stage.Open(BuildingStatus, House2, stage.PlayerId, "someone").Press(Key.U);
        stage.Open(BuildingStatus, stage.Record(House1, "someone"), home).Press(Key.U);
        stage.Open(BuildBiome).Press(Key.U);
        Assert.Equal(["undo", "clear"], requests);

        stage.Get<PlayerDataProvider>().SetPlayerAsAdmin();
        // Even an administrator cannot clear a corrupted tile; the one clear added below comes
        // from the tile after it.
        stage.Open(BuildingStatus, corrupted).Press(Key.U);
        stage.Open(BuildingStatus, House1, "someone").Click("Clear");
        Assert.Equal(["undo", "clear", "clear"], requests);
    }

    [Fact]
    public void The_history_holds_ten_builds_and_undoes_a_cell_once()
    {
        using var stage = new MenuStage();
        var (history, mine) = (stage.Get<UndoDataProvider>(), stage.Record(Grass));
        history.OnBuild(null, new(0, 9000));
        // Ten further builds push the one at x = 0 out of the history.
        for (int x = 1; x <= 10; x++) history.OnBuild(null, new(x, 9000));
        history.OnBuild(mine, new(1, 9000));

        Assert.False(history.CanUndo(new(0, 9000), mine));
        // The latest record for the cell comes back as the very object that was passed in.
        Assert.Same(mine, history.Undo(new(1, 9000)));
        // The cell was recorded twice, but one undo uses it up.
        Assert.False(history.CanUndo(new(1, 9000), mine));
        stage.Server.Received("""{"command":"undo_build","x":1,"y":9000}""");
    }
}
