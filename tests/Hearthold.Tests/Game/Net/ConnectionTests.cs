/*
 * Exercises the connection controller against the test server: the routing and version handshake,
 * the order and threading of messages, damaged frames, dropped lines and what reaches the log.
 * Most tests call Open for a verified link in a scene with nothing else that sends, register
 * handlers that append to the shared list heard, push frames, and then step the game so that the
 * handlers run. Pushed messages are applied only during a step, so assertions come after one.
 */
using System.Text;

namespace Hearthold.Tests;

public sealed class ConnectionTests : IDisposable
{
    /// <summary>
    /// The version is fixed because the routing test compares its major 1 and minor 5 with the
    /// server's limits.
    /// </summary>
    readonly TestGame game = new(configure: info => info with { Version = "1.5.0" });
    /// <summary>
    /// Handlers append as they run, so comparing the whole list checks order and repetition as well
    /// as content.
    /// </summary>
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Version 12 is accepted, while 13 and an answer with no version leave the link unverified.
    /// Routing and version are requested in each case; a third frame may leave only after
    /// verification.
    /// </summary>
    [Theory]
    [InlineData("""{"command":"get_server_version_response","version":12}""", ConnectionControllerState.Verified)]
    [InlineData("""{"command":"get_server_version_response","version":13}""", ConnectionControllerState.Unverified)]
    [InlineData("""{"command":"get_server_version_response"}""", ConnectionControllerState.Unverified)]
    public void Only_a_server_of_the_same_protocol_is_asked_for_anything(string answer, ConnectionControllerState expected)
    {
        game.Server.Replace(MessageNames.GetServerVersionResponse, answer);

        game.ConnectByHand(LinkScene.Services).Advance(1);

        Assert.Equal(expected, game.Connection.GetState());
        Assert.Equal(["""{"command":"get_server_routing"}""", """{"command":"get_server_version"}"""],
            game.Server.Frames.Take(2));
        Assert.Equal(expected == ConnectionControllerState.Verified, game.Server.Frames.Count > 2);
    }

    /// <summary>
    /// Each limit is compared by itself with app version 1.5. Limits 1 and 5 are met exactly, so
    /// the app stays; with 2 and 3 the minor 5 is over 3 although the major is below its limit;
    /// with 0 and 9 the major 1 is over 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(2, 3, true)]
    [InlineData(0, 9, true)]
    public void An_app_beyond_either_routing_limit_moves_to_staging_for_good(int max_major, int max_minor, bool moves)
    {
        var staging = new Uri(game.Server.Url, "staging");
        game.Settings = game.Settings with { Endpoints = game.Settings.Endpoints with { Staging = staging } };
        var limits = new GetServerRoutingResponse { max_major = max_major, max_minor = max_minor };
        game.Server.Replace(limits.command, limits);
        var first = game.ConnectByHand(LinkScene.Bare).Connection;

        game.Step(3);
        Assert.Equal(moves, first.IsDestroyed);

        // Clears the recorded frames so that the count below covers the second connection alone.
        // An app that has moved goes straight to staging and asks for no routing.
        game.Server.Forget();
        game.ConnectByHand(LinkScene.Bare).Step();
        Assert.Equal(moves ? staging : game.Server.Url, game.Connection.Socket!.Url);
        Assert.Equal(moves ? 0 : 1, game.Server.FramesOf(RequestNames.GetServerRouting).Count);
        Assert.Equal(ConnectionControllerState.Verified, game.Connection.GetState());
    }

    [Fact]
    public void Requests_leave_in_call_order_and_the_last_ones_outlive_the_scene()
    {
        var link = Open();
        var order = Enumerable.Range(0, 300).ToList();

        // The scene object is destroyed straight after 300 sends, with no step between, so
        // requests still queued must be flushed on the way out.
        order.ForEach(x => link.SendUndoBuild(x, 0));
        link.Object.Destroy();

        Assert.Equal(order, game.Server.FramesOf(RequestNames.UndoBuild).Select(request => (int)request["x"]!));
    }

