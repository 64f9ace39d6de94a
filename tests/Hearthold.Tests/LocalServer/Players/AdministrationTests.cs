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

    [Fact]
    public async Task A_few_wrong_passwords_in_a_minute_shut_out_everyone_for_a_while_that_grows_and_ends()
    {
        await Restart(Options with { Maps = ["isle"] });
        var admin = await Join(map: "isle");

        // A guesser takes a new connection for every guess, and it is the same password on every map.
        async Task Guess(int times)
        {
            for (int guess = 0; guess < times; guess++)
                Assert.False(await Accepts(await Join(), "guess"));
        }

        await Guess(4);
        Time.Advance(TimeSpan.FromSeconds(61));
        await Guess(4);
        Assert.True(await Accepts(admin, Password));

        // The guesses while it is shut count for nothing, or the second lockout would not begin as soon as the first ends.
        foreach (int seconds in new[] { 60, 120 })
        {
            await Guess(5);
            await Guess(3);
            Assert.False(await Accepts(admin, Password));
            Time.Advance(TimeSpan.FromSeconds(seconds - 1));
            Assert.False(await Accepts(admin, Password));
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.True(await Accepts(admin, Password));

        // The right password puts the next lockout back to its first length.
        await Guess(5);
        Time.Advance(TimeSpan.FromSeconds(60));
        Assert.True(await Accepts(admin, Password));

        Assert.Equal(["1 minute.", "2 minutes.", "1 minute."],
            ServerLog.Where(line => line.Contains("within a minute")).Select(line => line.Split(" for ")[^1]));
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
