/*
 * Turns a cue into something that can play it. BuildAudioPoolsDictionary gathers the pools from
 * the child containers and indexes them by cue, and the two Acquire methods then make players from
 * that index and cache them. It has to run before the first request, because a cue without a pool
 * gets a silent player that stays in the cache. A cue's one-shot player and loop player share a
 * single channel.
 */
namespace Hearthold.Game;

// Each cue's pool, channel and players, which are made on first request and kept for the whole run.
public sealed partial class AudioController
{
    readonly List<AudioPool> audio_pools = [];
    readonly Dictionary<AudioSourceType, AudioPool> audio_source_to_audio_pool = [];
    readonly Dictionary<AudioSourceType, AudioChannel> audio_source_to_audio_channel = [];
    readonly Dictionary<AudioSourceType, AudioPoolPlayer> audio_pool_player_cache = [];
    readonly Dictionary<AudioSourceType, AudioLoopPlayer> audio_loop_player_cache = [];

    /// <param name="cooldown_ms">Counts only for the request that makes the player.</param>
    public AudioPoolPlayer AcquireAudioPoolPlayer(AudioSourceType audio_source, float cooldown_ms)
    {
        if (audio_pool_player_cache.TryGetValue(audio_source, out var cached)) return cached;

        var channel = GetAudioChannelForSource(audio_source);
        return audio_pool_player_cache[audio_source] = audio_source_to_audio_pool.TryGetValue(audio_source, out var pool)
            ? new AudioPoolPlayer(pool.pool, channel, cooldown_ms, pool.volume)
            : new AudioPoolPlayerDummy([], channel, cooldown_ms, volume: 0);
    }

    public AudioLoopPlayer AcquireAudioLoopPlayer(AudioSourceType audio_source)
    {
        if (audio_loop_player_cache.TryGetValue(audio_source, out var cached)) return cached;

        // A loop uses only the pool's first clip. A missing pool and an empty one both give null,
        // and the player made from it refuses to play.
        var clip = audio_source_to_audio_pool.GetValueOrDefault(audio_source)?.pool.FirstOrDefault();
        if (clip is null) Log.Error($"The loop cue {audio_source} has no clip");
        return audio_loop_player_cache[audio_source] = new(clip, GetAudioChannelForSource(audio_source));
    }

    void BuildAudioPoolsDictionary()
    {
        // The list is completed before the loop starts, because the loop destroys the very
        // children being enumerated.
        foreach (var container in Object.Children.Select(child => child.Get<AudioPoolContainer>()).ToList())
        {
            if (container is null) continue;
            audio_pools.AddRange(container.GetAudioPools());
            container.Object.Destroy();
        }
        foreach (var pool in audio_pools)
        {
            // A later duplicate stays in audio_pools, but no request by cue can reach it.
            if (!audio_source_to_audio_pool.TryAdd(pool.source_type, pool))
                Log.Error($"There is more than one audio pool for {pool.source_type}; the first is used");
        }
    }

    AudioChannel GetAudioChannelForSource(AudioSourceType audio_source) =>
        audio_source_to_audio_channel.TryGetValue(audio_source, out var channel)
            ? channel
            : audio_source_to_audio_channel[audio_source] = CreateAudioChannel($"{audio_source}Channel");

    AudioChannel CreateAudioChannel(string name)
    {
        var channel = new AudioChannel(App.Current.Mixer);
        Object.Add(new SceneObject(name).With(channel));
        return channel;
    }
}
