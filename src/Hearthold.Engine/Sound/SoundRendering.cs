using System.Collections;

namespace Hearthold.Engine;

/// <summary>Has a library rendered as soon as a device is listening. Without one, the work and the memory are saved.</summary>
public sealed class SoundRendering(SoundLibrary library) : Component
{
    protected override void OnEnable() => StartRoutine(RenderOnceHeard());

    IEnumerator RenderOnceHeard()
    {
        yield return Wait.Until(() => App.Current.Mixer.IsRunning);
        library.RenderInBackground();
    }
}
