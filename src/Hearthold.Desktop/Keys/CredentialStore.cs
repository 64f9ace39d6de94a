using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Hearthold.Desktop;

/// <summary>
/// One entry of the system's store for secrets: the Secret Service on Linux, the Keychain on macOS, DPAPI on Windows.
/// </summary>
public sealed class CredentialStore(string config_folder, string install_id) : IKeySourceStore
{
    public string? Read() => Use(storage => storage.ReadData()) is { Length: > 0 } secret ? Encoding.UTF8.GetString(secret) : null;

    public void Write(string key_source) => Use(storage =>
    {
        storage.WriteData(Encoding.UTF8.GetBytes(key_source));
        return null;
    });

    byte[]? Use(Func<Storage, byte[]?> operation)
    {
        try
        {
            return operation(Storage.Create(new StorageCreationPropertiesBuilder($"{install_id}.protected", config_folder)
                .WithMacKeyChain(serviceName: GameApp.Name, accountName: install_id)
                .WithLinuxKeyring(
                    "game.hearthold.key", MsalCacheHelper.LinuxKeyRingDefaultCollection, "Hearthold's key to its saved files",
                    new("application", "hearthold"), new("install", install_id))
                .Build()));
        }
        catch (Exception error)
        {
            // Each system refuses in its own way (no library, no session bus, a dismissed prompt), some with internal types.
            throw new IOException($"The system's credential store cannot be used: {error.Message}", error);
        }
    }
}
