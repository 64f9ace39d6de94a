/*
 * Carries one logged message to listeners, with its kind and stack trace.
 */
namespace Hearthold.Engine;

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace)
{
    public bool IsError => Type is LogType.Error or LogType.Exception;
}
