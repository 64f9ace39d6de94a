namespace Hearthold.Game;

/// <summary>Greets the map, when it is ready to play, with its music and the sound of the world unfolding.</summary>
public sealed class AudioEventManager : Component
{
    AudioController audio_controller = null!;

    protected override void OnCreate() => audio_controller = AudioController.GetObject();

    protected override void OnStart() => WhileAlive(GameEvents.on_ready_to_play.Listen(ReadyToPlaySound));

    void ReadyToPlaySound()
    {
        audio_controller.ChangeThemeByScene();
        audio_controller.WorldUnfold.PlayOneshot();
    }
}
