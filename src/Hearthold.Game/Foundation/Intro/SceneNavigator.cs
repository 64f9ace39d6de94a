/*
 * Runs one routine from start to scene change. It waits for the audio and onboarding services,
 * which it uses itself, and plays the intro. Once the gate opens, it loads the next scene in the
 * background and holds it back.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Plays the intro, and moves on to the tutorial or the map once the start scene's services are ready.</summary>
public sealed class SceneNavigator : Component
{
    const float intro_seconds = 3;

    public required InitAwaiter init_awaiter;
    public required ClipPlayer intro_animation;

    public bool intro_started { get; private set; }

    protected override void OnStart() => StartRoutine(Navigate());

    IEnumerator Navigate()
    {
        var audio_controller = AudioController.GetObject();
        var onboarding_data_provider = OnboardingDataProvider.GetObject();
        yield return new AsyncInitializedDependencyAwaiter([audio_controller, onboarding_data_provider])
            .AwaitRoutineInitializedObjects();

        intro_started = true;
        intro_animation.Play();
        audio_controller.PelKorIntro.PlayOneshot();
        while (!init_awaiter.AllInitialized()) yield return Wait.FixedStep;

        var load = Scene.Load(onboarding_data_provider.Get() ? GameScene.Name : OnboardingScene.Name, allow_activation: false);
        // These seconds count from the gate's opening, not from Play, so slow services lengthen
        // the intro.
        yield return Wait.Seconds(intro_seconds);
        yield return Wait.Until(() => App.Current.Platform.ArtReady);
        load.AllowActivation = true;
    }
}
