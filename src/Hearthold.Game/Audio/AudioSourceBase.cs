namespace Hearthold.Game;

/// <summary>What every entry for a cue has.</summary>
public abstract class AudioSourceBase
{
    public string name = "";
    public required AudioSourceType source_type;
    public float volume = 1;

    public void RenameToType() => name = source_type.ToString();
}
