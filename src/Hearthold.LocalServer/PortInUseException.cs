/*
 * Reports a taken port as an IOException, so handlers that treat it apart must come before general
 * IOException ones.
 */
namespace Hearthold.LocalServer;

public sealed class PortInUseException(int port, Exception cause)
    : IOException($"Another program is using port {port}, so the local server cannot start.", cause);
