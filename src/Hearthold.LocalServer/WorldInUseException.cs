/*
 * Puts the directory into the message and keeps the underlying failure as InnerException.
 */
namespace Hearthold.LocalServer;

public sealed class WorldInUseException(string directory, Exception cause)
    : IOException($"Another Hearthold server has the world in {directory} open.", cause);