    [Fact]
    public void Messages_are_read_off_the_main_thread_and_applied_on_it_in_order_before_the_close()
    {
        var link = Open();
        // The read half runs off the main thread and turns the message into a string; the apply
        // half receives that string on the main thread. Each records where it ran.
        link.RegisterEventHandler(
            MessageNames.QueuePlaceUpdate,
            read: message => $"{message["place"]} read on main: {MainThread.IsCurrent}",
            apply: text => heard.Add($"{text}, applied on main: {MainThread.IsCurrent}"));
        link.RegisterEventHandler<ForceDisconnectData>(kick => heard.Add($"{kick.reason}, connected: {link.IsConnected()}"));
        link.on_disconnect_event.Listen(() => heard.Add($"closed, connected: {link.IsConnected()}"));
        // Authenticating tells the server which player this link belongs to, so that the kick by
        // player id can find it.
        game.Connection.SendUserAuthentication();

        var places = Enumerable.Range(0, 50).ToList();
        places.ForEach(place => game.Server.Push(new QueueUpdate { place = place }));
        game.World.Kick(game.PlayerId, "Bye");
        game.Step();

        var updates = places.Select(place => $"{place} read on main: False, applied on main: True");
        Assert.Equal([.. updates, "Bye, connected: True", "closed, connected: False"], heard);
        // The state keeps its last value after the close, so IsConnected is what tells a live link
        // from a dead one.
        Assert.Equal(ConnectionControllerState.Verified, link.GetState());
    }

    [Fact]
    public void Each_registration_hears_a_message_once_whatever_the_others_do()
    {
        var link = Open();
        IDisposable? once = null;
        // This handler removes itself, registers another and throws, all while its own message is
        // being delivered. The two Hear registrations must still get that message, and the new
        // handler must hear the disconnect message that was already waiting.
        once = link.RegisterEventHandler<QueueUpdate>(_ =>
        {
            once!.Dispose();
            link.RegisterEventHandler<ForceDisconnectData>(kick => heard.Add(kick.reason));
            throw new InvalidOperationException("A handler's own fault");
        });
        var (first, second) = (link.RegisterEventHandler<QueueUpdate>(Hear), link.RegisterEventHandler<QueueUpdate>(Hear));

        game.Server.Push(new QueueUpdate { place = 1 }).Push(new ForceDisconnectData { reason = "already waiting" });
        game.Step().ExpectError("A handler's own fault");
        game.Server.Push(new QueueUpdate { place = 2 }).Push("""{"command":"nonsense"}""");
        // Disposed after place 2 was pushed but before the step that delivers it, so only the
        // second registration hears it. Place 3 then reaches nobody, which gives 1, 1, already
        // waiting, 2.
        first.Dispose();
        game.Step();
        second.Dispose();
        game.Server.Push(new QueueUpdate { place = 3 });
        game.Step();

        Assert.Equal(["1", "1", "already waiting", "2"], heard);
        Assert.True(game.Logged("No event handlers for nonsense"));
        // A message whose handlers have all been disposed is passed over quietly; only a name that
        // never had one is logged.
        Assert.False(game.Logged("No event handlers for queue_place_update"));
    }

