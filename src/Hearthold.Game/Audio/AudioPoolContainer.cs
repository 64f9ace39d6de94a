namespace Hearthold.Game;

/// <summary>Carries pools to the <see cref="AudioController"/> whose child it is.</summary>
public sealed class AudioPoolContainer : Component
{
    public required List<AudioPool> audio_pools;

    public List<AudioPool> GetAudioPools() => audio_pools;
}
