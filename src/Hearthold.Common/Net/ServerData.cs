namespace Hearthold.Common;

/// <summary>A logical server: one shared map.</summary>
public sealed class ServerData
{
    public string server_id = "";
    public string server_name = "";
}
