namespace Hearthold.LocalServer;

public enum PortStatus
{
    Free,
    Hearthold,
    SomethingElse,
}
