/*
 * Times the whole program by starting it as a child process, so that the figures include a cold
 * start. RunInOwnProcess launches this same tool with the hidden session command, which
 * SessionCommand defines and Play carries out. Play runs the game with a diary and an autopilot,
 * then prints the report. The verdict travels back as the exit code: 0 when the limits were met, 1
 * otherwise.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Hearthold.Desktop;

namespace Hearthold.Tools;

/// <summary>
/// The program itself, from a cold start: a real window, sound, and the local server with its village and neighbours.
/// </summary>
static class PlayBench
{
    const string session_command = "session";

    public static void RunInOwnProcess(Scorecard card)
    {
        using var profile = BenchProfile.Create();
        string program = Path.Combine(AppContext.BaseDirectory, "Hearthold.Tools");
        // The arguments must keep the order that SessionCommand declares: folder, port, launched.
        // The timestamp is taken here, before the child exists, so its diary also counts the time
        // the process needs to start.
        var start = new ProcessStartInfo(
            program, ["bench", session_command, profile.Path, $"{FreePort()}", $"{Stopwatch.GetTimestamp()}"]);
        // The local world of a port is the machine user's, and this one should go with the profile.
        start.Environment["XDG_DATA_HOME"] = profile["share"];
        using var session = Process.Start(start)!;
        session.WaitForExit();
        card.AllMet &= session.ExitCode == 0;
    }

    public static Command SessionCommand()
    {
        Argument<string> folder = new("folder"), port = new("port");
        Argument<long> launched = new("launched");
        var command = new Command(session_command) { folder, port, launched };
        // Keeps the command out of the help, since it is meant to be called by RunInOwnProcess.
        command.Hidden = true;
        command.SetAction(parsed => Play(
            new(new Dictionary<string, string?> { ["data_dir"] = parsed.GetValue(folder), ["local_port"] = parsed.GetValue(port) }),
            parsed.GetValue(launched)));
        return command;
    }

    static int Play(Settings settings, long launched)
    {
        var diary = new PlayDiary(launched);
        // The callback hooks up the diary and adds the autopilot; the report has to wait until
        // Play returns, when the run is over.
        DesktopGame.Play(settings, window =>
        {
            GameSettings.Current = GameSettings.Current with { KeySourceStore = BenchProfile.Keys };
            BenchProfile.SkipServerList();
            window.Presented.Listen(diary.OnPresented);
            Scene.Root.Add(new Autopilot());
        });

        var card = new Scorecard();
        diary.Report(card);
        return card.AllMet ? 0 : 1;
    }

    /// <summary>
    /// Binding to port 0 lets the system choose a free port. The socket is closed on return, which
    /// releases the port for the child.
    /// </summary>
    static int FreePort()
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }
}
