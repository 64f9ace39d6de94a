using System.Text.Unicode;

namespace Hearthold.Game;

/// <summary>The folder of the stored files and the log.</summary>
public static class DataFolder
{
    /// <summary>The player's only identity. It is never set aside, since that would start them over as someone else.</summary>
    public const string IdentityFile = "playerdata";

    const int cipher_block = 16;

    /// <summary>Every file that the game keeps a stored value in, and what starts afresh without it.</summary>
    static readonly Dictionary<string, string> stored_files = new()
    {
        ["ceid"] = "the key that an older version kept here",
        ["local_user_metadata"] = "what the game noted of how you play",
        ["last_version_played"] = "the version you last played",
        ["player_resources"] = "the kindness kept by an older version",
        ["player_resources2"] = "your kindness",
        ["cmnp"] = "where the patches that need care lie",
        ["player_emblem_data"] = "your emblems",
        ["known_servers"] = "the servers you know",
        ["last_played_server"] = "the server you played on last",
        ["global_timers"] = "the time you have played, which paces the tutorials",
        ["pka_client_data"] = "the game's note of this install",
        ["audio_settings"] = "your sound settings",
        ["map_markers"] = "your markers",
        ["player_npc_area_data"] = "the characters you have freed and helped",
        ["onboarding_done"] = "the introduction",
        [IdentityFile] = "your profile",
        ["resource_ticker"] = "the kindness that grew while you were away",
        ["resource_ticker_boost"] = "your first boost of kindness",
        ["player_xp"] = "your level and experience",
        ["popup_tutorials"] = "the tutorials",
        ["push_notification_settings"] = "your notification settings",
    };

    /// <summary>Raised on the main thread with the name of each file set aside.</summary>
    public static Signal<string> SetAsideFile => App.Current.State<SetAsideFiles>().signal;

    /// <summary>What starts afresh when the file of this name is set aside, in the player's words.</summary>
    public static string WhatStartsAfresh(string name) => stored_files.GetValueOrDefault(name, "what it kept");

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
        string name = Path.GetFileName(path);
        MainThread.Post(() => SetAsideFile.Invoke(name));
    }

    /// <summary>
    /// Removes what writes cut short by a crash left behind. The file beside each holds its last whole save. Only the
    /// temporary names of the game's own files are touched: the folder may be one of the player's, with files of theirs.
    /// </summary>
    internal static void RemoveTemporaryFiles()
    {
        foreach (string name in stored_files.Keys)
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

    sealed class SetAsideFiles
    {
        public readonly Signal<string> signal = new();
    }
}
