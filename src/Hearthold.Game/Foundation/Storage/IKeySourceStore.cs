namespace Hearthold.Game;

/// <summary>The protected home, away from the data folder, of the text that the install's key is made from.</summary>
public interface IKeySourceStore
{
    /// <summary>Null when it holds none, or none that can be reached now.</summary>
    string? Read();

    void Write(string key_source);
}
