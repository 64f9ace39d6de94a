using Newtonsoft.Json.Linq;

namespace Hearthold.Testing;

/// <summary>Messages that a <see cref="RawClient"/> has received.</summary>
public sealed class Inbox : List<JObject>
{
    public IEnumerable<string?> Commands => this.Select(Envelope.CommandOf);

    /// <summary>The messages of a record's usual name, or of another that shares the record.</summary>
    public List<T> All<T>(string? command = null) where T : CommandBase, new() =>
        [.. this.Where(message => Envelope.CommandOf(message) == (command ?? new T().command)).Select(WireJson.Read<T>)];

    public T One<T>(string? command = null) where T : CommandBase, new() => All<T>(command) is [var only]
        ? only
        : throw new InvalidOperationException($"Expected one {command ?? new T().command} in [{string.Join(", ", Commands)}].");
}
