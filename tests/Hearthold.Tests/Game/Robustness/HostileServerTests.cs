/*
 * Sends the game spoilt messages, huge areas and frames that cannot be read, and checks that
 * nothing throws and the session goes on. SoundMessages supplies valid examples and Spoiler
 * damages them, one field at a time or all at once. After each attack, or series of them,
 * AssertNextGoodFrameApplies sends a valid building, which proves that messages still get through.
 * The check functions from WatchForExceptions are given the message just sent, so a failure names
 * its cause.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

public sealed class HostileServerTests
{
    const string dropped = "Dropped ";

    public static TheoryData<string> Names => [.. SoundMessages.Names];

    /// <summary>The answers that count only, or count differently, while a session starts.</summary>
    public static TheoryData<string> StartingAnswers =>
    [
        MessageNames.GetRemoteConfigResponse, MessageNames.GetDefaultServerResponse, MessageNames.GetEventServerResponse,
        MessageNames.ConnectedWithServer, MessageNames.GetStartingPointResponse, MessageNames.GetUserHomeResponse,
        MessageNames.GetHotzoneResponse, MessageNames.GetAllNpcsResponse, MessageNames.GetQuestResponse,
    ];

    static string Shown(JObject message) => MessageLog.MakeSafe(WireJson.Write(message));

    static void AssertNextGoodFrameApplies(TestGame game)
    {
        var cell = new Cell(3, 3);
        // Chooses a type the cell does not have yet. Otherwise the assertion could pass on a
        // building left from an earlier call.
        var next = game.Grid.GetBuildingAtCell(cell)?.building_type == BuildingType.Sand ? BuildingType.Snow : BuildingType.Sand;
        game.Server.Push(new PushMultipleBuildingsData { buildings = [Tile.Finished(next, at: (cell.x, cell.y))] });
        Assert.Equal(next, game.Step().Grid.GetBuildingAtCell(cell)?.building_type);
    }

    // A bad value may lie still until the player follows it.
    static void UseWhatWasSent(TestGame game, string name)
    {
        // The first match wins, so a name with both "npc" and "quest" in it opens with C. Return
        // then follows what the panel offers and Escape closes it.
        Key key = name.Contains("home") ? Key.H
            : name.Contains("hotzone") ? Key.Z
            : name.Contains("notification") ? Key.N
            : name.Contains("npc") ? Key.C
            : name.Contains("quest") ? Key.T
            : Key.None;
        if (key == Key.None) game.Screen.ReselectCurrentCell();
        else game.Press(key).Press(Key.Return).Press(Key.Escape);
        game.Step();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_bad_field_breaks_a_game_in_play(string name)
    {
        using var game = new TestGame();
        // Both endpoints lead to the test server, so a message that switches between them cannot
        // take the game elsewhere.
        game.Settings = game.Settings with { Endpoints = new() { Production = game.Server.Url, Staging = game.Server.Url } };
        game.AsReturningPlayer(level: 10).EnterMap(at: new(0, 0));
        var check = game.AllowErrors(dropped).AllowErrors("ON FORCE DISCONNECT").WatchForExceptions();
        string[] setting = [MessageNames.GetUserDataResponse, MessageNames.PushUserConnected, MessageNames.AddRemoteBuilding];
        // Without an example the loops below would not run, and the test would pass having tried
        // nothing.
        Assert.NotEmpty(SoundMessages.Named(name));

        foreach (var sound in SoundMessages.Named(name))
        {
            foreach (var spoilt in Spoiler.OneFieldAtATime(sound).Concat(Spoiler.AllFieldsAtOnce(sound)))
            {
                // Valid messages are sent again before each spoilt one, so damage done by the last
                // round does not hide what this one does.
                foreach (var message in setting.SelectMany(SoundMessages.Named)) game.Server.Push(message);
                game.Server.Push(spoilt);
                UseWhatWasSent(game.Step(2).UntilOnMap(), name);
                check(Shown(spoilt));
                AssertNextGoodFrameApplies(game);
                // A spoilt message may have moved the view, and the next round should start from
                // the same place.
                if (game.CenterCell != default && name != MessageNames.ForceDisconnect) game.GoTo(0, 0);
            }
        }
        game.Advance(2).Capture(0.25f);
        // Catches what goes wrong only later or while drawing, when no single message can be
        // blamed.
        check("all of them");
    }

    [Theory]
    [MemberData(nameof(StartingAnswers))]
    public void No_bad_answer_breaks_the_start_or_spoils_what_is_stored(string name)
    {
        using var game = TestGame.OnMap(kindness: 100, level: 10);
        var check = game.AllowErrors(dropped).WatchForExceptions();
        var sound = SoundMessages.Named(name)[0];
        var singles = Spoiler.OneFieldAtATime(sound).ToArray();
        new Random(Trial.Seed).Shuffle(singles);

        // With an effort of 1 only the messages spoilt throughout are tried, since Take gets 0. An
        // effort of 3 adds 8 single fields, picked by the seeded shuffle.
        foreach (var spoilt in Spoiler.AllFieldsAtOnce(sound).Concat(singles.Take(4 * (Trial.Effort - 1))))
        {
            game.Server.Replace(name, spoilt);
            // The arguments are static and outlive a load, so they are reset for each round to be
            // a fresh start and not a reconnection.
            GameController.args.reconnect = false;
            game.Load().Advance(0.5).Press(Key.Return).Advance(1).Linger(seconds: 3 * 60, frames: 10).Drag(Vector2.Zero, new(2, 1));
            check(Shown(spoilt));
            // Regeneration may add kindness during the three minutes, so only a loss counts as a
            // failure.
            Assert.True(game.Kindness >= 100, $"{game.Kindness} kindness is left after {Shown(spoilt)}");
        }

        game.Server.Restore(name);
        AssertNextGoodFrameApplies(game.EnterMap(at: new(0, 0)));
    }

    [Fact]
    public void Areas_beyond_the_bounds_cost_only_themselves()
    {
        using var game = TestGame.OnMap();
        var check = game.WatchForExceptions();

        // Each is as large as a character's area may be, and together they are more than the index takes.
        var floods = Enumerable.Range(0, 20)
            .Select(i => new NpcAreaData { x_start = i * 254, x_end = i * 254 + 253, y_end = 253, npc_id = NPCType.Bee, is_done = true });
        // The width, int.MaxValue - int.MinValue + 1, is 2^32 and overflows an int, so code that
        // multiplies or loops over the sides would fail here.
        var endless = new PlayerHomeAreaData
        {
            owner_id = "giant", x_start = int.MinValue, x_end = int.MaxValue, y_start = int.MinValue, y_end = int.MaxValue,
        };
        var endless_row = new NpcAreaData { x_start = 0, x_end = int.MaxValue, y_end = 3, npc_id = NPCType.Duck };
        game.Server.Push(new GetAllNpcAreasDataResponse { npcs = [endless_row, .. floods] });
        game.Server.Push(new GetBuildingsByChunkResponse
        {
            x_center = 30, buildings = [Tile.Finished(BuildingType.Stone, at: (31, 2))], home_areas = [endless],
        });
        game.Step();
        check("a flood of areas");

        var areas = game.Get<NPCAreaDataProvider>();
        Assert.NotNull(areas.GetNpcAreaDataFromCell(new(0, 0)));
        // The twentieth area is past what the index takes, while the first one was kept. The
        // endless row came before them all and is refused whole, as the far cell on its third line
        // shows.
        Assert.Null(areas.GetNpcAreaDataFromCell(new(19 * 254, 0)));
        Assert.Null(areas.GetNpcAreaDataFromCell(new(1_000_000, 2)));
        Assert.Equal(BuildingType.Stone, game.Grid.GetBuildingAtCell(new(31, 2))?.building_type);
        // A home's owner is found however large the area is, unlike a character's.
        Assert.Equal("giant", game.Get<HomeDataProvider>().GetRemoteHomeOwnerId(new(31, 2)));
        AssertNextGoodFrameApplies(game);
    }

    [Fact]
    public void Frames_that_are_no_messages_are_dropped()
    {
        using var game = TestGame.OnMap();
        byte[] sound = Envelope.Encode(SoundMessages.Named(MessageNames.AddRemoteBuilding)[0]);
        // One byte more than a frame may have; its first 100 bytes serve as noise of a permitted
        // size.
        byte[] noise = new byte[Envelope.MaxFrameBytes + 1];
        new Random(Trial.Seed).NextBytes(noise);
        byte[] megabyte = Envelope.Zip(new string(' ', 1 << 20));
        // Each part unpacks to 2^20 spaces, so a reader that unpacked all 1,024 would hold 2^30
        // characters from a small frame.
        byte[] gigabyte = [.. Enumerable.Repeat(megabyte, 1024).SelectMany(part => part)];
        string[] texts =
        [
            "", "null", "[]", "{", "{}{}", """{"command":null}""", """{"command":{}}""", """{"command":"unheard_of"}""",
            """{"command":1e999}""", $$"""{"command":{{new string('9', 100_000)}}}""", $$"""{"a":{{new string('[', 100_000)}}""",
        ];

        foreach (byte[] frame in texts.Select(Envelope.Zip).Concat([[], noise[..100], noise, sound[..^20], gigabyte]))
        {
            game.Server.PushBytes(frame);
            AssertNextGoodFrameApplies(game);
        }
        // Dropping a frame must not cost the connection, so after all of them it is still the
        // first one.
        Assert.Equal(1, game.Server.Connections);
    }
}
