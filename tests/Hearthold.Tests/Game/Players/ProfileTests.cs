/*
 * Checks the player's profile as stored on disk and the catalogues it draws on. The first test
 * fills a profile, connects again for a new scene and compares what was loaded; the second checks
 * the emblem and avatar tables as plain data.
 */
namespace Hearthold.Tests;

public class ProfileTests
{
    [Fact]
    public void The_id_is_made_once_and_the_profile_outlives_the_scene_but_the_admin_role_does_not()
    {
        using var game = new TestGame().ConnectByHand();
        string id = game.PlayerId;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        // A profile is written on the first connection, before any setter runs, so the new id is
        // on disk from the start.
        Assert.Equal(
            $$$"""{"version":2,"data":{"name":null,"id":"{{{id}}}","avatar_sprite_ix":0,"avatar_color_ix":0,"setup_done":false,"emblem":0}}""",
            StoredFiles.TextIn(game.DataFolder, "playerdata"));

        var profile = game.Get<PlayerDataProvider>();
        profile.SetPlayerName("Robin");
        profile.SetAvatarData(3, 5);
        profile.SetPlayerAsAdmin();
        profile.SetAdminEmblem();
        profile = game.ConnectByHand().Get<PlayerDataProvider>();

        // Name, avatar, emblem and finished setup come back under the same id. The admin role is
        // the exception and reads false, though the badge stays chosen and unlocked.
        Assert.Equal(
            (id, "Robin", 3, 5, true, EmblemType.AdminBadge, false),
            (profile.GetPlayerId(), profile.GetPlayerName(), profile.GetAvatarSpriteIx(), profile.GetAvatarColorIx(),
                profile.GetSetupDone(), profile.GetEmblem(), profile.GetIsAdmin()));
        Assert.Equal("""{"version":1,"data":{"AdminBadge":true}}""", game.StoredText("player_emblem_data"));
    }

    [Fact]
    public void Every_emblem_has_one_row_with_a_picture_and_every_avatar_is_whole()
    {
        // Comparing the sorted rows with all enum values catches a missing emblem as well as a
        // duplicate row.
        Assert.Equal(Enum.GetValues<EmblemType>(), EmblemConfig.Catalogue.Select(row => row.type).Order());
        Assert.All(
            EmblemConfig.Catalogue, row => Assert.True(row is { sprite: not null, name.Length: > 0, description.Length: > 0 }));
        Assert.All(AvatarCatalogue.Sprites, avatar => Assert.Equal(avatar.Body.Size, avatar.Face.Size));
    }
}
