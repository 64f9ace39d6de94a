/*
 * Walks through the screens before the map: name, avatar, gift, server choice, connecting, queue
 * and trouble, and ends with the administrator's popups. NewPlayer and Named serve the first run,
 * while Servers is the base for a returning player and for Look and Showing. The two connection
 * failures start their own game, since their settings must be in place before joining.
 */
using Hearthold.Desktop;

namespace Hearthold.Tools;

/// <summary>What comes between the intro and the map, and the administrator's popups.</summary>
sealed class WelcomeGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("welcome-name-empty", () => NewPlayer().Advance(1)),
        new("welcome-name", () => NewPlayer().Type("Wilhelmina").Press(Key.Escape).Advance(1)),
        new("welcome-name-emoji", () => NewPlayer().Type("Ann 🌷 שלום").Press(Key.Escape).Advance(1)),
        new("welcome-avatar", () => Named().Press(Key.LeftArrow).Press(Key.Alpha5).Advance(1)),
        new("welcome-gift", () => Named().Press(Key.Return).Advance(2)),
        new("welcome-connecting", () => Showing(screen => screen.UpdateConnectionScreenStatus("Connecting", true, false))),
        new("welcome-unreachable", Unreachable),
        new("welcome-lone-server-down", () => LoneServerDown(LoneServerCommand)),
        new("welcome-lone-server-down-long", () =>
            LoneServerDown(LoneServerCommand + string.Concat(Enumerable.Repeat(" --map meadow", 1600)))),
        new("welcome-queue", () => Showing(screen => screen.UpdateQueueScreenStatus("Your place in queue is 4", true))),
        new("welcome-kicked", () =>
            Showing(screen => screen.UpdateConnectionScreenStatus("You joined from another window", false, true))),
        new("welcome-kicked-long", () => Showing(screen =>
            screen.UpdateConnectionScreenStatus(ServerText.OneParagraph(LongReason()), false, true))),
        new("welcome-servers", () => Servers().Advance(1)),
        new("welcome-servers-event", () => Servers().Press(Key.LeftArrow).Press(Key.M).Advance(1)),
        .. Enumerable.Range(0, ServerDataProvider.MaxKnownServers)
            .Select(ix => new Shot($"welcome-servers-look-{ix}", () => Look(ix))),
        new("welcome-add-server", () => Servers().Press(Key.A).Type("meadow").Press(Key.Return).Advance(1)),
        new("admin-login", () => TestGame.OnMap().Press(Key.O).Press(Key.A).Advance(1).Type("secret").Step()),
        new("admin-ban", Ban),
    ];

    static TestApp NewPlayer()
    {
        var game = new TestGame().Load();
        // Waits for the greeting's text and not for a fixed time, then takes five more steps
        // before anything is typed.
        return game.Until(() => game.Shows("HELLO!")).Step(5);
    }

    static TestApp Named() => NewPlayer().Type("Wilhelmina").Press(Key.Return);

    static TestGame Servers()
    {
        var game = new TestGame().AsReturningPlayer();
        // The event answer is replaced before Load, so the game gets "fair" when it asks during
        // loading.
        game.Server.Replace(MessageNames.GetEventServerResponse, new GetEventServerResponseData { server_id = "fair" });
        // The right arrow goes in only after the event server's name is on screen, so callers
        // start one place further along.
        game.Load().Until(() => game.Shows("FAIRHAVEN SERVER")).Press(Key.RightArrow);
        return game;
    }

    static TestApp Look(int ix)
    {
        var game = Servers();
        var button = game.Get<MenuPlayButton>();
        // With a single look left, the server added next can get no other. The list must hold at
        // least MaxKnownServers looks, or the index throws.
        button.server_visual_list = [button.server_visual_list[ix]];
        game.Get<ServerDataProvider>().AddKnownServer("willow-creek");
        return game.Advance(1);
    }

    static TestApp Unreachable()
    {
        var game = new TestGame();
        // Points the game at a port on this machine where normally nothing listens, so joining
        // fails quickly and without a network.
        game.Settings = game.Settings with
        {
            Endpoints = new() { Production = new("ws://127.0.0.1:1") },
            PlayHereInstead = "To play on this computer instead, start Hearthold without --server.",
        };
        return game.AsReturningPlayer().StartJoining().Advance(2.5);
    }

    const string LoneServerCommand = "/usr/lib/dotnet/dotnet /home/wilhelmina/hearthold/artifacts/bin/Hearthold.LocalServer/"
        + "release/Hearthold.LocalServer.dll --port 3000 --data-dir /home/wilhelmina/hearthold-world --neighbours 5";

    /// <summary>
    /// The argument is the command offered for starting the server again. The long shot appends
    /// 1600 copies of 13 characters, 20,800 in all, to test how the screen copes.
    /// </summary>
    static TestApp LoneServerDown(string again)
    {
        var game = new TestGame();
        game.Settings = game.Settings with { Endpoints = new() { Production = new("ws://127.0.0.1:1") } };
        // Told before StartJoining, so the reason is known by the time the connection fails. Port
        // 3000 agrees with the one in the command.
        game.App.State<ConnectionTrouble>().Tell(OwnServer.Down, EmbeddedServer.DownWords(3000, again,
            "set HEARTHOLD_LOCAL_PORT to another port, or choose another server with --server"));
        return game.AsReturningPlayer().StartJoining().Advance(2.5);
    }

    /// <summary>A hundred kilobytes, in lines that each look like one of the game's own.</summary>
    static string LongReason() => string.Join("\n", Enumerable.Repeat("Outdated client - update the app", 3200));

    /// <summary>
    /// The connection screen replaces the server screen before the given action runs, so the action
    /// only has to set the status. It is used for the queue as well.
    /// </summary>
    static TestApp Showing(Action<ScreenController> show)
    {
        var game = Servers();
        game.Screen.CloseServerScreen();
        game.Screen.ShowConnectionScreen();
        show(game.Screen);
        return game.Advance(2.5);
    }

    static TestApp Ban()
    {
        var game = TestGame.OnMap();
        // The second player stays until this method returns, which is after the popup has had its
        // second to open.
        using var other = game.SecondPlayer();
        string id = other.PlayerId;
        // Gives the game five steps to learn of the other player before that avatar is held.
        game.Step(5);
        game.Screen.OnHoldClickAvatar(id);
        return game.Advance(1);
    }
}
