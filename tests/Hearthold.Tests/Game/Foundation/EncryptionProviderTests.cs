/*
 * Starts the app on a temporary save folder with different key stores, to check where the key
 * behind the saves comes from and what happens without it. With() swaps the store in the settings
 * before services start, and WriteLegacyKey() plants the earlier ceid file. Tests that run the app
 * twice on one folder hand state on through the files there, and the results are read back from
 * disk, the store or the screen.
 */
namespace Hearthold.Tests;

public sealed class EncryptionProviderTests : IDisposable
{
    /// <summary>
    /// Expected content of local_user_metadata as lowercase hex. Comparing whole files works only
    /// while equal data under TestApp.KeySource encrypts to equal bytes, so a change to the format,
    /// the encryption or the default metadata breaks it.
    /// </summary>
    const string fresh_metadata = "1db9d489036ff9420ada852c5ca24af2226a475eb918a53124cf747fa6eafc59";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_earlier_installs_key_moves_to_the_store_and_gives_the_same_bytes()
    {
        WriteLegacyKey();
        var store = new MemoryKeySourceStore();

        using var app = With(store).StartServices();

        Assert.Equal(fresh_metadata, Convert.ToHexStringLower(File.ReadAllBytes(folder["local_user_metadata"])));
        Assert.Equal(TestApp.KeySource, store.Read());
        Assert.False(File.Exists(folder["ceid"]));
    }

    [Fact]
    public void The_earlier_file_stays_and_serves_until_the_key_can_be_read_back()
    {
        WriteLegacyKey();

        using var app = With(new ForgetfulStore()).StartServices();

        Assert.True(File.Exists(folder["ceid"]));
        Assert.Equal(fresh_metadata, Convert.ToHexStringLower(File.ReadAllBytes(folder["local_user_metadata"])));
    }

    [Fact]
    public void A_new_install_makes_one_key_and_keeps_to_it()
    {
        var store = new MemoryKeySourceStore();
        // The first app must be disposed before the second starts, so that has_scrolled comes back
        // from disk through the stored key.
        using (With(store).StartServices()) LocalUserMetadataProvider.GetObject().SetValue("has_scrolled", true);

        using var app = With(store).StartServices();

        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", store.Read());
        Assert.True(LocalUserMetadataProvider.GetObject().GetValue<bool>("has_scrolled"));
    }

    [Fact]
    public void Saves_whose_key_is_out_of_reach_stop_the_game_and_get_no_new_key()
    {
        // This run leaves saves in the folder but never touches the empty store made next, so the
        // second launch finds data without its key.
        new TestApp(folder.Path).StartServices().Dispose();
        var store = new MemoryKeySourceStore();

        using var app = With(store).Launch().Advance(5).ExpectError("cannot be reached");

        Assert.Null(store.Read());
        Assert.Equal(fresh_metadata, Convert.ToHexStringLower(File.ReadAllBytes(folder["local_user_metadata"])));
        Assert.Equal(StartScene.Name, Scene.Name);
        Assert.True(app.Shows("Your saves are locked"));
        Assert.True(app.Click("Quit").App.QuitRequested);
    }

    [Fact]
    public void Nothing_is_saved_under_a_key_that_could_not_be_kept()
    {
        using var app = With(new ForgetfulStore()).Launch().Advance(1).ExpectError("cannot be kept");

        Assert.False(File.Exists(folder["local_user_metadata"]));
        Assert.True(app.Shows("Nowhere to keep your key"));
    }

    TestApp With(IKeySourceStore store)
    {
        var app = new TestApp(folder.Path);
        app.Settings = app.Settings with { KeySourceStore = store };
        return app;
    }

    void WriteLegacyKey() => File.WriteAllText(folder["ceid"], $$"""{"version":1,"data":"{{TestApp.KeySource}}"}""");

    /// <summary>
    /// Accepts a write without error yet reads back null, so only reading the key again reveals
    /// that it was lost.
    /// </summary>
    sealed class ForgetfulStore : IKeySourceStore
    {
        public string? Read() => null;

        public void Write(string key_source) { }
    }
}
