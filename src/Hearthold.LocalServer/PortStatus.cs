namespace Hearthold.LocalServer;

public enum PortStatus
{
    Free,

    /// <summary>A Hearthold server that runs by itself.</summary>
    Hearthold,

    /// <summary>A Hearthold server that a window hosts, and another window may replace.</summary>
    Window,
    SomethingElse,
}
