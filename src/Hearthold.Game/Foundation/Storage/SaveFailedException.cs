namespace Hearthold.Game;

/// <summary>A stored file cannot be written. It still holds its earlier value.</summary>
public sealed class SaveFailedException(string path, Exception cause)
    : IOException($"Cannot save {path}: {cause.Message}", cause);
