namespace Hearthold.Game;

/// <summary>Stands in for the player of a cue that has no pool.</summary>
public sealed class AudioPoolPlayerDummy(IReadOnlyList<AudioClip> pool, AudioChannel channel, float cooldown_ms, float volume)
    : AudioPoolPlayer(pool, channel, cooldown_ms, volume)
{
    public override void PlayOneshot() => Log.Error($"THERES NO AUDIO FOR {audio_channel.Name}");
}
