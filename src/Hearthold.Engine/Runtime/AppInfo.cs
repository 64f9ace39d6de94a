namespace Hearthold.Engine;

/// <summary>What the app knows of itself and its device.</summary>
public sealed record AppInfo
{
    public required string DataFolder { get; init; }
    public required string Version { get; init; }
    public string Identifier { get; init; } = "";
    public DeviceType DeviceType { get; init; } = DeviceType.Desktop;
    public bool IsDebugBuild { get; init; }
    public string? LaunchLink { get; init; }
}
