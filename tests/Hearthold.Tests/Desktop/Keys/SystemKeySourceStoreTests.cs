/*
 * Checks where a key is kept: in the system's credential store under its data folder, or in a file
 * when that store throws. The first test reaches the real keyring through For and is skipped
 * unless the environment allows it. The second gives the constructor stores of its own and a file
 * path, and so needs no keyring.
 */
using Hearthold.Desktop;

namespace Hearthold.Tests;

public sealed class SystemKeySourceStoreTests : IDisposable
{
    readonly TempFolder config = new();
    readonly TestApp app = new();

    public void Dispose()
    {
        app.Dispose();
        config.Dispose();
    }

    [KeyringFact]
    public void The_real_keyring_holds_a_key_for_each_data_folder_and_no_file_does()
    {
        string first = config["first"], second = config["second"];
        Assert.Null(SystemKeySourceStore.For(first, config.Path).Read());

        SystemKeySourceStore.For(first, config.Path).Write("first secret");
        SystemKeySourceStore.For(second, config.Path).Write("second secret");

        // A trailing slash names the same folder, so it must find the same key.
        Assert.Equal("first secret", SystemKeySourceStore.For(first + "/", config.Path).Read());
        Assert.Equal("second secret", SystemKeySourceStore.For(second, config.Path).Read());
        Assert.DoesNotContain(Directory.GetFiles(config.Path), file => File.ReadAllText(file).Contains("secret"));
    }

    [Fact]
    public void Without_a_credential_store_the_key_goes_to_an_owner_only_file_which_a_later_store_does_not_hide()
    {
        // The folder "keys" does not exist yet, so writing has to make it.
        string file = config["keys/install.key"];
        var store = new SystemKeySourceStore(new UnreachableKeySourceStore(), file);
        Assert.Null(store.Read());

        store.Write("secret");

        Assert.Equal("secret", store.Read());
        // This store does answer, with "older", but the key in the file must win, or a keyring
        // that turns up later would replace the key in use.
        Assert.Equal("secret", new SystemKeySourceStore(new MemoryKeySourceStore("older"), file).Read());
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    sealed class UnreachableKeySourceStore : IKeySourceStore
    {
        public string? Read() => throw new IOException("No session bus.");

        public void Write(string key_source) => throw new IOException("No session bus.");
    }
}
