/*
 * Starts the game as a process on a virtual desktop and checks its life there, from drawing and
 * pausing to handing over a link, sharing the port and refusing to start. A test launches a
 * window, which waits for the first report and the focus, or starts a bare process where no window
 * of its own is expected. Reports and pixels are polled, because the game runs on its own clock.
 * Quit then asserts exit code 0 and no unexpected errors.
 */
using System.Net;
using System.Net.Sockets;
using Hearthold.LocalServer;
using Hearthold.Sdl;

namespace Hearthold.Tests;

[Collection(RealWindowFactAttribute.Collection)]
public class RealWindowTests
{
    [RealWindowFact]
    public void The_window_is_drawn_follows_a_resize_pauses_and_quits()
    {
        using var desktop = new VirtualDesktop();
        // A driver that does not exist is a machine without an audio device.
        desktop.Variables["SDL_AUDIO_DRIVER"] = "none";
        // Scenes come and go in their own time, but the notice of a taken port stays for as long as the test needs.
        using var stranger = new TcpListener(IPAddress.Loopback, desktop.Port);
        // The port is bound here, not in the constructor, so this must come before the launch for
        // the game to find it taken.
        stranger.Start();
        var game = desktop.Launch();

        Assert.Equal((1280, 720), game.Size);
        game.WaitForPicture(picture => ShowsNotice(picture, game.Screen));
        game.WaitFor(screen => screen.Sounding);

        // The logical height stays 720, so the width becomes 720 * 1600 / 600 = 1920.
        game.Resize(1600, 600).WaitFor(screen => screen is { Width: 1920, Height: 720 });
        // The pixel at 1590, 590 lies beyond the former width of 1280, so it has colour only once
        // the drawing has followed the resize.
        game.WaitForPicture(picture => ShowsNotice(picture, game.Screen) && picture[1590, 590] != Color.Black);

        // The game can't reach its own server for as long as the stranger keeps the port, and tries again every ten seconds.
        game.Minimise().Step(10).Focus().Quit(brought_about: "The server at");
    }

    [RealWindowFact]
    public void A_closed_terminal_ends_the_game_as_its_own_quit_does()
    {
        using var desktop = new VirtualDesktop();
        using var terminal = new PseudoTerminal();
        var game = desktop.Launch(terminal).Step(10);

        // The using disposes the terminal again at the end, which does nothing the second time.
        terminal.Dispose();

        Assert.Equal(0, game.Process.WaitForExit());
    }

    [PublishedGameFact]
    public void The_published_game_starts_from_any_folder_on_a_runtime_of_its_own()
    {
        using var desktop = new VirtualDesktop();
        // Not null here, as the attribute skips the test when the variable is unset.
        string folder = PublishedGameFactAttribute.Folder!;
        Assert.NotEmpty(Directory.GetFiles(folder, "*coreclr*"));

        var game = desktop.LaunchPublished(folder).WaitFor(screen => screen is { Scene: OnboardingScene.Name, Sounding: true });

        Assert.True(File.Exists(Path.Combine(desktop.World, "world.db")));
        game.Quit();
    }

    [RealWindowFact]
    public void A_second_launch_hands_over_its_link_and_a_killed_game_leaves_no_lock()
    {
        const string link = "https://example.org/hearthold?server_id=pelkor&x=3&y=-4";
        using var desktop = new VirtualDesktop();
        // Minimised first, so that a window no longer paused shows that the link brought it back.
        var game = desktop.Launch("ann", "--size", "480x360").Minimise();

        var second = desktop.StartGame([], "--data-dir", desktop.Home["ann"], link);
        Assert.Equal(0, second.WaitForExit());
        Assert.Contains("the link went to it", second.Output);
        game.WaitFor(screen => screen.LastLink == link && !screen.Paused);

        game.Process.Kill();
        // Uses the data folder of the killed game, where a lock left behind would stand in the way
        // of a new window.
        desktop.Launch("ann", "--size", "480x360").Quit();
    }

    [RealWindowFact]
    public void The_local_server_waits_for_its_port_and_passes_to_the_window_that_stays()
    {
        using var desktop = new VirtualDesktop();
        using var stranger = new TcpListener(IPAddress.Loopback, desktop.Port);
        stranger.Start();
        void WaitForServer() =>
            Poll.Until(() => PortProbe.CheckAsync(desktop.Port).Result == PortStatus.Window, () => "No server.");

        var ann = desktop.Launch("ann", "--size", "480x360").WaitFor($"Another program is using port {desktop.Port}");
        stranger.Stop();
        ann.WaitFor(screen => !screen.Shows("Another program"));
        WaitForServer();

        var bob = desktop.Launch("bob", "--size", "480x360");
        ann.Quit();
        // Quit has waited for Ann's process to end, so the window that answers on the port now is
        // Bob's.
        WaitForServer();
        bob.Quit();
    }

    [RealWindowFact]
    public void Without_a_display_or_OpenGL_there_is_one_clear_line_and_a_box_where_it_can_be_shown()
    {
        using var desktop = new VirtualDesktop();
        foreach (var (variable, message) in new[]
            { (("DISPLAY", ""), "no display"), (("MESA_GL_VERSION_OVERRIDE", "2.1"), "OpenGL 3.3") })
        {
            // Launch would wait for a frame that never comes. The variable given here is applied
            // last, so an empty DISPLAY replaces the desktop's own.
            var game = desktop.StartGame([variable]);

            // Where there is a display, the words are shown in a box as well.
            if (variable.Item1 != "DISPLAY")
                desktop.CloseRefusal(game, Path.Combine(AppContext.BaseDirectory, "troubles", "no-opengl.png"));

            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(message, Assert.Single(game.Errors.Split('\n')));
        }
    }

    /// <summary>Whether the notice's card and its letters are drawn where the game says they are.</summary>
    static bool ShowsNotice(Picture picture, ScreenReport screen)
    {
        // False keeps the caller's poll going until the label is there.
        if (screen.Labels.FirstOrDefault(label => label.Name.StartsWith("Another program")) is not { } notice) return false;
        // From logical to real pixels: with a picture 600 high and a screen of 720, a y of 360
        // becomes 300.
        int x = notice.X * picture.Height / screen.Height, y = notice.Y * picture.Height / screen.Height;
        // A block of 200 by 30 pixels around the label's point, row by row: the first is x - 100,
        // y - 15 and the last, at 5999, is x + 99, y + 14.
        var around = Enumerable.Range(0, 200 * 30).Select(at => picture[x - 100 + at % 200, y - 15 + at / 200]).ToList();
        // The card's colour must fill more than 3000 of the 6000 pixels, and a single pixel with
        // strong red is enough for the letters.
        return around.Count(color => color == Theme.Ink) > around.Count / 2 && around.Any(color => color.R > 0.9f);
    }
}
