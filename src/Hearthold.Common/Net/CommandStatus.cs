namespace Hearthold.Common;

/// <summary>How the server answered a join or a request for a quest.</summary>
public enum CommandStatus
{
    SUCCESS = 0,
    FAILURE = 1,
    NOT_AVAILABLE = 2,
    ON_COOLDOWN = 3,
    MOVED_TO_QUEUE = 4,
}
