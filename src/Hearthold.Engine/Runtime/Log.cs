namespace Hearthold.Engine;

public static class Log
{
    [ThreadStatic] static bool writing;

    public static void Info(string message) => Write(new(LogType.Log, message, ""));

    public static void Warning(string message) => Write(new(LogType.Warning, message, ""));

    public static void Error(string message) => Write(new(LogType.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception)
    {
        // A wrapper, such as a failed static constructor's, says nothing of what went wrong.
        string cause = exception.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace + cause));
    }

    static void Write(LogEntry entry)
    {
        // A listener's own failure must not be fed back to it.
        if (writing) return;
        writing = true;
        try { App.Current.Logged.Invoke(entry); }
        finally { writing = false; }
    }
}
