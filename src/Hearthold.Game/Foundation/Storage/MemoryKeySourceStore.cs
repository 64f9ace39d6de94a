namespace Hearthold.Game;

/// <summary>Keeps the key source for this process only: for data folders that are thrown away afterwards.</summary>
public sealed class MemoryKeySourceStore(string? held = null) : IKeySourceStore
{
    public string? Read() => held;

    public void Write(string key_source) => held = key_source;
}
