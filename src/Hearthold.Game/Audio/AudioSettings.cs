namespace Hearthold.Game;

/// <summary>The player's two switches, as they are stored.</summary>
public sealed class AudioSettings
{
    public bool sfx = true;
    public bool music = true;
}
