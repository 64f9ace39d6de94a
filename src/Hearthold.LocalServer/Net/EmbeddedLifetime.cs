using Microsoft.Extensions.Hosting;

namespace Hearthold.LocalServer;

/// <summary>Leaves Ctrl+C and the end of the process to the program that embeds the server.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancel_token) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancel_token) => Task.CompletedTask;
}
