namespace Hearthold.Game;

/// <summary>Where usage events go. Not a record, whose text form would print the password.</summary>
public sealed class AnalyticsSettings
{
    public required Uri Endpoint { get; init; }
    public string User { get; init; } = "";
    public string Password { get; init; } = "";

    /// <summary>The credentials travel with every request, so plain http is for this machine only.</summary>
    public bool IsSafe => Endpoint.Scheme == Uri.UriSchemeHttps || (Endpoint.Scheme == Uri.UriSchemeHttp && Endpoint.IsLoopback);

    public static Uri EndpointOf(string host) => new UriBuilder(Uri.UriSchemeHttps, host, 8080).Uri;
}
