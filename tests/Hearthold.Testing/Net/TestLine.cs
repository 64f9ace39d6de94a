using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Hearthold.Testing;

/// <summary>One connection through a <see cref="TestServer"/>: the game at one end, the local server at the other.</summary>
sealed class TestLine(WebSocket game, WebSocket world, Action<string> record, Func<byte[], byte[]?> filter)
{
    // Who asked each version question that is still unanswered: the game (null), or Flush.
    readonly ConcurrentQueue<TaskCompletionSource?> version_askers = new();
    readonly Lock to_game = new(), to_world = new();
    volatile int frames_from_game, frames_to_game;
    volatile bool closing;
    Task relaying_answers = Task.CompletedTask;

    public int FramesFromGame => frames_from_game;
    public int FramesToGame => frames_to_game;

    /// <summary>The game is about to see its socket close, if it has not yet.</summary>
    public bool IsClosing => closing;

    public void Start()
    {
        relaying_answers = Task.Run(RelayAnswersAsync);
        _ = Task.Run(RelayRequestsAsync);
    }

    public void SendToGame(byte[] frame)
    {
        lock (to_game)
        {
            if (Try(() => game.SendAsync(frame, WebSocketMessageType.Binary, true, default))) frames_to_game++;
        }
    }

    /// <summary>Relays all that the server has to say so far. It keeps order, so one more answer marks the end.</summary>
    public void Flush()
    {
        var answered = new TaskCompletionSource();
        SendToWorld(Envelope.Encode(Requests.GetServerVersion()), asks_version: true, answered);
        if (Task.WaitAny([answered.Task, relaying_answers], TestApp.Patience) < 0)
            throw new TimeoutException("The server hangs.");
    }

    /// <summary>Returns when the server has seen the player go.</summary>
    public void End(bool abruptly)
    {
        closing = true;
        if (abruptly) game.Abort();
        CloseWorld();
        relaying_answers.Wait(TestApp.Patience);
    }

    async Task RelayRequestsAsync()
    {
        while (await TryReceiveAsync(game) is { } frame)
        {
            string request = Envelope.Unzip(frame);
            record(request);
            SendToWorld(frame, asks_version: request.Contains($"\"command\":\"{RequestNames.GetServerVersion}\""), null);
            frames_from_game++;
        }
        CloseWorld();
        await relaying_answers;
        game.Dispose();
        world.Dispose();
    }

    async Task RelayAnswersAsync()
    {
        while (await TryReceiveAsync(world) is { } frame)
        {
            bool is_version = Envelope.Unzip(frame).Contains($"\"command\":\"{MessageNames.GetServerVersionResponse}\"");
            if (is_version && version_askers.TryDequeue(out var asker) && asker is not null) asker.SetResult();
            else if (filter(frame) is { } passed) SendToGame(passed);
        }

        // Only now, so that a game whose socket has closed is known to have left the map.
        closing = true;
        lock (to_game) Try(() => game.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default));
    }

    void SendToWorld(byte[] frame, bool asks_version, TaskCompletionSource? asker)
    {
        lock (to_world)
        {
            if (asks_version) version_askers.Enqueue(asker);
            Try(() => world.SendAsync(frame, WebSocketMessageType.Binary, true, default));
        }
    }

    void CloseWorld()
    {
        lock (to_world) Try(() => world.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default));
    }

    static async Task<byte[]?> TryReceiveAsync(WebSocket socket)
    {
        try
        {
            return await socket.ReceiveFrameAsync(default);
        }
        catch (Exception error) when (IsCut(error))
        {
            return null;
        }
    }

    static bool Try(Func<Task> write)
    {
        try
        {
            write().GetAwaiter().GetResult();
            return true;
        }
        catch (Exception error) when (IsCut(error))
        {
            return false;
        }
    }

    static bool IsCut(Exception error) => error is WebSocketException or OperationCanceledException or ObjectDisposedException;
}
