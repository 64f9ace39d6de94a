using System.Net.Http.Headers;
using System.Text;

namespace Hearthold.Game;

/// <summary>Posts to the analytics service. A failure is not logged, since the log entry would be posted too.</summary>
sealed class AnalyticsSender
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);
    static readonly HttpClient remote_client = new() { Timeout = patience };

    // Plain http is allowed to this machine only, and a proxy would carry the credentials off it.
    static readonly HttpClient local_client = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = patience };

    readonly Uri endpoint;
    readonly string auth_header_value;

    public AnalyticsSender(AnalyticsSettings settings)
    {
        endpoint = settings.Endpoint;
        auth_header_value = Convert.ToBase64String(Encoding.Latin1.GetBytes($"{settings.User}:{settings.Password}"));
        Secrets.Add(settings.Password);
        Secrets.Add(auth_header_value);
    }

    /// <summary>Returns at once. The request counts as background work, so quitting waits a moment for it.</summary>
    public Task SendRequest(string json_string, string message_type)
    {
        var busy = App.Current.Background.Busy();
        return Task.Run(async () =>
        {
            using (busy) await Deliver(json_string, message_type);
        });
    }

    async Task Deliver(string json_string, string message_type)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint);
        request.Content = new StringContent(json_string, Encoding.UTF8, "application/json");
        request.Headers.Add("PKA-Message-Type", message_type);
        request.Headers.Add("PKA-Game", "hearthold");
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", auth_header_value);
        try
        {
            var client = endpoint.IsLoopback ? local_client : remote_client;
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException) { }
    }
}
