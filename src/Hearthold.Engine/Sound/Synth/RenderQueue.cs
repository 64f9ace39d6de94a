using System.Collections.Concurrent;

namespace Hearthold.Engine;

/// <summary>Gets clips ready on one thread of its own, in the order in which they were wanted.</summary>
sealed class RenderQueue
{
    readonly BlockingCollection<AudioClip> wanted = [];
    bool started;

    public void Add(AudioClip clip)
    {
        if (!wanted.Contains(clip))
            wanted.Add(clip);
    }

    public void Start()
    {
        if (!Interlocked.Exchange(ref started, true))
            new Thread(Work) { Name = "Sound rendering", IsBackground = true }.Start();
    }

    void Work()
    {
        while (true)
            wanted.Take().Prepare();
    }
}
