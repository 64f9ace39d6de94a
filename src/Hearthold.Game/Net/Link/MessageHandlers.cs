using System.Collections.Concurrent;
using System.Collections.Immutable;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>The handlers of the server's messages, by message name. Safe on any thread.</summary>
sealed class MessageHandlers
{
    readonly ConcurrentDictionary<string, ImmutableList<Handler>> by_name = new();

    /// <param name="read">Reads a message and returns what applies it.</param>
    public IDisposable Add(string name, Func<JObject, Action> read)
    {
        var handler = new Handler(read);
        by_name.AddOrUpdate(name, [handler], (_, others) => others.Add(handler));
        return new Cleanup(() =>
        {
            while (by_name.TryGetValue(name, out var all) && !by_name.TryUpdate(name, all.Remove(handler), all)) { }
        });
    }

    public void Clear() => by_name.Clear();

    /// <summary>Does the reading now, and returns the rest for the main thread.</summary>
    public Action Read(JObject message)
    {
        if (Envelope.CommandOf(message) is not { } name) return static () => { };
        var read_ahead = by_name.GetValueOrDefault(name, []).ToDictionary(handler => handler, handler => handler.Read(message));
        return () => Apply(name, message, read_ahead);
    }

    // Who hears a message is decided in its turn, since the message before it may have added or removed a handler.
    void Apply(string name, JObject message, Dictionary<Handler, Action> read_ahead)
    {
        if (!by_name.TryGetValue(name, out var handlers))
        {
            Log.Warning($"No event handlers for {MessageLog.MakeSafe(name)}");
            return;
        }
        foreach (var handler in handlers)
        {
            try
            {
                (read_ahead.GetValueOrDefault(handler) ?? handler.Read(message))();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    sealed class Handler(Func<JObject, Action> read)
    {
        public Action Read(JObject message)
        {
            try
            {
                return read(message);
            }
            catch (Exception exception)
            {
                // The reader's text quotes the value it stumbled on, which may be a player id.
                return () => Log.Error(MessageLog.MakeSafe($"Dropped {Envelope.CommandOf(message)}: {exception.Message}"));
            }
        }
    }
}
