using Newtonsoft.Json;

namespace Hearthold.Game;

// Reporting exceptions, from whichever thread they happen on.
public sealed partial class PelkorAnalytics
{
    static readonly TimeSpan crash_report_bound = TimeSpan.FromSeconds(2);

    readonly App app = App.Current;

    /// <summary>The task ends when the report has been delivered or given up.</summary>
    public Task SendLog(string log_string, string stack_trace, LogType log)
    {
        if (sender is null) return Task.CompletedTask;
        string text = Secrets.Scrub(log_string), trace = Secrets.Scrub(stack_trace);
        lock (records)
        {
            var body = new { log = text, stack_trace = trace, type = log.ToString(), session_meta, client_meta };
            return sender.SendRequest(JsonConvert.SerializeObject(body), "Logs");
        }
    }

    /// <summary>The process ends when this returns, so it waits a moment for the report and writes what is unsaved.</summary>
    public void UnhandledExceptionHandler(object? source, UnhandledExceptionEventArgs args)
    {
        app.MakeCurrent();
        var exception = args.ExceptionObject as Exception;
        Log.Warning(Secrets.Scrub($"UNHANDLED: {source}: {exception?.Message}"));
        var report = SendLog($"Unhandled Exception: {exception?.Message}", exception?.StackTrace ?? "", LogType.Exception);
        lock (records)
        {
            if (client_meta is not null) client_data_serializer.SaveAsTask(client_meta);
        }
        SaveQueue.Flush();
        report.Wait(crash_report_bound);
    }

    protected override void OnEnable()
    {
        WhileEnabled(app.Logged.Listen(HandleLog));
        AppDomain.CurrentDomain.UnhandledException += UnhandledExceptionHandler;
        WhileEnabled(new Cleanup(() => AppDomain.CurrentDomain.UnhandledException -= UnhandledExceptionHandler));
    }

    void HandleLog(LogEntry entry)
    {
        if (entry.Type == LogType.Exception && initialized) SendLog(entry.Message, entry.StackTrace, entry.Type);
    }
}
