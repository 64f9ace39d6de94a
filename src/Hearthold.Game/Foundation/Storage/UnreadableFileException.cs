namespace Hearthold.Game;

/// <summary>A stored file cannot be read, and has been left as it is.</summary>
public sealed class UnreadableFileException(string path, Exception cause)
    : Exception($"Cannot read {path}: {cause.Message}", cause)
{
    public string FilePath => path;
}
