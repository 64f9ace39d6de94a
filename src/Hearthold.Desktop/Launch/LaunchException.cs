namespace Hearthold.Desktop;

/// <summary>The game cannot start as it was asked to. The message is one line, written for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
