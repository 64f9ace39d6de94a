/*
 * Checks the server as a host: whom it lets in, how it treats malformed frames, how its world
 * survives full disks, kills and moves, and how the program answers its command line. Some tests
 * use the server inside the test process, which Restart replaces; others run the real program as a
 * child process through StartAlone or BuildAndKill, because only a process can be killed or
 * signalled. A child's first line of output shows that it is listening and ends with its address.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Hearthold.LocalServer;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

public class HostingTests : ServerTest
{
    [Fact]
    public async Task A_web_page_is_refused()
    {
        // Without CollectHttpResponseDetails the socket would not keep the status code that is
        // checked below. The Origin header is what makes this look like a web page, since browsers
        // send it when they open a web socket.
        using var socket = new ClientWebSocket { Options = { Proxy = null, CollectHttpResponseDetails = true } };
        socket.Options.SetRequestHeader("Origin", "https://example.com");

        await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(Server.Url, CancellationToken.None));

        Assert.Equal(HttpStatusCode.Forbidden, socket.HttpStatusCode);
    }

    [Fact]
    public async Task A_running_server_is_shared_and_a_stranger_on_the_port_is_reported()
    {
        // Null means that a Hearthold server already holds the port and can be shared, so no
        // second one was started.
        Assert.Null(await LocalGameServer.StartUnlessRunningAsync(Options with { Port = Server.Port }));
        await using (var in_window = await LocalGameServer.StartAsync(Options with { InWindow = true }))
        {
            PortStatus[] found = [await PortProbe.CheckAsync(Server.Port), await PortProbe.CheckAsync(in_window.Port)];
            Assert.Equal([PortStatus.Hearthold, PortStatus.Window], found);
        }

        using var stranger = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // The socket is bound but does not listen yet, so connections to it are refused and the
        // probe calls the port free.
        stranger.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)stranger.LocalEndPoint!).Port;
        Assert.Equal(PortStatus.Free, await PortProbe.CheckAsync(port));

        stranger.Listen();
        // The start is not awaited yet, because it waits for an answer that this test has to give.
        // The plain 404 shows that whoever holds the port is not Hearthold.
        var start = LocalGameServer.StartUnlessRunningAsync(Options with { Port = port });
        using var probe = await stranger.AcceptAsync();
        await probe.SendAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        await Assert.ThrowsAsync<PortInUseException>(() => start);
    }

    [Fact]
    public async Task Garbage_changes_nothing_and_the_next_good_frame_is_applied()
    {
        var (ann, bob) = await JoinTwo();
        string world = WireJson.Write(Server.GetBuildings());
        // A good build request serves as the pattern. Five keys times eight bad values give 40
        // frames, each wrong in one place only, so that no other fault can hide the one being
        // tried. Each is made from a copy, which leaves the pattern good for the end of the test.
        var build = JObject.FromObject(Requests.AddBuilding(new BuildingData { building_type = BuildingType.Grass }, false));
        JToken[] bad_values = [JValue.CreateNull(), "7", 1.5, 1e99, long.MaxValue, int.MinValue - 1L, new JArray(), new JObject()];
        var bad_builds =
            from key in (string[])["command", "building_type", "building_x", "building_y", "incognito_action"]
            from value in bad_values
            select new JObject(build) { [key] = value };
        // Besides broken JSON and missing fields, these try sizes: 3 MiB of raw zeros, and 50 MiB
        // of spaces that zip to very little and only grow large when unpacked. The admin password
        // stands in its message without quotes, so it is not a JSON string.
        byte[][] frames =
        [
            [], [1, 2, 3], new byte[3 << 20], Envelope.Zip("[]"), Envelope.Zip("{}"), Envelope.Zip(new string(' ', 50 << 20)),
            Envelope.Zip($$"""{"command":"authenticate_as_server_admin","password":{{Password}}}"""),
            Envelope.Encode(new { command = RequestNames.AddBuilding }), Envelope.Encode(Requests.SendReaction((ReactionType)12)),
            Envelope.Encode(Requests.SetUserData(new string('n', 5000), 0, 0, EmblemType.None)),
            .. bad_builds.Select(Envelope.Encode),
        ];

        foreach (byte[] frame in frames)
            await ann.SendFrame(frame);

        await ann.Do();
        Assert.Empty(await bob.Do());
        Assert.Equal(world, WireJson.Write(Server.GetBuildings()));

        // The same connection that sent all the garbage must still work, and Bob hears of this one
        // build only.
        await ann.Do(build);
        Assert.Single(await bob.Do());
    }

    [Fact]
    public async Task A_change_that_cannot_be_saved_is_told_to_nobody_and_ends_its_session()
    {
        await Restart(Options with { DataDirectory = Folder });
        var (ann, bob) = await JoinTwo();
        // Dropping a table behind the server's back makes its next save fail. Without pooling, the
        // connection really closes at the end of the block and leaves no handle on the file.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "world.db")};Pooling=false"))
        {
            database.Open();
            new SqliteCommand("DROP TABLE positions", database).ExecuteNonQuery();
        }

        var answer = await ann.Build(new(1, 1), BuildingType.Grass);

        // Ann is told why her session ends. Bob hears only that she left, not of the build, and
        // the map does not have it either, so nobody sees a tile that a restart would take away.
        Assert.Contains("could not save", answer.One<ForceDisconnectData>().reason);
        Assert.Equal([MessageNames.PushUsersDisconnected], (await bob.Do()).Commands);
        Assert.Null(TypeAt(new(1, 1)));
        ServerLog.Clear();
    }

    [Fact]
    public async Task Builds_that_the_disk_has_no_room_for_are_shown_kept_and_stored_in_order_once_it_has()
    {
        var options = Options with { DataDirectory = Folder };
        await Restart(options);
        var (ann, bob) = await JoinTwo();
        Cell[] cells = [new(1, 1), new(2, 1), new(3, 1)];
        // This build is stored before the disk fills up, so that a later one can replace something
        // already on disk. Bob's Do then takes its message out of the way of the count of 5.
        await ann.Build(cells[0], BuildingType.Grass);
        await bob.Do();

        // While the disk is full the builds, a build over another and an undo are answered as ever, and told to everyone.
        Server.RefuseWrites(true);
        // The order matters. The third cell goes from grass to flower and back to grass by the
        // undo, while the first ends as a flower over stored grass. Storing these out of order, or
        // only some of them, would give a different map after the restart.
        object[] builds =
        [
            Build(cells[1], BuildingType.Grass), Build(cells[2], BuildingType.Grass), Build(cells[0], BuildingType.Flower),
            Build(cells[2], BuildingType.Flower), Requests.UndoBuild(cells[2].x, cells[2].y),
        ];
        Assert.Empty(await ann.Do(builds));
        Assert.Equal(5, (await bob.Do()).All<AddRemoteBuildingData>().Count);
        // Time passes while writes still fail, yet the log may mention the full disk only once in
        // the whole test.
        Pass(seconds: 40);
        Assert.Equal([BuildingType.Flower, BuildingType.Grass, BuildingType.Grass], cells.Select(TypeAt));

        Server.RefuseWrites(false);
        // Gives the server time to store what it kept. The restart after it then reads the map
        // from disk, which shows that the changes arrived there and not only in memory.
        Pass(seconds: 60);
        await Restart(options);

        Assert.Equal([BuildingType.Flower, BuildingType.Grass, BuildingType.Grass], cells.Select(TypeAt));
        Assert.Single(ServerLog, line => line.Contains("no room on its disk"));
        Assert.Single(ServerLog, line => line.EndsWith("stored the 5 changes that it kept in memory."));

        object Build(Cell cell, BuildingType type) =>
            Requests.AddBuilding(new BuildingData { x = cell.x, y = cell.y, building_type = type, builders = [ann.Id] }, false);
    }

    /// <summary>
    /// In the first case the disk has room again before the server stops; in the second it stays
    /// full, and the tile is gone after the restart.
    /// </summary>
    [Theory]
    [InlineData(false, BuildingType.Grass, "stored the change that it kept in memory.")]
    [InlineData(true, null, "has lost the change that it kept in memory.")]
    public async Task A_server_stopping_with_a_change_unstored_stores_it_if_it_can_or_says_it_is_lost(
        bool is_full, BuildingType? kept, string said)
    {
        var options = Options with { DataDirectory = Folder };
        await Restart(options);
        var ann = await Join();
        Server.RefuseWrites(true);
        await ann.Build(new(1, 1), BuildingType.Grass);
        Server.RefuseWrites(is_full);

        // No time is passed before this, so it is the stopping itself that has to store the change
        // or report the loss.
        await Restart(options);

        Assert.Equal(kept, TypeAt(new(1, 1)));
        Assert.Single(ServerLog, line => line.EndsWith(said));
    }

    [Fact]
    public async Task No_other_user_of_the_machine_can_read_the_player_ids_in_the_world()
    {
        await Restart(Options with { DataDirectory = Folder });
        // Joining puts a player's id into the world before its files are looked at.
        await Join();

        // Each file in the folder is checked, not just the database, since the files beside it can
        // hold the same data. Windows has no such mode bits, so nothing is compared there.
        foreach (string file in Directory.GetFiles(Folder))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public async Task The_map_outlives_a_killed_server()
    {
        // The house was answered before the kill, so it has to be found again although that server
        // never closed its files.
        await BuildAndKill(Folder, new(40, 40));

        await Restart(Options with { DataDirectory = Folder });

        Assert.Equal(BuildingType.House1, TypeAt(new(40, 40)));
    }

    [Fact]
    public async Task A_world_in_its_former_place_is_taken_over_once_and_left_as_it_was()
    {
        string former = Path.Combine(Folder, "former"), world = Path.Combine(Folder, "world");
        await BuildAndKill(former, new(40, 40));
        // The bytes of each file are kept, including any that the killed server left beside the
        // database. Merely opening the old world in place could change those.
        var untouched = Directory.GetFiles(former).ToDictionary(file => file, File.ReadAllBytes);
        var taking_over = Options with { DataDirectory = world, FormerDataDirectory = former };

        await Restart(taking_over);
        Assert.Equal(BuildingType.House1, TypeAt(new(40, 40)));
        // Grass over the house tells the two worlds apart. If the second start took the old world
        // over again, the house would be back.
        Server.Place(new(40, 40), BuildingType.Grass);
        await Restart(taking_over);

        Assert.Equal(BuildingType.Grass, TypeAt(new(40, 40)));
        Assert.Equal(untouched, Directory.GetFiles(former).ToDictionary(file => file, File.ReadAllBytes));
    }

    [Fact]
    public async Task No_two_servers_open_one_world()
    {
        // A port that the system picks has no world of its own.
        string data = Path.Combine(Folder, "data");
        using (var refused = StartAlone(["--port", "0", "--neighbours", "0"]))
        {
            string? line;
            // A refused server ends its output without a greeting, which gives null. If it does
            // start, the loop stops at the greeting and the process is killed, so that the test
            // fails instead of waiting forever.
            while ((line = await refused.StandardOutput.ReadLineAsync()) is not null && !line.StartsWith("Listening on"))
                continue;
            if (line is not null)
                refused.Kill();

            Assert.Null(line);
            string errors = await refused.StandardError.ReadToEndAsync();
            Assert.Contains("--port 0 takes any free port, and so needs --data-dir", errors);
        }
        // The refusal has to come before any folder for worlds is made.
        Assert.False(Directory.Exists(Path.Combine(data, "hearthold-worlds")));

        // Nor does a world named on two ports go to both.
        var same_world = Options with { DataDirectory = Folder };
        await Restart(same_world);
        var error = await Assert.ThrowsAsync<WorldInUseException>(() => LocalGameServer.StartAsync(same_world));
        Assert.Contains($"Another Hearthold server has the world in {Folder} open.", error.Message);

        // Once the first server has closed, the same world can be opened again, so the lock goes
        // with its holder and not with the lock file.
        await Server.DisposeAsync();
        await using (var alone = await LocalGameServer.StartAsync(same_world))
            Assert.Null(alone.GetBuilding(new(40, 40)));
    }

    /// <summary>
    /// Each of the two files is cut off once, and the next start either knows the same former world
    /// or has another place for it, where there is none.
    /// </summary>
    [Theory]
    [InlineData("world.db", true)]
    [InlineData("world.db-wal", true)]
    [InlineData("world.db", false)]
    [InlineData("world.db-wal", false)]
    public async Task An_old_world_is_copied_whole_or_not_at_all(string cut_in, bool same_former_place)
    {
        // As the program finds them without a data directory.
        string data = Path.Combine(Folder, "data"), former = Path.Combine(data, "Hearthold", "server");
        await BuildAndKill(former, new(40, 40));
        string cut = Path.Combine(former, cut_in);
        // The contents are kept, because the file is replaced by a pipe of the same name and put
        // back later.
        byte[] whole = File.ReadAllBytes(cut);
        File.Delete(cut);
        Process.Start("mkfifo", [cut]).WaitForExit();
        int port = FreePort();

        // The file is a pipe, so the copy waits half way for the rest of it until it is killed.
        using (var server = StartAlone(["--port", $"{port}", "--neighbours", "0"]))
        {
            try
            {
                // Opening a pipe for writing blocks until someone opens it for reading, so this
                // runs on another thread. Its return shows that the server's copy has reached this
                // very file. Then only half of the bytes are written.
                await using var pipe = await Task.Run(() => new FileStream(cut, FileMode.Open, FileAccess.Write));
                await pipe.WriteAsync(whole.AsMemory(0, whole.Length / 2));
                await pipe.FlushAsync();
            }
            finally
            {
                // The kill stands in the finally block so that no server is left running when a
                // step above fails.
                server.Kill();
                await server.WaitForExitAsync();
            }
        }
        // The old world is made whole again, so that the next start could copy it.
        File.Delete(cut);
        File.WriteAllBytes(cut, whole);

        // Whoever starts next on the port, be it a window with no old world of its own, finds either no world or all of it.
        string world = Path.Combine(data, "hearthold-worlds", $"{port}");
        await Restart(Options with
        {
            DataDirectory = world,
            FormerDataDirectory = same_former_place ? former : Path.Combine(Folder, "another"),
        });

        // With the same former place the copy is done again from the start and the house is there.
        // With another, the map must be empty and not half of the old world. The exact list of
        // files also shows that no remains of the broken copy lie about.
        Assert.Equal(same_former_place ? BuildingType.House1 : null, TypeAt(new(40, 40)));
        string[] own_files = ["world.db", "world.db-shm", "world.db-wal", "world.db.lock"];
        Assert.Equal(own_files, Directory.GetFiles(world).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task The_traffic_counts_match_what_a_client_sent_and_received()
    {
        var ann = await Connect();
        await ann.SendFrame([1]);
        await ann.Do(Requests.GetRemoteConfig());

        await Server.DisposeAsync();

        // One handled frame is the garbage, which counts although it cannot be read, and one is
        // the request for the config. The third comes from the test client's own Connect or Do.
        // The server is disposed of first, so that the counts are final.
        var traffic = Server.Traffic;
        Assert.Equal((3, 2, 0, true), (traffic.FramesHandled, traffic.FramesSent, traffic.Connections, traffic.IsIdle));
    }

    [Fact]
    public async Task A_server_started_by_itself_leaves_word_of_itself_until_a_clean_stop()
    {
        int port = FreePort();
        string mark = Path.Combine(Folder, "data", "hearthold-worlds", $"{port}.lone-server");
        string[] arguments = ["--port", $"{port}", "--data-dir", "world", "--neighbours", "0"];

        using (var first = StartAlone(arguments))
        {
            // Waiting for the first line of output makes sure that the server is running and has
            // left its mark. The last line of the mark is its command line, with the relative
            // folder turned into a full path.
            await first.StandardOutput.ReadLineAsync();
            string[] word = File.ReadAllLines(mark);
            Assert.EndsWith($"--port {port} --data-dir {Path.Combine(Folder, "world")} --neighbours 0", word[^1]);

            // One that finds the port taken says so, and leaves the word of the one that holds it.
            using (var second = StartAlone(arguments))
            {
                // The second server gets the same arguments, so it could easily overwrite or
                // delete the first one's mark on its way out.
                await second.WaitForExitAsync();
                Assert.Equal(1, second.ExitCode);
            }
            Assert.Equal(word, File.ReadAllLines(mark));

            // A kill gives the server no chance to clean up, so the mark stays behind and tells
            // that it did not stop by choice.
            first.Kill();
            await first.WaitForExitAsync();
            Assert.True(File.Exists(mark));
        }

        using var again = StartAlone(arguments);
        await again.StandardOutput.ReadLineAsync();
        // SIGTERM, unlike the kill above, can be handled by the server. It starts in spite of the
        // leftover mark, ends with code 0 and removes the mark.
        using (var stop = Process.Start("kill", ["-TERM", $"{again.Id}"])) await stop.WaitForExitAsync();
        await again.WaitForExitAsync();
        Assert.Equal((0, false), (again.ExitCode, File.Exists(mark)));

        // Nobody can start one again on a port that the system picked, so nothing waits for it.
        using var anywhere = StartAlone(["--port", "0", "--data-dir", "elsewhere"]);
        // The last word of the greeting is the server's address, the only place to learn which
        // port the system picked.
        string greeting = (await anywhere.StandardOutput.ReadLineAsync())!;
        anywhere.Kill();
        await anywhere.WaitForExitAsync();
        Assert.False(File.Exists(Path.Combine(Folder, "data", "hearthold-worlds", $"{new Uri(greeting.Split(' ')[^1]).Port}.lone-server")));
    }

    [Fact]
    public async Task A_closed_terminal_stops_a_server_started_by_itself_cleanly_though_it_hears_no_more()
    {
        int port = FreePort();
        string mark = Path.Combine(Folder, "data", "hearthold-worlds", $"{port}.lone-server");
        using var terminal = new PseudoTerminal();
        using var server = StartAlone(["--port", $"{port}", "--data-dir", "world", "--neighbours", "0"], terminal);
        // The mark shows that the server is up. Polling also ends when the server has exited, so a
        // failed start is not waited out.
        Poll.Until(() => File.Exists(mark) || server.HasExited, () => "The server never started.");

        // A guesser has been shut out, which the server tells of as it stops, when its terminal is gone.
        using (var guesser = await RawClient.Join(new($"ws://127.0.0.1:{port}")))
        {
            // Five wrong passwords are enough to be shut out, which gives the server something to
            // write when it stops. Writing to a terminal that is gone must not keep it from
            // finishing.
            for (int tries = 0; tries < 5; tries++)
                await guesser.Do(Requests.AuthenticateAsServerAdmin("guess"));
        }
        terminal.Dispose();

        // The time limit makes a server that outlives its terminal fail the test instead of
        // hanging it.
        await server.WaitForExitAsync().WaitAsync(TestApp.Patience);
        Assert.Equal((0, false), (server.ExitCode, File.Exists(mark)));
        // And it closed its world.
        string[] files = [.. Directory.GetFiles(Path.Combine(Folder, "world")).Select(Path.GetFileName).Order()!];
        // SQLite removes its -wal and -shm files when the last connection closes cleanly, so only
        // the database and the lock file may be left.
        Assert.Equal(["world.db", "world.db.lock"], files);
    }

    [Fact]
    public async Task A_bad_command_line_is_refused_in_a_sentence_that_names_the_option()
    {
        // A plain file where a folder is needed, for the last case in the list and for the start
        // without options.
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        (string[] Arguments, string Refusal)[] cases =
        [
            (["--neighbours", "many"], "--neighbours takes a whole number from 0 to 200."),
            (["--port", "abc"], "--port takes a whole number from 0 to 65535."),
            (["--port", "65536", "--player-limit", "0"],
                "--port takes a whole number from 0 to 65535.\n--player-limit takes a whole number of 1 or more."),
            (["--port"], "Required argument missing for option: '--port'."),
            (["--data-dir", ""], "--data-dir needs the name of a folder."),
            (["--data-dir", "a", "--data-dir", "b"], "Option '--data-dir' expects a single argument but 2 were provided."),
            (["--port", "00"], "--port 0 takes any free port, and so needs --data-dir to say which world to serve."),
            (["--port", "0", "--data-dir", "file"],
                $"--data-dir file cannot hold the world: The file '{Path.Combine(Folder, "file")}' already exists."),
        ];

        // The cases do not depend on each other, so the processes run side by side. Two bad
        // options give two lines, and "00" is read as the number 0, so its refusal speaks of port
        // 0.
        var ends = await Task.WhenAll(cases.Select(each => Refusal(StartAlone(each.Arguments))));
        Assert.Equal(cases.Select(each => (1, each.Refusal)), ends);

        // Without options it is the server of port 3000, the windows' own, which it holds or finds taken.
        var (code, refusal) = await Refusal(StartAlone([], data: Path.Combine(Folder, "file")));
        // The world cannot be made below a plain file, so this start fails whether or not port
        // 3000 is free. Only the number and the single line are checked, as the reason differs
        // between the two.
        Assert.True(code == 1 && refusal.Contains("3000") && !refusal.Contains('\n'), refusal);
    }

    /// <summary>How a server that is expected to refuse ended, and what it said to its standard error.</summary>
    private static async Task<(int, string)> Refusal(Process server)
    {
        using (server)
        {
            // Both streams are joined, so anything said on standard output as well would spoil the
            // comparison with the expected refusal. Reading to the end also waits for the server
            // to close them.
            string said = await server.StandardOutput.ReadToEndAsync() + await server.StandardError.ReadToEndAsync();
            await server.WaitForExitAsync().WaitAsync(TestApp.Patience);
            return (server.ExitCode, said.TrimEnd());
        }
    }

    /// <summary>A server started by itself from the folder, for a user whose files are kept there.</summary>
    /// <param name="data">The user's data folder.</param>
    private Process StartAlone(string[] arguments, PseudoTerminal? terminal = null, string? data = null)
    {
        string[] server = [ServerProgram, .. arguments];
        // With a terminal, the command is wrapped so that it runs inside it; without one, dotnet
        // runs the server directly.
        var (program, words) = terminal?.Running("dotnet", server) ?? ("dotnet", server);
        var start = new ProcessStartInfo(program, words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Folder,
        };
        // On Linux this variable decides where a program keeps its user data, so the child's
        // worlds and marks stay within the test's folder.
        start.Environment["XDG_DATA_HOME"] = data ?? Path.Combine(Folder, "data");
        start.Environment["HEARTHOLD_ADMIN_PASSWORD"] = Password;
        return Process.Start(start)!;
    }

    /// <summary>
    /// The library that holds LocalGameServer is also the program, which dotnet runs by its path.
    /// </summary>
    private static string ServerProgram => typeof(LocalGameServer).Assembly.Location;

    private static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free one. The socket never listens and is closed on
        // return, so that a server can then take the port.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    /// <summary>Builds a house through a server of its own, which is killed before it can tidy its files.</summary>
    private static async Task BuildAndKill(string folder, Cell cell)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [ServerProgram, "--port", "0", "--data-dir", folder, "--neighbours", "0"])
            {
                RedirectStandardOutput = true,
            })!;
        try
        {
            // The greeting is awaited because nobody can join before the server listens, and its
            // last word is the address with the port that the system chose.
            string greeting = (await process.StandardOutput.ReadLineAsync())!;
            using var ann = await RawClient.Join(new Uri(greeting.Split(' ')[^1]));
            await ann.Build(cell, BuildingType.House1);
        }
        finally
        {
            // Build has been answered by now, so the house counts as built. Waiting for the exit
            // after the kill ensures that the process no longer holds the files when the caller
            // reads or opens them.
            process.Kill();
            await process.WaitForExitAsync();
        }
    }
}
