namespace Hearthold.Tests;

public class AdministrationTests : ServerTest
{
    private static async Task<bool> Accepts(RawClient client, string password) =>
        (await client.Ask<ServerAdminAuthenticationResponse>(Requests.AuthenticateAsServerAdmin(password))).authenticated;

    [Fact]
    public async Task Only_an_administrator_bans_and_the_ban_holds_for_that_map_for_good()
    {
        var options = Options with { DataDirectory = Folder, Maps = ["isle"] };
        await Restart(options);
        var (ann, bob) = await JoinTwo();

        Assert.False(await Accepts(ann, "guess"));
        await ann.Do(Requests.BanPlayer(bob.Id));
        Assert.Empty(await bob.Do());

        Assert.True(await Accepts(ann, Password));
        await ann.Do(Requests.BanPlayer(bob.Id), Requests.BanPlayer(ann.Id));
        Assert.Contains("banned", (await bob.WaitFor<ForceDisconnectData>()).reason);
        Assert.Equal([ann.Id], Server.GetPlayers());

        await Restart(options);
        bob = await LogIn(bob.Id);
        var refusal = await bob.Ask<FailedConnectingWithServerData>(Requests.ConnectWithLogicalServer("pelkor"));
        Assert.Equal((CommandStatus.FAILURE, "You are banned from this server"), (refusal.status, refusal.reason));
        await bob.Do(Requests.ConnectWithLogicalServer("isle"));
        Assert.Equal([bob.Id], Server.GetPlayers("isle"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public async Task Without_a_password_nobody_is_an_administrator(string? password)
    {
        await Restart(Options with { AdminPassword = password });

        Assert.False(await Accepts(await Join(), ""));
    }
}
