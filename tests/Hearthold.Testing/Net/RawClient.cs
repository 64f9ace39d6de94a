using System.Net.WebSockets;
using Newtonsoft.Json.Linq;

namespace Hearthold.Testing;

/// <summary>A player without a game: frames on a real socket, and nothing else.</summary>
public sealed class RawClient : IDisposable
{
    // Only a hung test ever waits this long.
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };

    private RawClient(string id) => Id = id;

    public string Id { get; }

    public static async Task<RawClient> Connect(Uri url, string? id = null)
    {
        var client = new RawClient(id ?? Guid.NewGuid().ToString());
        await client.socket.ConnectAsync(url, CancellationToken.None);
        return client;
    }

    public static async Task<RawClient> LogIn(Uri url, string? id = null, string name = "Ann")
    {
        var client = await Connect(url, id);
        await client.Do(Requests.UserAuthenticate(client.Id), Requests.SetUserData(name, 1, 2, EmblemType.None));
        return client;
    }

    public static async Task<RawClient> Join(
        Uri url, string? id = null, string name = "Ann", string map = Protocol.GlobalServerId)
    {
        var client = await LogIn(url, id, name);
        await client.Do(Requests.ConnectWithLogicalServer(map), Requests.GetMultipleNotifications());
        return client;
    }

    public Task SendFrame(byte[] frame) => socket.SendAsync(frame, WebSocketMessageType.Binary, true, CancellationToken.None);

    public Task Send(object request) => SendFrame(Envelope.Encode(request));

    /// <summary>The next message, or null once the server has closed.</summary>
    public async Task<JObject?> Receive()
    {
        using var deadline = new CancellationTokenSource(patience);
        return await socket.ReceiveFrameAsync(deadline.Token) is { } frame ? Envelope.Decode(frame) : null;
    }

    /// <summary>Skips messages until one of this kind comes.</summary>
    public async Task<T> WaitFor<T>() where T : CommandBase, new()
    {
        while (await Receive() is { } message)
        {
            if (Envelope.CommandOf(message) == new T().command)
                return WireJson.Read<T>(message);
        }

        throw new InvalidOperationException($"The server closed before it sent {new T().command}.");
    }

    /// <summary>Sends requests, waits until they have been handled, and gives all that arrived since the last look.</summary>
    public async Task<Inbox> Do(params object[] requests)
    {
        // The server keeps order, so the answer to a last question marks the end of all that came before it.
        foreach (object request in requests.Append(Requests.GetServerVersion()))
            await Send(request);

        Inbox inbox = [];
        while (await Receive() is { } message && Envelope.CommandOf(message) != MessageNames.GetServerVersionResponse)
            inbox.Add(message);

        return inbox;
    }

    public async Task<T> Ask<T>(object request) where T : CommandBase, new() => (await Do(request)).One<T>();

    public Task<Inbox> Build(Cell cell, BuildingType type, bool incognito = false) =>
        Do(Requests.AddBuilding(new BuildingData { x = cell.x, y = cell.y, building_type = type, builders = [Id] }, incognito));

    public Task<Inbox> JoinBuild(Cell cell) => Do(Requests.JoinBuild(cell.x, cell.y));

    public void Dispose() => socket.Dispose();
}
