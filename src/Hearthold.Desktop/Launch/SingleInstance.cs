using System.Diagnostics;
using System.IO.Pipes;
using System.Text;

namespace Hearthold.Desktop;

/// <summary>
/// The right to play on a data folder. It is a lock on a file, so it ends with the process however that ends. Beside the
/// lock lies the name of a pipe, through which later launches hand over their links.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    const string lock_file = "instance.lock", pipe_file = "instance.pipe";
    const int longest_link = 4096;

    // EROFS, which comes as the same exception as a lock that another game holds.
    const int read_only_file_system = 30;
    const PipeOptions pipe_options = PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly;
    static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    readonly FileStream held_lock;
    readonly NamedPipeServerStream pipe;

    SingleInstance(string folder, FileStream held_lock)
    {
        this.held_lock = held_lock;
        string name = $"hearthold-{Path.GetRandomFileName()}";
        pipe = new(name, PipeDirection.In, 1, PipeTransmissionMode.Byte, pipe_options);
        File.WriteAllText(Path.Combine(folder, pipe_file), name);
    }

    /// <summary>Gives null when a game is running there already, which then has the link.</summary>
    public static SingleInstance? ClaimOrHandOver(string folder, string? link)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The other game may be just starting or just ending, so both ways are tried in turn.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience; Thread.Sleep(100))
            {
                if (TryLock(Path.Combine(folder, lock_file)) is { } held_lock) return new(folder, held_lock);
                if (TryHandOver(folder, link ?? "")) return null;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {folder}: {exception.Message}");
        }
        throw new LaunchException($"The data folder {folder} is locked, but no game answers there.");
    }

    /// <summary>What a launch that found a game running on its folder says.</summary>
    public static string HandedOver(string folder, string? link) =>
        $"{GameApp.Name} is already running on {folder}, "
        + (string.IsNullOrEmpty(link) ? "and its window has been brought to the front." : "and the link went to it there.")
        + " For a second player, give another --data-dir.";

    /// <summary>Reports each later launch with its link, or an empty text, until this is disposed.</summary>
    public async Task ListenAsync(Action<string> launched)
    {
        byte[] link = new byte[longest_link];
        while (true)
        {
            await pipe.WaitForConnectionAsync();
            int length = await pipe.ReadAtLeastAsync(link, link.Length, throwOnEndOfStream: false);
            pipe.Disconnect();
            launched(Encoding.UTF8.GetString(link, 0, length));
        }
    }

    public void Dispose()
    {
        pipe.Dispose();
        held_lock.Dispose();
    }

    static FileStream? TryLock(string path)
    {
        try { return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None); }
        catch (IOException error) when (File.Exists(path) && error.HResult != read_only_file_system) { return null; }
    }

    static bool TryHandOver(string folder, string link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(
                ".", File.ReadAllText(Path.Combine(folder, pipe_file)), PipeDirection.Out, pipe_options);
            pipe.Connect(timeout: 500);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception exception) when (exception is IOException or TimeoutException or ArgumentException)
        {
            return false;
        }
    }
}
