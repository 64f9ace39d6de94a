using System.Security.Cryptography;
using System.Text;

namespace Hearthold.Game;

/// <summary>Owns the install's key. Every owner of an encrypted file lists it among its dependencies.</summary>
public sealed class EncryptionProvider : AsyncInitialized
{
    public required IKeySourceStore key_source_store;

    readonly Lock key_lock = new();
    byte[]? key;

    public static EncryptionProvider GetObject() => Scene.Get<EncryptionProvider>();

    /// <summary>The plain file in which earlier versions kept the key source.</summary>
    public static DataSerializer<string> GetDataSerializer() => new("ceid", version: 1, use_encryption: false);

    public static ICryptoTransform GetEncryptor()
    {
        using var aes = GetObject().MakeCipher();
        return aes.CreateEncryptor();
    }

    public static ICryptoTransform GetDecryptor()
    {
        using var aes = GetObject().MakeCipher();
        return aes.CreateDecryptor();
    }

    protected override void OnCreate()
    {
        if (this.KeepAsOnlyCopy()) base.OnCreate();
    }

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        // Still on the pool: the credential store may ask the player for a password, and the window must stay alive meanwhile.
        GetKey();
    }

    // The digest and the reversed key as vector are the file format: every existing save depends on them.
    Aes MakeCipher()
    {
        var aes = Aes.Create();
        aes.Key = GetKey();
        aes.IV = [.. Enumerable.Reverse(aes.Key)];
        return aes;
    }

    byte[] GetKey()
    {
        lock (key_lock)
        {
            if (key is not null) return key;
            string key_source = ObtainKeySource();
            Secrets.Add(key_source);
            return key = MD5.HashData(Encoding.UTF8.GetBytes(key_source));
        }
    }

    string ObtainKeySource()
    {
        var legacy_store = GetDataSerializer();
        string? legacy = legacy_store.Load();
        if (key_source_store.Read() is { Length: > 0 } kept)
        {
            // An earlier move was cut short just before its last step.
            if (kept == legacy) legacy_store.Remove();
            return kept;
        }

        if (!string.IsNullOrEmpty(legacy))
        {
            if (TryKeep(legacy, out var error)) legacy_store.Remove();
            else Log.Warning($"The key source stays in the data folder for now. {error?.Message}");
            return legacy;
        }

        if (DataFolder.HasEncryptedFiles()) throw new KeyUnavailableException(files_exist: true);
        string fresh = Guid.NewGuid().ToString();
        return TryKeep(fresh, out var cause) ? fresh : throw new KeyUnavailableException(files_exist: false, cause);
    }

    bool TryKeep(string key_source, out Exception? failure)
    {
        failure = null;
        try
        {
            key_source_store.Write(key_source);
            return key_source_store.Read() == key_source;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error;
            return false;
        }
    }
}
