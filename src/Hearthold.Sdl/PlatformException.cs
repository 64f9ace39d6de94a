namespace Hearthold.Sdl;

/// <summary>The system lacks something the game needs. The message is written for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
