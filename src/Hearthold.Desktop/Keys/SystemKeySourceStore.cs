using System.Security.Cryptography;
using System.Text;

namespace Hearthold.Desktop;

/// <summary>
/// Keeps the key source in the credential store or, on a system without one, in a file that only its owner can read.
/// </summary>
public sealed class SystemKeySourceStore(IKeySourceStore credential_store, string fallback_file) : IKeySourceStore
{
    public string FallbackFile => fallback_file;

    /// <summary>Each data folder is an install with a key of its own, so that making one key never replaces another.</summary>
    public static SystemKeySourceStore For(string data_folder, string? config_folder = null)
    {
        // Not plain "Hearthold", which on macOS would be the data folder itself.
        config_folder ??= Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "hearthold-keys");
        string full_path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(data_folder));
        string install_id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(full_path)))[..16];
        return new(new CredentialStore(config_folder, install_id), Path.Combine(config_folder, $"{install_id}.key"));
    }

    public string? Read()
    {
        // The file first: it is written only while the store is out of reach, so whatever the store holds is older.
        try
        {
            return File.Exists(fallback_file) ? File.ReadAllText(fallback_file).Trim() : credential_store.Read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info(error.Message);
            return null;
        }
    }

    public void Write(string key_source)
    {
        if (TryCredentialStore(key_source))
        {
            if (File.Exists(fallback_file)) File.Delete(fallback_file);
            return;
        }
        AtomicFile.Write(fallback_file, Encoding.UTF8.GetBytes(key_source), owner_only: true);
        Log.Info($"The key to the saved files is kept in {fallback_file}");
    }

    bool TryCredentialStore(string key_source)
    {
        try
        {
            credential_store.Write(key_source);
            return credential_store.Read() == key_source;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
