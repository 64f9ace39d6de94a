using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>The server's tuning values. Every reader brings its own default.</summary>
public sealed class RemoteConfigDataProvider : AsyncInitializedWithConnection
{
    volatile JObject? remote_config_data;

    public static RemoteConfigDataProvider GetObject() => Scene.Get<RemoteConfigDataProvider>();

    /// <summary>The value at a JSON path, or the default while there is no usable one. Safe on any thread.</summary>
    public T GetValueOrDefault<T>(string token, T default_value)
    {
        try
        {
            if (remote_config_data?.SelectToken(token) is not JValue { Value: not null } found) return default_value;
            var value = WireJson.Read<T>(found);
            return value is float number && !float.IsFinite(number) ? default_value : value;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            return default_value;
        }
    }

    protected override Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        RequestRemoteConfig();
        return Until(() => remote_config_data is not null);
    }

    void RequestRemoteConfig()
    {
        Handle(MessageNames.GetRemoteConfigResponse, read: message => message, OnGetRemoteConfigResponse);
        Connection.SendRequestGetRemoteConfig();
    }

    void OnGetRemoteConfigResponse(JObject answer) => remote_config_data = answer;
}