    [Fact]
    public void Garbage_changes_nothing_and_the_next_frame_still_arrives()
    {
        var link = Open();
        link.RegisterEventHandler<QueueUpdate>(Hear);
        // The closing brace is left off so that the cases below can cut the text short, nest it
        // deeply or pad it.
        const string start = """{"command":"queue_place_update","place":1""";
        byte[] noise = new byte[Envelope.MaxFrameBytes + 1];
        new Random(1).NextBytes(noise);
        // In order: an empty frame, JSON that was not compressed, noise one byte over the frame
        // limit, an array in place of an object, unfinished JSON, a truncated archive, 5000 nested
        // arrays, and a small archive that inflates past the limit. Each must log one dropped
        // frame.
        byte[][] garbage =
        [
            [],
            Encoding.UTF8.GetBytes(start + "}"),
            noise,
            Envelope.Zip("[1]"),
            Envelope.Zip(start),
            Envelope.Zip(start + "}")[..20],
            Envelope.Zip($"{start},\"deep\":{new string('[', 5000)}{new string(']', 5000)}}}"),
            Envelope.Zip($"{start}{new string(' ', Envelope.MaxInflatedBytes)}}}"),
        ];

        foreach (var frame in garbage) game.Server.PushBytes(frame);
        // These unpack properly, so they are not counted as dropped frames: the first has no
        // command and the second has a word where a number belongs.
        game.Server.Push("""{"place":1}""").Push("""{"command":"queue_place_update","place":"first"}""");
        // The unknown field is ignored and the missing place becomes 0, the only value heard.
        game.Server.Push("""{"command":"queue_place_update","extra":true}""");
        game.Step().ExpectError("Dropped queue_place_update");

        Assert.Equal(["0"], heard);
        Assert.Equal(garbage.Length, game.LogEntries.Count(entry => entry.Message.StartsWith("Dropped a frame")));
        Assert.True(link.IsConnected());
    }

    [Fact]
    public void A_dropped_line_is_reported_once_and_later_requests_are_lost()
    {
        var link = Open();
        link.on_disconnect_event.Listen(() => heard.Add("closed"));

        game.Server.Drop();
        // Sent after the line has dropped and before the game steps; it must vanish without an
        // error, and the close must be reported once.
        link.SendRequestHotzone();
        game.Advance(1);

        Assert.Equal(["closed"], heard);
        Assert.False(link.IsConnected());
        game.Server.ReceivedNo(RequestNames.GetHotzone);
    }

    /// <summary>
    /// With no url the server is unreachable; with the ws url the scheme itself is refused. Both
    /// end in one close, with the state still Connecting.
    /// </summary>
    [Theory]
    [InlineData(null, "ON ERROR ROUTINE MESSAGE - ")]
    [InlineData("ws://game.invalid:3000", "can only be reached over wss")]
    public void A_connection_that_cannot_or_must_not_open_is_an_error_and_a_close(string? url, string logged)
    {
        game.Server.Unreachable = true;
        if (url is not null) game.Settings = game.Settings with { Endpoints = new() { Production = new(url) } };
        var link = game.Load(LinkScene.Bare).Connection;
        link.on_disconnect_event.Listen(() => heard.Add("closed"));

        // Sending before Init must be harmless, as no socket exists yet.
        link.SendRequestHotzone();
        link.Init(game.PlayerId);
        game.Step();

        Assert.Equal(["closed"], heard);
        Assert.Equal(ConnectionControllerState.Connecting, link.GetState());
        Assert.True(game.Logged(logged));
    }

    [Fact]
    public void The_log_never_holds_a_whole_player_id()
    {
        Open().RegisterEventHandler<PushUserGoToCellData>(_ => { });
        string id = game.PlayerId;

        // The second message carries the id in x, where it cannot be read, so the error path is
        // checked for the id too. The log may show the first eight characters, and a ninth fails
        // the test.
        game.Server.Push(new PushUserGoToCellData { user_id = id }).Push(new { command = MessageNames.PushUserGoToCell, x = id });
        game.Step().ExpectError("Dropped push_user_go_to_cell");

        Assert.True(game.Logged($"\"user_id\":\"{id[..8]}\""));
        Assert.False(game.Logged(id[..9]));
    }

    ConnectionController Open()
    {
        // The step after connecting lets the version answer be applied, so callers receive a
        // verified link.
        game.ConnectByHand(LinkScene.Bare).Step();
        return game.Connection;
    }

    void Hear(QueueUpdate update) => heard.Add($"{update.place}");
}
