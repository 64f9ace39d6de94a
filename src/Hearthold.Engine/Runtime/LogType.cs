/*
 * Tells log entries apart; LogEntry.IsError counts Error and Exception, not Assert.
 */
namespace Hearthold.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
