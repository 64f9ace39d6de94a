using System.Text.Unicode;

namespace Hearthold.Game;

/// <summary>The folder of the stored files and the log.</summary>
public static class DataFolder
{
    /// <summary>The player's only identity. It is never set aside, since that would start them over as someone else.</summary>
    public const string IdentityFile = "playerdata";

    const int cipher_block = 16;

    /// <summary>Every file that the game keeps a stored value in.</summary>
    static readonly string[] stored_files =
    [
        "ceid", "local_user_metadata", "last_version_played", "player_resources", "player_resources2", "cmnp",
        "player_emblem_data", "known_servers", "last_played_server", "global_timers", "pka_client_data", "audio_settings",
        "map_markers", "player_npc_area_data", "onboarding_done", IdentityFile, "resource_ticker", "resource_ticker_boost",
        "player_xp", "popup_tutorials", "push_notification_settings",
    ];

    public static string PathOf(string name) => Path.Combine(ApplicationDataProvider.GetPersistentDataPath(), name);

    internal static bool HasEncryptedFiles()
    {
        var folder = new DirectoryInfo(ApplicationDataProvider.GetPersistentDataPath());
        return folder.Exists && folder.EnumerateFiles().Any(file => file.Name == IdentityFile || LooksEncrypted(file));
    }

    /// <summary>Moves an unreadable file out of the way, never over one set aside earlier, so that the game can go on.</summary>
    internal static void SetAside(string path, Exception cause)
    {
        if (Path.GetFileName(path) == IdentityFile) throw new UnreadableFileException(path, cause);

        string aside = $"{path}.unreadable";
        for (int number = 2; Path.Exists(aside); number++) aside = $"{path}.unreadable-{number}";
        try
        {
            File.Move(path, aside, overwrite: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(path, cause);
        }
        Log.Error($"Cannot read {path}, kept as {Path.GetFileName(aside)}: {cause.Message}");
    }

    /// <summary>
    /// Removes what writes cut short by a crash left behind. The file beside each holds its last whole save. Only the
    /// temporary names of the game's own files are touched: the folder may be one of the player's, with files of theirs.
    /// </summary>
    internal static void RemoveTemporaryFiles()
    {
        foreach (string name in stored_files)
        {
            string temporary = PathOf(name) + AtomicFile.Suffix;
            try
            {
                if (File.Exists(temporary)) File.Delete(temporary);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Cannot remove {temporary}: {error.Message}");
            }
        }
    }

    static bool LooksEncrypted(FileInfo file) =>
        file is { Extension: "", Length: > 0 } && file.Length % cipher_block == 0
        && !Utf8.IsValid(File.ReadAllBytes(file.FullName));
}
