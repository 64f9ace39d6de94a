using System.Globalization;
using System.Text;
using System.Threading.Channels;

namespace Hearthold.Desktop;

/// <summary>
/// The log that a window's server keeps beside its world, one line for each thing it says, with its time. Whichever window
/// serves the world adds to it. Past its bound the log becomes the old log, in place of the one before, so that the two
/// never hold much more than twice the bound. Lines are written on a thread of their own, so a slow or full disk holds up
/// no server thread, and a line that the disk refuses waits for the next one.
/// </summary>
public sealed class WorldLog : IDisposable
{
    public const string FileName = "server.log", OldFileName = FileName + ".1";
    public const int DefaultBound = 1 << 20;

    // Lines beyond these are dropped while the disk is slow or refuses them, since nothing here may grow without end.
    const int queued_bound = 1000, unwritten_bound = 1000;
    static readonly TimeSpan stop_bound = TimeSpan.FromSeconds(2);

    readonly string folder, path, old_path;
    readonly int bound;
    readonly TimeProvider time;
    readonly Channel<(DateTimeOffset At, string? Text)> queued = Channel.CreateBounded<(DateTimeOffset, string?)>(
        new BoundedChannelOptions(queued_bound) { FullMode = BoundedChannelFullMode.DropWrite, SingleReader = true });
    readonly Thread writing;

    public WorldLog(string folder, TimeProvider time, int bound = DefaultBound)
    {
        (this.folder, this.time, this.bound) = (folder, time, bound);
        (path, old_path) = (Path.Combine(folder, FileName), Path.Combine(folder, OldFileName));
        // A thread of its own, since a disk that hangs must hold up none of the server's.
        writing = new Thread(WriteAll) { IsBackground = true, Name = "World log" };
        writing.Start();
    }

    /// <summary>Returns at once, on any thread.</summary>
    public void Write(string line) => queued.Writer.TryWrite((time.GetLocalNow(), line));

    /// <summary>
    /// Takes the room for a new log on the disk, which the server's words when the disk is full need most. Called once the
    /// window serves the world, since one that never does leaves no trace beside it.
    /// </summary>
    public void MakeRoom() => queued.Writer.TryWrite((default, null));

    /// <summary>Writes what is still queued, for a moment at most.</summary>
    public void Dispose()
    {
        queued.Writer.TryComplete();
        writing.Join(stop_bound);
    }

    void WriteAll()
    {
        List<byte[]> unwritten = [];
        while (queued.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (queued.Reader.TryRead(out var line))
            {
                if (line.Text is { } text) unwritten.Add(Encoding.UTF8.GetBytes(Line(line.At, text)));
            }
            int written = TryAppend(unwritten);
            unwritten.RemoveRange(0, Math.Max(written, unwritten.Count - unwritten_bound));
        }
        if (unwritten.Count > 0) TryAppend(unwritten);
    }

    // A line that the server quotes may come from a player, who must not be able to start a line of their own.
    static string Line(DateTimeOffset at, string text) =>
        $"{at.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} "
        + $"{text.ReplaceLineEndings(Environment.NewLine + "    ")}{Environment.NewLine}";

    /// <summary>How many of the lines reached the disk, in their order.</summary>
    int TryAppend(List<byte[]> lines)
    {
        int written = 0;
        try
        {
            while (true)
            {
                using (var file = Open())
                {
                    // As many lines as the file has room for, in one write; an empty file takes one of any length.
                    int fitting = 0;
                    for (long length = file.Length; written + fitting < lines.Count; fitting++)
                    {
                        length += lines[written + fitting].Length;
                        if (length > bound && (fitting > 0 || file.Length > 0)) break;
                    }
                    file.Write(lines[written..(written + fitting)].SelectMany(line => line).ToArray());
                    written += fitting;
                }
                if (written == lines.Count) break;
                File.Move(path, old_path, overwrite: true);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
        return written;
    }

    FileStream Open()
    {
        Directory.CreateDirectory(folder);
        // A new log takes the room for all of its lines at once.
        if (!File.Exists(path))
        {
            try
            {
                return new FileStream(path, Options(FileMode.CreateNew, bound));
            }
            catch (IOException)
            {
                // The disk has not so much room left, or another window has just made the log.
            }
        }
        return new FileStream(path, Options(FileMode.Append, 0));
    }

    // The world's log may quote what players sent, and the world is kept private too.
    static FileStreamOptions Options(FileMode mode, long room)
    {
        var options = new FileStreamOptions
        {
            Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite | FileShare.Delete, BufferSize = 0,
            PreallocationSize = room,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
