using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

namespace Hearthold.Testing;

/// <summary>
/// What a <see cref="TestGame"/> connects to: a relay in front of the local server that records the game's frames and can
/// tamper with the server's. Nothing here runs a frame, so step the game to let it act on what it was sent.
/// </summary>
public sealed partial class TestServer
{
    readonly ConcurrentQueue<string> requests = new();
    readonly ConcurrentDictionary<string, Func<byte[], byte[]?>> filters = new();

    /// <summary>The literal text of every frame from the game, over all its connections, since <see cref="Forget"/>.</summary>
    public IReadOnlyList<string> Frames
    {
        get
        {
            settle();
            return [.. requests];
        }
    }

    /// <summary>How often the game has connected.</summary>
    public int Connections { get; private set; }

    /// <summary>While set, new connections fail.</summary>
    public bool Unreachable { get; set; }

    /// <summary>While set, new connections are answered by something else.</summary>
    public Impostor? Impostor { get; set; }

    public List<JObject> FramesOf(string command) =>
        [.. Frames.Select(JObject.Parse).Where(request => Envelope.CommandOf(request) == command)];

    /// <summary>Fails unless the game has sent exactly these texts, in this order, whatever else it sent between them.</summary>
    public TestServer Received(params string[] texts)
    {
        var frames = Frames.ToList();
        int next = 0;
        foreach (string text in texts)
        {
            next = frames.IndexOf(text, next) + 1;
            if (next == 0)
                throw new InvalidOperationException($"The game did not send {text}\nIt sent:\n{string.Join("\n", frames)}");
        }
        return this;
    }

    /// <summary>Fails if the game has sent any request of this name.</summary>
    public TestServer ReceivedNo(string command) =>
        FramesOf(command) is [var first, ..]
            ? throw new InvalidOperationException($"The game sent {WireJson.Write(first)}")
            : this;

    public TestServer Forget() => Settled(requests.Clear);

    /// <summary>Sends the game a record, or a string as it stands.</summary>
    public TestServer Push(object message) => PushBytes(Encode(message));

    public TestServer PushBytes(byte[] frame) => Settled(() => Line.SendToGame(frame));

    /// <summary>From now on, every message of this name is exchanged for the record or string.</summary>
    public TestServer Replace(string command, object message) => Settled(() => filters[command] = _ => Encode(message));

    /// <summary>Holds back the messages of this name. Disposing the result lets them through.</summary>
    public IDisposable Withhold(string command)
    {
        ConcurrentQueue<byte[]> held = new();
        Settled(() => filters[command] = frame =>
        {
            held.Enqueue(frame);
            return null;
        });
        return new Cleanup(() =>
        {
            Restore(command);
            foreach (var frame in held) Line.SendToGame(frame);
        });
    }

    /// <summary>Stops replacing or withholding the messages of this name.</summary>
    public TestServer Restore(string command) => Settled(() => filters.TryRemove(command, out _));

    /// <summary>Cuts the line without a word, as a failing network would.</summary>
    public TestServer Drop() => Settled(() => Line.End(abruptly: true));

    /// <summary>Closes the socket properly, as a server does after a kick.</summary>
    public TestServer Close() => Settled(() => Line.End(abruptly: false));

    static byte[] Encode(object message) => message is string text ? Envelope.Zip(text) : Envelope.Encode(message);

    TestServer Settled(Action action)
    {
        settle();
        action();
        return this;
    }

    void Record(string request) => requests.Enqueue(request);

    byte[]? Filter(byte[] frame) =>
        filters.TryGetValue(Envelope.CommandOf(Envelope.Decode(frame)) ?? "", out var filter) ? filter(frame) : frame;
}
