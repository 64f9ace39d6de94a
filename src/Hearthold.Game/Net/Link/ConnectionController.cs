using System.Net.WebSockets;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>
/// The client's end of the game server: one connection, which lives as long as the game scene. Requests leave in call order.
/// Messages are read off the main thread and applied on it, in arrival order.
/// </summary>
public sealed partial class ConnectionController : Component, IUpdate
{
    public readonly Signal on_connect_event = new();
    public readonly Signal on_disconnect_event = new();

    /// <summary>Raised with the socket's words when it fails, which it does before it closes.</summary>
    public readonly Signal<string> on_error_event = new();

    readonly MessageHandlers event_handlers = new();
    volatile ConnectionControllerState state;
    volatile bool connected, authenticated;
    volatile string player_id = "", server_id = "";

    /// <summary>None before <see cref="Init"/>.</summary>
    public ServerSocket? Socket { get; private set; }

    public static ConnectionController GetObject() => Scene.Get<ConnectionController>();

    public ConnectionControllerState GetState() => state;

    public void SetState(ConnectionControllerState value) => state = value;

    public bool IsConnected() => connected;

    public bool IsAuthenticated() => authenticated;

    public void SetAuthenticated(bool value) => authenticated = value;

    public string GetPlayerId() => player_id;

    public void SetPlayerId(string value) => player_id = value;

    public string GetServerId() => server_id;

    /// <summary>Says which logical server was joined, which starts the services that wait for one.</summary>
    public void SetServerId(string value) => server_id = value;

    public bool HasServerId() => server_id != "";

    /// <summary>Starts connecting, and returns at once.</summary>
    public void Init(string user_id)
    {
        SetPlayerId(user_id);
        SetState(ConnectionControllerState.Connecting);
        Socket?.Close();
        Socket = new(ChooseEndpoint()) { Opened = OnOpen, Read = event_handlers.Read, Failed = OnError, Closed = OnClose };
        Socket.Connect();
    }

    /// <summary>Drops every handler now; the disconnect event follows when the socket has closed.</summary>
    public void Close()
    {
        Socket?.Close();
        event_handlers.Clear();
    }

    /// <summary>Handles the message that the record is named after, until the result is disposed.</summary>
    public IDisposable RegisterEventHandler<T>(Action<T> apply, MessageLog? log = null) where T : CommandBase, new() =>
        RegisterEventHandler(new T().command, apply, log);

    /// <summary>Handles a message that shares another's record.</summary>
    public IDisposable RegisterEventHandler<T>(string event_name, Action<T> apply, MessageLog? log = null)
        where T : CommandBase =>
        RegisterEventHandler(event_name, WireJson.Read<T>, apply, log);

    /// <summary>
    /// Handles a message that needs its own reading. <paramref name="read"/> runs off the main thread and must change nothing;
    /// when it throws, the message is logged and dropped.
    /// </summary>
    public IDisposable RegisterEventHandler<T>(
        string event_name, Func<JObject, T> read, Action<T> apply, MessageLog? log = null) =>
        event_handlers.Add(event_name, message =>
        {
            (log ?? MessageLog.Info).Write(message);
            var record = read(message);
            return () => apply(record);
        });

    /// <summary>Nobody is told if a request is lost, as it is while the socket is not open.</summary>
    public void SendJsonMessageAsync(object value) => Socket?.Send(WireJson.Write(value));

    public void Update() => Socket?.Deliver();

    protected override void OnCreate()
    {
        if (GetObject() != this) Object.Destroy();
    }

    protected override void OnDestroy() => Close();

    void OnOpen()
    {
        SetState(ConnectionControllerState.Verifying);
        connected = true;
        on_connect_event.Invoke();
        Log.Info("Connected");
        Verify();
    }

    void OnError(string message)
    {
        Log.Info($"ON ERROR ROUTINE MESSAGE - {message}");
        on_error_event.Invoke(message);
    }

    void OnClose(WebSocketCloseStatus? status)
    {
        Log.Warning($"On Close {status?.ToString() ?? "Abnormal"}");
        connected = false;
        on_disconnect_event.Invoke();
    }
}
