namespace Hearthold.Engine;

/// <summary>
/// One playing of a streamed clip. A thread of its own renders the music a few seconds ahead into a ring of samples, and
/// the mixer takes them out; neither waits for the other.
/// </summary>
sealed class SoundStream
{
    /// <summary>
    /// About a second and a half: long enough to ride out a busy moment on the rendering thread, and short enough to stay
    /// below the size of a large object.
    /// </summary>
    const int capacity = 1 << 16;

    /// <summary>How far ahead the music must be before it starts.</summary>
    const int primed_frames = Mixer.SampleRate / 2;

    readonly AudioClip clip;

    // Interleaved stereo, made on the rendering thread with the stream behind it.
    float[]? ring;
    ScoreStream? source;
    long written, taken;
    volatile bool closed;

    public SoundStream(AudioClip clip)
    {
        this.clip = clip;
        Feeder.Add(this);
    }

    public bool IsPrimed => Volatile.Read(ref written) >= primed_frames;

    /// <summary>The samples that are ready, as far as the end of the ring; none while it is empty.</summary>
    public ReadOnlySpan<float> Ready
    {
        get
        {
            long ready = Volatile.Read(ref written) - taken;
            int at = (int)(taken % capacity);
            return ready <= 0 ? default : ring.AsSpan(2 * at, 2 * (int)Math.Min(ready, capacity - at));
        }
    }

    public void Take(int frames)
    {
        Volatile.Write(ref taken, taken + frames);
        if (Volatile.Read(ref written) - taken < capacity / 2) Feeder.Wake();
    }

    /// <summary>Lets the rendering thread forget the stream.</summary>
    public void Close() => closed = true;

    /// <returns>Whether the stream is still wanted.</returns>
    bool TopUp(float[] left, float[] right)
    {
        if (closed) return false;
        if (source is null)
        {
            if (clip.StreamGain is not { } gain) return true;
            source = clip.OpenStream(gain);
            ring = new float[2 * capacity];
        }
        while (!closed && capacity - (written - Volatile.Read(ref taken)) >= ScoreStream.Stretch)
        {
            int at = (int)(written % capacity), frames = Math.Min(ScoreStream.Stretch, capacity - at);
            source.Render(left.AsSpan(0, frames), right.AsSpan(0, frames));
            var target = ring.AsSpan(2 * at, 2 * frames);
            for (int i = 0; i < frames; i++) (target[2 * i], target[2 * i + 1]) = (left[i], right[i]);
            Volatile.Write(ref written, written + frames);
        }
        return !closed;
    }

    /// <summary>Keeps every open stream topped up. Streams that nobody holds any longer are dropped, closed or not.</summary>
    static class Feeder
    {
        static readonly List<WeakReference<SoundStream>> streams = [];
        static readonly AutoResetEvent wake = new(false);
        static Thread? thread;

        public static void Add(SoundStream stream)
        {
            lock (streams)
            {
                streams.Add(new(stream));
                if (thread is null)
                    (thread = new Thread(Work) { Name = "Sound streaming", IsBackground = true, Priority = ThreadPriority.AboveNormal }).Start();
            }
            wake.Set();
        }

        public static void Wake() => wake.Set();

        static void Work()
        {
            var (left, right) = (new float[ScoreStream.Stretch], new float[ScoreStream.Stretch]);
            List<WeakReference<SoundStream>> open = [];
            while (true)
            {
                lock (streams) open.AddRange(streams);
                foreach (var reference in open)
                {
                    bool wanted = false;
                    try
                    {
                        wanted = reference.TryGetTarget(out var stream) && stream.TopUp(left, right);
                    }
                    catch (Exception trouble)
                    {
                        Log.Error($"A stream of music failed, and falls silent: {trouble}");
                    }
                    if (!wanted)
                        lock (streams) streams.Remove(reference);
                }
                open.Clear();
                wake.WaitOne(TimeSpan.FromMilliseconds(250));
            }
        }
    }
}
