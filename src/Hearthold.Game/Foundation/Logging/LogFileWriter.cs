using System.Collections.Concurrent;
using System.Text;

namespace Hearthold.Game;

/// <summary>Keeps this run's errors in a plain-text file, one numbered line each.</summary>
public sealed class LogFileWriter : Component
{
    readonly string path = FilePath;
    readonly ConcurrentQueue<(LogEntry Entry, int Number)> unwritten = new();
    readonly Lock file_lock = new();
    int log_num;

    public static string FilePath => DataFolder.PathOf("hearthold_log");

    /// <summary>Writes on the calling thread, since the process ends as soon as this returns.</summary>
    public void UnhandledExceptionHandler(object sender, UnhandledExceptionEventArgs args)
    {
        var error = args.ExceptionObject as Exception;
        Enqueue(new(LogType.Exception, $"Unhandled Exception: {error?.Message}", error?.StackTrace ?? ""));
        WriteLog();
    }

    protected override void OnCreate()
    {
        if (!this.KeepAsOnlyCopy()) return;
        TryFileWork(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllLines(path, ["LOG START"]);
        });
        WriteLogInTask(new(LogType.Assert, "ADDED", ""));

        // Left in place at the end, so that a save that fails while the game quits is still recorded.
        App.Current.Logged.Listen(HandleLog);
        AppDomain.CurrentDomain.UnhandledException += UnhandledExceptionHandler;
    }

    protected override void OnDestroy() => AppDomain.CurrentDomain.UnhandledException -= UnhandledExceptionHandler;

    void HandleLog(LogEntry entry)
    {
        if (entry.IsError) WriteLogInTask(entry);
    }

    void WriteLogInTask(LogEntry entry)
    {
        Enqueue(entry);
        App.Current.Background.Run(WriteLog);
    }

    void Enqueue(LogEntry entry) => unwritten.Enqueue((entry, Interlocked.Increment(ref log_num) - 1));

    void WriteLog()
    {
        lock (file_lock)
        {
            while (unwritten.TryDequeue(out var next))
            {
                var (type, message, stack_trace) = next.Entry;
                message = Escape(MessageLog.ShortenIds(message));
                string line = $"[{DateTime.Now}][{type}][{next.Number}]: '{message}', stack trace: '{Escape(stack_trace)}'";
                TryFileWork(() => File.AppendAllLines(path, [line]));
            }
        }
    }

    // Logging this failure would only ask for another write, so it goes to the terminal.
    static void TryFileWork(Action work)
    {
        try { work(); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write the log: {error.Message}");
        }
    }

    // Messages quote servers and other players, who must not be able to start a line of their own.
    static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            escaped.Append(rune.Value switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when Rune.IsControl(rune) || rune.Value is 0x2028 or 0x2029 => $@"\u{rune.Value:x4}",
                _ => rune.ToString(),
            });
        }
        return escaped.ToString();
    }
}
