namespace Hearthold.Engine;

/// <summary>Plays one named clip at a time, and holds its last pose. The first clip is the default.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component, IAnimate
{
    Clip? current;
    float time;

    public bool PlayOnEnable { get; init; }
    public bool IsPlaying => current is not null && (current.Loops || time < 1);
    public Clip? Current => current;

    public void Play() => (current, time) = (clips[0], 0);

    public void Play(string name)
    {
        current = Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"No clip is named {name}.");
        time = 0;
    }

    /// <summary>Returns the object to rest.</summary>
    public void Stop() => current = null;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    void IAnimate.Animate(float delta, int frame)
    {
        if (current is not { } clip) return;
        float before = clip.Fold(time);
        time = before + delta / clip.Seconds;
        clip.Apply(Object, time, 1, frame);
        clip.FireCues(Object, before, time);
    }
}
