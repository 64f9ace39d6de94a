namespace Hearthold.Game;

/// <summary>A piece of music: looping stems that play in step.</summary>
public sealed class SceneTheme
{
    /// <summary>The scene whose music it is, or the name by which screens ask for it.</summary>
    public required string scene_name;

    public IReadOnlyList<AudioClip> theme_channels = [];
    public float volume_to_set = 1;
}
