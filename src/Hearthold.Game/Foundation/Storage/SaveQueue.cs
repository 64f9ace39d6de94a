using System.Collections.Concurrent;

namespace Hearthold.Game;

/// <summary>Writes the stored files, each in the order of its saves. A scene load or a quit writes all that waits.</summary>
public sealed class SaveQueue
{
    const int delay_ms = 30, retry_ms = 3000;

    readonly List<Save> waiting = [];
    readonly ConcurrentDictionary<string, byte[]> refused = [];
    readonly Signal failed = new();

    // Apart from the lock on the list, so that asking for a delayed save never waits for the disk.
    readonly Lock disk = new();
    bool retry_due;

    /// <summary>Made at the first use of a stored file, before anything is written.</summary>
    public SaveQueue()
    {
        App.Current.Quitting.Listen(Flush);
        Scene.Unloading.Listen(Flush);
        DataFolder.RemoveTemporaryFiles();
    }

    /// <summary>Raised on the main thread after a write has failed.</summary>
    public static Signal Failed => Current.failed;

    internal static SaveQueue Current => App.Current.State<SaveQueue>();

    /// <summary>Writes what is waiting, and tries again what the disk has refused.</summary>
    public static void Flush() => Current.WriteAll();

    /// <summary>A save that the disk refused. It is read in place of the file, or a reconnect would undo it.</summary>
    internal byte[]? RefusedContent(string path) => refused.GetValueOrDefault(path);

    internal void WriteNow(string path, byte[] content)
    {
        lock (disk)
        {
            Take(save => save.Path == path);
            Write(path, content);
        }
    }

    internal void WriteNowOrKeep(string path, byte[] content)
    {
        lock (disk)
        {
            Take(save => save.Path == path);
            WriteOrKeep(path, content);
        }
    }

    internal void WriteLater(string path, byte[] content)
    {
        Save save;
        lock (waiting)
        {
            double turn = waiting.FindLast(earlier => earlier.Path == path)?.Due ?? 0;
            save = new(path, content, Math.Max(turn, Time.Now) + delay_ms / 1000.0);
            waiting.Add(save);
        }
        // A save made by a dying object comes after the flush.
        if (Scene.IsEnding) Flush();
        else _ = WriteWhenDue(save);
    }

    internal void Delete(string path)
    {
        lock (disk)
        {
            Take(save => save.Path == path);
            refused.TryRemove(path, out _);
            if (File.Exists(path)) File.Delete(path);
        }
    }

    async Task WriteWhenDue(Save save)
    {
        await MainThread.Delay((int)Math.Round((save.Due - Time.Now) * 1000));
        // Flushing to the disk can take longer than a frame.
        _ = App.Current.Background.Run(() => WriteWaiting(other => other.Path == save.Path && other.Due <= save.Due));
    }

    void WriteWaiting(Predicate<Save> which)
    {
        lock (disk)
        {
            foreach (var save in Take(which)) WriteOrKeep(save.Path, save.Content);
        }
    }

    void WriteAll()
    {
        lock (disk)
        {
            WriteRefused();
            WriteWaiting(_ => true);
        }
    }

    void WriteOrKeep(string path, byte[] content)
    {
        try
        {
            Write(path, content);
        }
        catch (SaveFailedException error)
        {
            // Once for each file, since the log lies on the same disk.
            if (!refused.ContainsKey(path)) Log.Exception(error);
            refused[path] = content;
            RetryLater();
        }
    }

    /// <summary>
    /// Tries the refused saves again before long, or a crash would take back what the player has since seen kept.
    /// </summary>
    void RetryLater()
    {
        if (retry_due) return;
        retry_due = true;
        _ = Retry();

        async Task Retry()
        {
            await MainThread.Delay(retry_ms);
            _ = App.Current.Background.Run(() =>
            {
                lock (disk)
                {
                    retry_due = false;
                    WriteRefused();
                    if (!refused.IsEmpty) RetryLater();
                }
            });
        }
    }

    /// <summary>The player has been warned of these already.</summary>
    void WriteRefused()
    {
        foreach (var (path, content) in refused.ToArray())
        {
            try
            {
                AtomicFile.Write(path, content);
                refused.TryRemove(path, out _);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Kept for the next try.
            }
        }
    }

    List<Save> Take(Predicate<Save> which)
    {
        lock (waiting)
        {
            var taken = waiting.FindAll(which);
            waiting.RemoveAll(which);
            return taken;
        }
    }

    void Write(string path, byte[] content)
    {
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            MainThread.Post(failed.Invoke);
            throw new SaveFailedException(path, error);
        }
        refused.TryRemove(path, out _);
        // The disk has room again.
        if (!refused.IsEmpty) WriteRefused();
    }

    sealed record Save(string Path, byte[] Content, double Due);
}
