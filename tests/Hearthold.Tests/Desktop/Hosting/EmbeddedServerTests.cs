using System.Threading.Channels;
using Hearthold.Desktop;
using Hearthold.LocalServer;

namespace Hearthold.Tests;

public class EmbeddedServerTests
{
    [Fact]
    public async Task A_window_serves_its_world_once_the_server_that_has_it_open_lets_go()
    {
        using var world = new TempFolder();
        var options = new LocalServerOptions { Port = 0, DataDirectory = world.Path, Neighbours = 0, Village = false };
        var holder = await LocalGameServer.StartAsync(options);
        var said = Channel.CreateUnbounded<string?>();
        Task<string?> Heard() => said.Reader.ReadAsync().AsTask().WaitAsync(TestApp.Patience);

        using var window = new EmbeddedServer(
            options with { InWindow = true }, trouble => said.Writer.TryWrite(trouble), (_, _) => { }, "play elsewhere");
        string taken = $"Another Hearthold server has the world in {world.Path} open.";
        Assert.Equal($"The local server cannot start: {taken} Once it stops, this window serves the world.", await Heard());
        await holder.DisposeAsync();

        Assert.Null(await Heard());
    }
}
