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
    public async Task Five_wrong_passwords_however_far_apart_shut_out_everyone_for_a_while_that_grows_and_ends()
    {
        var options = Options with { DataDirectory = Folder, Maps = ["isle"] };
        await Restart(options);
        var admin = await Join(map: "isle");

        // A guesser takes a new connection for every guess, and it is the same password on every map.
        async Task Guess(int times)
        {
            for (int guess = 0; guess < times; guess++)
                Assert.False(await Accepts(await Join(), "guess"));
        }

        // Two typos cost the administrator nothing, and the right password forgets them.
        await Guess(2);
        Assert.True(await Accepts(admin, Password));

        // Four wrong guesses spread over most of a day leave the fifth to shut every try out, and each one after it longer.
        for (int guess = 0; guess < 4; guess++)
        {
            await Guess(1);
            Time.Advance(TimeSpan.FromHours(5));
        }

        foreach (int seconds in new[] { 60, 120 })
        {
            await Guess(1);
            await Guess(3);
            Assert.False(await Accepts(admin, Password));
            Time.Advance(TimeSpan.FromSeconds(seconds - 1));
            Assert.False(await Accepts(admin, Password));
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        // A restart forgets nothing: the next wrong guess shuts everyone out for twice as long again.
        await Restart(options);
        admin = await Join(map: "isle");
        await Guess(1);
        Time.Advance(TimeSpan.FromMinutes(4) - TimeSpan.FromSeconds(1));
        Assert.False(await Accepts(admin, Password));
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(await Accepts(admin, Password));

        // The right password puts the next lockout back to its first length, and so does a day without a wrong guess.
        foreach (var quiet in new[] { TimeSpan.Zero, TimeSpan.FromDays(1) })
        {
            Time.Advance(quiet);
            await Guess(5);
            Time.Advance(TimeSpan.FromSeconds(59));
            Pass(1);
        }

        Assert.True(await Accepts(admin, Password));

        // One line for each lockout, told once it is over, or when the server stops.
        Assert.Equal(["5 1 minute 5", "6 2 minutes 5", "7 4 minutes 1", "5 1 minute 0", "5 1 minute 0"],
            ServerLog.Where(line => line.Contains("tries at the administrator's password")).Select(Lockout));
    }

    [Fact]
    public async Task A_try_refused_during_a_lockout_is_kept_by_the_world_and_told_in_the_lockouts_line()
    {
        var options = Options with { DataDirectory = Folder };
        await Restart(options);
        for (int guess = 0; guess < 5; guess++)
            Assert.False(await Accepts(await Join(), "guess"));

        // One try in the lockout's last second, and the world stops before the lockout's line is told.
        Time.Advance(TimeSpan.FromSeconds(59));
        Assert.False(await Accepts(await Join(), "guess"));
        await Restart(options);
        Assert.Equal(["5 1 minute 1"],
            ServerLog.Where(line => line.Contains("tries at the administrator's password")).Select(Lockout));

        // A day after the wrong tries, but not after the refused one, the next wrong try is the sixth.
        Time.Advance(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(30));
        Assert.False(await Accepts(await Join(), "guess"));
        Assert.False(await Accepts(await Join(), Password));
        Time.Advance(TimeSpan.FromMinutes(2));
        Assert.True(await Accepts(await Join(), Password));
    }

    private static string Lockout(string line) =>
        System.Text.RegularExpressions.Regex.Replace(
            line, @"^After (\d+) wrong tries .* for (\d+ minutes?), and (\d+) (?:was|were) refused\.$", "$1 $2 $3");

    // Always at the same pace, a new connection whenever one is closed for too many wrong tries.
    [Theory]
    [InlineData(20, 33)]
    [InlineData(300, 33)]
    [InlineData(3600, 24)]
    public async Task A_guesser_at_any_pace_has_a_few_dozen_guesses_a_day_read(int seconds_apart, int read)
    {
        var guesser = await Join();
        for (var day = TimeSpan.FromDays(1); day > TimeSpan.Zero; day -= TimeSpan.FromSeconds(seconds_apart))
        {
            var answer = await guesser.Do(Requests.AuthenticateAsServerAdmin("guess"));
            Assert.False(answer.One<ServerAdminAuthenticationResponse>().authenticated);
            if (answer.Commands.Contains(MessageNames.ForceDisconnect))
                guesser = await Join();

            Time.Advance(TimeSpan.FromSeconds(seconds_apart));
        }

        Assert.Equal(read, ServerLog.Count(line => line.Contains("gave the wrong administrator's password")));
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
