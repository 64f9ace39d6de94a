namespace Hearthold.Game;

/// <summary>A stored file could not be opened, though nothing says that it is damaged. It has been left as it is.</summary>
public sealed class FileOutOfReachException(string path, Exception cause)
    : Exception($"Cannot reach {path}: {cause.Message}", cause)
{
    public string FilePath => path;
}
