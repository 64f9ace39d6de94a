/*
 * Plays one ban from both ends, with an administrator's game and a second player's game sharing
 * one world. The administrator logs in and holds the mouse on the builder's avatar to reach the
 * ban popup; the banned player is then disconnected, refused on rejoining, and absent from the
 * world and from the administrator's map.
 */
namespace Hearthold.Tests;

public sealed class BanTests
{
    [Fact]
    public void An_administrator_logs_in_and_bans_a_builder_who_is_then_kept_out()
    {
        using var admin = TestGame.OnMap(Tile.Finished(BuildingType.House1, at: (0, 0)));
        using var ann = admin.SecondPlayer("Ann", level: 4).Build(BuildingType.House2, 0, 0);

        admin.Press(Key.O).Click("Admin").Type(TestGame.AdminPassword).Press(Key.Return).Until(() => admin.Shows("VERIFIED"));
        admin.Advance(1.5).Press(Key.Escape).Advance(0.5);
        var ann_in_the_menu = admin.Get<BuildingInProgressContext>().status_button_list[0];
        admin.MouseDown(ann_in_the_menu.GetBounds().Center).Advance(2).MouseUp().Press(Key.B);
        Assert.True(admin.Shows("BANNED"));

        ann.Until(() => ann.Shows("You are banned")).ExpectError("ON FORCE DISCONNECT");
        // A fresh attempt to join must be refused as well, so the ban has to outlast the first
        // disconnect.
        ann.StartJoining().Until(() => ann.Shows("You are banned"));
        Assert.False(ann.Advance(5).IsOnMap);
        Assert.Equal([admin.PlayerId], admin.World.GetPlayers());
        Assert.Null(admin.Advance(2).Get<PlayerTrackerController>().GetAvatar(admin.World.GetBuilding(new(0, 0))!.owner_id));
    }
}
