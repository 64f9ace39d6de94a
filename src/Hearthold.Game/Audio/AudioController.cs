using System.Collections;

namespace Hearthold.Game;

/// <summary>The one audio service of the run: a player for every cue, and the music.</summary>
public sealed partial class AudioController : AsyncInitialized
{
    public static AudioController GetObject() => Scene.Get<AudioController>();

    /// <summary>None until it has started, or in a scene without sound.</summary>
    public static AudioController? IfReady() => Scene.Find<AudioController>() is { } audio && audio.Initialized() ? audio : null;

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    /// <summary>Applies the switches. Loops that were stopped stay so until their owners play them again.</summary>
    public void LoadSettings()
    {
        var active_settings = AudioSettingsController.GetSettings();
        active_theme_controller?.ApplyMusicSettings(active_settings.music);
        if (active_settings.sfx) return;
        foreach (var loop_player in audio_loop_player_cache.Values) loop_player.Stop();
    }

    protected override void OnCreate()
    {
        if (this.KeepAsOnlyCopy()) base.OnCreate();
    }

    protected override void OnStart() => StartRoutine(FollowSettingsAndScenes());

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        LoadSettings();
        BuildThemeDictionary();

        await MainThread.Switch();
        cancel_token.Token.ThrowIfCancellationRequested();
        BuildAudioPoolsDictionary();
        LoadAudioPoolPlayers();
    }

    IEnumerator FollowSettingsAndScenes()
    {
        yield return Wait.Until(Initialized);
        WhileAlive(AudioSettingsController.settings_change_event.Listen(LoadSettings));
        ChangeThemeByScene();
        WhileAlive(Scene.Loaded.Listen(OnSceneLoaded));
    }
}
