namespace Hearthold.Engine;

/// <summary>Renders clips on one thread of its own: first those that something waits for, then the others.</summary>
sealed class RenderQueue
{
    readonly object gate = new();
    readonly Queue<AudioClip> urgent = [];
    readonly Queue<AudioClip> later = [];
    Thread? thread;

    public void AddForLater(IEnumerable<AudioClip> clips)
    {
        lock (gate)
        {
            foreach (var clip in clips)
                later.Enqueue(clip);
            Monitor.Pulse(gate);
        }
    }

    public void AddUrgent(AudioClip clip)
    {
        lock (gate)
        {
            if (!urgent.Contains(clip))
                urgent.Enqueue(clip);
            Monitor.Pulse(gate);
        }
    }

    public void Start()
    {
        lock (gate)
        {
            if (thread != null)
                return;
            thread = new Thread(Work) { Name = "Sound rendering", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
    }

    void Work()
    {
        while (true)
            Take().Render();
    }

    AudioClip Take()
    {
        lock (gate)
        {
            AudioClip? clip;
            while (!urgent.TryDequeue(out clip) && !later.TryDequeue(out clip))
                Monitor.Wait(gate);
            return clip;
        }
    }
}
