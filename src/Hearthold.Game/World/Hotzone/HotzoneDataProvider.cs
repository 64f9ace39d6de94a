namespace Hearthold.Game;

/// <summary>Where the building is going on. It is initialised once the server has answered.</summary>
public sealed class HotzoneDataProvider : AsyncInitializedWithGameServerConnection
{
    public readonly Signal on_hotzone_changed = new();

    HotzoneData? hotzone;
    bool initial_load_done;

    public static HotzoneDataProvider GetObject() => Scene.Get<HotzoneDataProvider>();

    /// <summary>None before the first answer, and on a server that has no hotzone.</summary>
    public HotzoneData? GetHotzone() => hotzone;

    protected override Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        RequestHotzone();
        return Until(() => initial_load_done);
    }

    void RequestHotzone()
    {
        Handle<GetHotzoneResponse>(MessageNames.PushHotzone, OnGetHotzoneResponse);
        Handle<GetHotzoneResponse>(OnGetHotzoneResponse);
        Connection.SendRequestHotzone();
    }

    void OnGetHotzoneResponse(GetHotzoneResponse message)
    {
        hotzone = message.hotzone;
        initial_load_done = true;
        on_hotzone_changed.Invoke();
    }
}
