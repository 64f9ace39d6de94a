namespace Hearthold.Game;

/// <summary>The stored audio switches. The file is enciphered, so they must not be read before the key is ready.</summary>
public static class AudioSettingsController
{
    /// <summary>Raised after every save, on the caller's thread.</summary>
    public static Signal settings_change_event => State.settings_change_event;

    /// <summary>One object for the whole run; only its flags change.</summary>
    public static AudioSettings settings => State.settings.Value;

    static Holder State => App.Current.State<Holder>();

    public static DataSerializer<AudioSettings> GetDataSerializer() => new("audio_settings", version: 1);

    public static AudioSettings GetSettings() => settings;

    public static void SetSfx(bool enabled)
    {
        settings.sfx = enabled;
        Save(settings);
    }

    public static void SetMusic(bool enabled)
    {
        settings.music = enabled;
        Save(settings);
    }

    public static void Save(AudioSettings settings)
    {
        State.audio_settings_serializer.SaveAsTask(settings);
        settings_change_event.Invoke();
    }

    static AudioSettings Load()
    {
        var serializer = State.audio_settings_serializer;
        try
        {
            if (serializer.Load() is { } stored) return stored;
        }
        catch (UnreadableFileException exception)
        {
            // Two switches are not worth holding up the start for.
            Log.Warning($"The audio settings could not be read, so the defaults are used: {exception.Message}");
        }
        catch (FileOutOfReachException exception)
        {
            // Nor for a file that may be back next time, with what it holds.
            Log.Warning($"The audio settings are out of reach, so the defaults are used: {exception.Message}");
            return new AudioSettings();
        }
        var defaults = new AudioSettings();
        serializer.SaveAsTask(defaults);
        return defaults;
    }

    sealed class Holder
    {
        public readonly Signal settings_change_event = new();
        public readonly DataSerializer<AudioSettings> audio_settings_serializer = GetDataSerializer();
        public readonly Lazy<AudioSettings> settings = new(Load);
    }
}
