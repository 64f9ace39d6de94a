using System.Collections;

namespace Hearthold.Engine;

/// <summary>Lets a library render what is played once the mixer is running, which spares tests and tools the work.</summary>
public sealed class SoundRendering(SoundLibrary library) : Component
{
    protected override void OnEnable() => StartRoutine(RenderOnceHeard());

    IEnumerator RenderOnceHeard()
    {
        yield return Wait.Until(() => App.Current.Mixer.IsRunning);
        library.RenderInBackground();
    }
}
