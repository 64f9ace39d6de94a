/*
 * Checks how a village's neighbours help with builds, liven up the map and free characters.
 * StartVillage replaces the server with one that has five of them, so it must run before anyone
 * joins. Pass moves the server's time on, and the results are read from the server's state or from
 * the messages that the player collects with Do or Ask.
 */
namespace Hearthold.Tests;

public class NeighbourTests : ServerTest
{
    private Task StartVillage() => Restart(Options with { Village = true, CharacterAreas = true, Neighbours = 5 });

    [Fact]
    public async Task They_leave_time_to_undo_and_then_finish_what_a_lone_player_starts()
    {
        await StartVillage();
        var ann = await Join();
        var grandest = TileCatalogue.Default.Rows.MaxBy(rule => rule.required_builders)!;
        await ann.Build(new(0, 40), grandest.building_type);

        // After 8 seconds Ann must still be the only builder, so that she can undo. By 48 seconds
        // all the others have joined, and Distinct makes sure that none was counted twice to fill
        // the site.
        Pass(seconds: 8);
        Assert.Single(Server.GetBuilding(new(0, 40))!.builders);

        Pass(seconds: 40);
        Assert.Equal(grandest.required_builders, Server.GetBuilding(new(0, 40))!.builders.Distinct().Count());
        Assert.Equal(40, (await ann.Do()).One<GetSingleNotificationResponseData>().notification!.y);
    }

    [Fact]
    public async Task They_liven_up_the_map_while_a_player_is_there_and_build_over_nothing()
    {
        await StartVillage();
        int untouched = Server.GetBuildings().Count;
        // Two minutes with nobody connected must leave the number of tiles unchanged.
        Pass(seconds: 120);
        Assert.Equal(untouched, Server.GetBuildings().Count);

        var ann = await Join();
        await ann.Build(new(0, -14), BuildingType.Grass);
        // Taken after Ann's own build, so that building over her grass is caught as well as
        // building over the village.
        var before = Server.GetBuildings().Select(tile => tile.Cell).ToHashSet();
        Pass(seconds: 1200);

        var heard = await ann.Do();
        var built = heard.All<AddRemoteBuildingData>().Select(push => push.placement_data!.building!).ToList();
        Assert.NotEmpty(heard.All<PushUserGoToCellData>());
        Assert.NotEmpty(heard.All<GetPushReactionData>());
        Assert.Contains(built, tile => tile.build_in_progress);
        Assert.DoesNotContain(built, tile => before.Contains(tile.Cell));
        // A neighbour can be looked up like a player and has a name, but nobody can sign in with
        // its id. A fresh connection tries that, as Ann's is already signed in.
        var builder = await ann.Ask<GetSingleClientMetadataResponse>(Requests.GetUserData(built[0].owner_id));
        Assert.NotEmpty(builder.data!.user_name);
        Assert.False((await (await Connect()).Ask<UserAuthenticationResponse>(
            Requests.UserAuthenticate(built[0].owner_id))).authenticated);
    }

    [Fact]
    public async Task With_their_help_a_dozen_sparks_free_the_first_character()
    {
        await StartVillage();
        var ann = await Join();
        var area = Server.GetCharacterAreas()[0];
        Server.GiveSparks(ann.Id, 12);

        for (int spark = 0; spark < 12; spark++)
        {
            // Each round adds two finished tiles, so the counts seen here are 0, 2, 4 and so on up
            // to 22, and the twelfth spark brings them to 24. Taking the first cell that is still
            // corrupted gives each spark a new one.
            Assert.Equal(2 * spark, Server.GetCharacterAreas()[0].done_tiles);
            await ann.JoinBuild(area.Cells().First(cell => TypeAt(cell) == BuildingType.Corrupted));
            Pass(seconds: 60);
        }

        Assert.Equal([true, false], Server.GetCharacterAreas().Select(opened => opened.is_done));
    }
}
