/*
 * Tests how DataSerializer keeps versioned values: the file format, the cache, delayed saves, and
 * files that are damaged, blocked or out of reach. Save writes at once, while SaveAsTask needs the
 * app's services and some frames to reach the file, which is why tests step or advance the app
 * before looking. Failures are provoked with real files and directories in the app's data folder.
 * A test that starts a second app makes the first one current again before it ends.
 */
using System.Reflection;
using System.Text;

namespace Hearthold.Tests;

public sealed class DataSerializerTests : IDisposable
{
    readonly TestApp app = new TestApp().StartServices();
    readonly DataSerializer<int> store = new("count", version: 1);

    static string CountPath => DataFolder.PathOf("count");
    /// <summary>
    /// A new serializer has nothing cached, so this shows the file itself, or 0 if there is none.
    /// Its version 2 also reads the files that the store writes as version 1.
    /// </summary>
    static int OnDisk => new DataSerializer<int>("count", version: 2).Load();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_plain_file_is_compact_json_without_a_byte_order_mark_but_one_is_accepted()
    {
        string path = DataFolder.PathOf("plain");
        var plain = new DataSerializer<Dictionary<Platform, float>>("plain", version: 2, use_encryption: false);

        plain.Save(new() { [Platform.PC] = 2 });
        // Comparing bytes, not text, is what would reveal a byte order mark. The enum key is
        // written by name.
        Assert.Equal("""{"version":2,"data":{"PC":2.0}}"""u8.ToArray(), File.ReadAllBytes(path));

        // Encoding.UTF8 puts a byte order mark in front. The higher version and the unknown "more"
        // must not stop the reading either.
        File.WriteAllText(path, """{"version":9,"data":"é","more":1}""", Encoding.UTF8);
        Assert.Equal("é", new DataSerializer<string>("plain", version: 1, use_encryption: false).Load());
    }

    [Fact]
    public void A_missing_file_is_looked_for_again_and_a_removed_one_stays_cached()
    {
        Assert.Equal(0, store.Load());
        // Another serializer writes the file, so the store can only know of the 7 if it did not
        // remember the earlier miss.
        new DataSerializer<int>("count", version: 1).Save(7);
        Assert.Equal(7, store.Load());

        store.SaveAsTask(8);
        // The save of 8 is still waiting here. Removing must cancel it, or the file would come
        // back, yet the value stays in the cache.
        store.Remove();
        app.Advance(0.2);

        Assert.Equal((false, 8), (store.Exists(), store.Load()));
    }

    [Fact]
    public void Delayed_saves_reach_the_file_in_order_and_never_after_a_later_direct_one()
    {
        store.SaveAsTask(1);
        store.SaveAsTask(2);
        // Load already answers with the latest value asked for, although nothing has been written.
        Assert.Equal((2, 0), (store.Load(), OnDisk));
        // Each delayed save takes two frames, and the 1 is written in its turn, not skipped for
        // the 2.
        app.Step(2);
        Assert.Equal((2, 1), (store.Load(), OnDisk));
        app.Step(2);
        Assert.Equal(2, OnDisk);

        store.SaveAsTask(3);
        // The direct save overtakes the waiting 3, which must not overwrite it afterwards.
        store.Save(4);
        app.Advance(0.2);
        Assert.Equal(4, OnDisk);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reloaded_scene_reads_what_the_last_one_saved(bool while_being_destroyed)
    {
        int seen = 0;
        Scene.Define("next", () =>
        {
            // Reads the file while the next scene is being made, so all pending saves must have
            // been written by then.
            seen = OnDisk;
            return [];
        });
        var owner = new GameStateTracker();
        app.Add(owner);
        for (int value = 1; value <= 5; value++) store.SaveAsTask(value);
        // This save is asked for only as the old scene's objects are destroyed, so the waiting
        // saves have to be written after that and before the next scene is made.
        if (while_being_destroyed) owner.WhileAlive(new Cleanup(() => store.SaveAsTask(6)));

        Scene.Load("next");
        app.Step();

        Assert.Equal(while_being_destroyed ? 6 : 5, seen);
    }

    [Fact]
    public void An_interrupted_save_leaves_the_old_value_or_the_new_one()
    {
        store.Save(1);
        byte[] old_bytes = File.ReadAllBytes(CountPath);

        // Cut short anywhere before the swap, there is only a stray temporary file.
        foreach (int written in new[] { 0, 5, old_bytes.Length })
        {
            File.WriteAllBytes(CountPath + ".tmp", new byte[written]);
            Assert.Equal(1, OnDisk);
        }

        // The old file is swapped out whole, never written into.
        using var old_file = OperatingSystem.IsWindows() ? null : File.OpenRead(CountPath);
        store.Save(2222222);
        Assert.Equal(2222222, OnDisk);
        Assert.False(File.Exists(CountPath + ".tmp"));
        if (old_file is not null) Assert.Equal(old_bytes, new BinaryReader(old_file).ReadBytes(100));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_warns_the_player_for_a_while()
    {
        store.Save(1);
        byte[] before = File.ReadAllBytes(CountPath);
        // A directory with the name of the temporary file makes the write fail for real.
        Directory.CreateDirectory(CountPath + ".tmp");

        // A direct save throws to its caller. A delayed one has no caller left to tell, so it logs
        // the error and warns on screen, and Load still gives the unsaved 3.
        Assert.Throws<SaveFailedException>(() => store.Save(2));
        store.SaveAsTask(3);
        app.Advance(0.5).ExpectError("Cannot save");
        Assert.Equal(3, store.Load());
        Assert.Equal(before, File.ReadAllBytes(CountPath));
        Assert.True(app.Shows("couldn't be saved"));

        Directory.Delete(CountPath + ".tmp");
        store.SaveAsTask(4);
        app.Advance(9);
        Assert.Equal(4, OnDisk);
        Assert.False(app.Shows("couldn't be saved"));
    }

    [Fact]
    public void A_refused_save_is_tried_again_within_seconds_and_after_any_save_that_succeeds()
    {
        string in_the_way = CountPath + ".tmp";
        string Written() => StoredFiles.TextIn(app.DataFolder, "count");

        Directory.CreateDirectory(in_the_way);
        store.SaveAsTask(3);
        app.Advance(0.5).ExpectError("Cannot save");
        Directory.Delete(in_the_way);
        // No further save is asked for, so the 3 can only arrive by the retry.
        app.Advance(3);
        Assert.Equal("""{"version":1,"data":3}""", Written());

        Directory.CreateDirectory(in_the_way);
        store.SaveAsTask(4);
        app.Advance(0.5);
        Directory.Delete(in_the_way);
        // Half a second is far less than the wait above, so the 4 has to be brought along by the
        // other store's success.
        new DataSerializer<bool>("other", version: 1).SaveAsTask(true);
        app.Advance(0.5);
        Assert.Equal("""{"version":1,"data":4}""", Written());
    }

    [Fact]
    public void No_temporary_file_is_left_by_a_failed_save_nor_by_a_killed_one()
    {
        // Here the target itself is a directory with something in it. The temporary file can be
        // written but not moved into place, and must then be deleted.
        Directory.CreateDirectory(Path.Combine(CountPath, "in the way"));
        store.SaveAsTask(5);
        app.Advance(0.5).ExpectError("Cannot save");
        Assert.False(File.Exists(CountPath + ".tmp"));

        // A player may keep the game's files in a folder of their own.
        using var folder = new TempFolder();
        // These names end in .tmp, but none is a store's name with just that suffix added.
        // Clearing by the ending alone would delete them.
        string[] players_own = ["notes.tmp", "photo.jpg.tmp", "playerdata.tmp.tmp", "copy of playerdata.tmp"];
        foreach (string name in players_own) File.WriteAllText(folder[name], name);
        File.WriteAllBytes(folder["player_xp.tmp"], []);
        File.WriteAllBytes(folder["playerdata.tmp"], new byte[48]);
        using (new TestApp(folder.Path).StartServices())
        {
            var left = Directory.GetFiles(folder.Path, "*.tmp").Select(file => Path.GetFileName(file));
            Assert.Equal(players_own.Order(), left.Order());
        }
        Assert.All(players_own, name => Assert.Equal(name, File.ReadAllText(folder[name])));
        app.App.MakeCurrent();
    }

    [Fact]
    public void The_start_removes_what_a_killed_save_left_of_every_store_that_the_game_makes()
    {
        // The stores are found by scanning the compiled game, so a new one is covered without
        // being listed here.
        var makers = CodeScan.MakersOf(typeof(DataSerializer<>), typeof(DataFolder).Assembly).ToList();
        // Each owner makes its stores in factories of its own, which name them here.
        Assert.All(makers, maker => Assert.True(maker is MethodInfo { IsStatic: true } && maker.GetParameters().Length == 0,
            $"{maker.DeclaringType}.{maker.Name} makes a store outside a factory."));
        // Static factories without parameters can be invoked with two nulls. The stores hold
        // different types, so FileName is read by reflection, and the int in nameof serves only to
        // name the property.
        var names = makers.Select(maker => maker.Invoke(null, null)!)
            .Select(store => store.GetType().GetProperty(nameof(DataSerializer<int>.FileName))!.GetValue(store))
            .Cast<string>().ToList();
        // Guards against a scan that finds nothing, with which the rest of the test would pass
        // idly.
        Assert.Contains(DataFolder.IdentityFile, names);

        using var folder = new TempFolder();
        foreach (string name in names) File.WriteAllBytes(folder[name + AtomicFile.Suffix], new byte[16]);
        using (new TestApp(folder.Path).StartServices())
            Assert.Empty(Directory.GetFiles(folder.Path, "*" + AtomicFile.Suffix));
        app.App.MakeCurrent();
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("cut short", true)]
    [InlineData("sixteen letters!", true)]
    [InlineData("{}", false)]
    [InlineData("[1]", false)]
    [InlineData("""{"version":1,"data":"seven"}""", false)]
    [InlineData("""{"version":1,"data":7""", false)]
    public void An_unreadable_file_is_set_aside_but_never_over_an_earlier_one(string content, bool encrypted)
    {
        // The first name for setting a file aside is taken, so the new one must go to "-2" and
        // leave this one as it is.
        File.WriteAllText(CountPath + ".unreadable", "earlier");
        File.WriteAllText(CountPath, content);

        Assert.Equal(0, new DataSerializer<int>("count", version: 1, encrypted).Load());

        app.ExpectError("Cannot read");
        Assert.False(store.Exists());
        Assert.Equal("earlier", File.ReadAllText(CountPath + ".unreadable"));
        Assert.Equal(content, File.ReadAllText(CountPath + ".unreadable-2"));
    }

    [Fact]
    public void An_unreadable_profile_is_left_alone_and_named_on_screen()
    {
        string path = DataFolder.PathOf("playerdata");
        File.WriteAllText(path, "damaged");

        // Loading inside a service leaves the failure to the app, which shows it on screen,
        // instead of throwing it into the test. Unlike other files, the profile keeps its name and
        // content.
        app.Add(new ScriptedService(() => new DataSerializer<string>("playerdata", version: 2).Load())).Advance(0.5);

        app.ExpectError("Cannot read");
        Assert.Equal("damaged", File.ReadAllText(path));
        Assert.True(app.Shows(path) && app.Shows("no new profile"));
    }

    [Theory]
    [InlineData("held by another program")]
    [InlineData("on a drive that is not there")]
    public void A_file_out_of_reach_is_left_as_it_is_and_named_on_screen(string how)
    {
        string path = DataFolder.PathOf("player_xp"), drive = Path.Combine(app.DataFolder, "drive");
        var xp = () => new DataSerializer<int>("player_xp", version: 1);
        xp().Save(1200);
        byte[] saved = File.ReadAllBytes(path);
        FileStream? holder = null;
        // FileShare.None refuses every other attempt to open the file while this handle lives.
        if (how.StartsWith("held")) holder = new(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        else
        {
            Directory.CreateDirectory(drive);
            File.Move(path, Path.Combine(drive, "player_xp"));
            // Renaming the directory leaves a link whose target is gone. The name is still there,
            // so this must not pass for a file that was never saved.
            Directory.Move(drive, drive + "-unplugged");
            File.CreateSymbolicLink(path, Path.Combine(drive, "player_xp"));
        }

        app.Add(new ScriptedService(() => xp().Load())).Advance(0.5);

        app.ExpectError("Cannot reach");
        Assert.True(app.Shows(path) && app.Shows("out of reach"));
        // Setting the file aside would lose good data, since it is only out of reach and not
        // damaged.
        Assert.Empty(Directory.GetFiles(app.DataFolder, "player_xp.unreadable*"));
        if (holder is null) Directory.Move(drive + "-unplugged", drive);
        holder?.Dispose();
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Equal(1200, xp().Load());
    }

    [Fact]
    public void User_metadata_is_written_on_a_change_only()
    {
        var metadata = LocalUserMetadataProvider.GetObject();
        var file = LocalUserMetadataProvider.GetDataSerializer();
        Assert.Equal((false, 0), (metadata.GetValue<bool>("joined_discord"), metadata.GetValue<int>("built_buildings_count")));

        // A value equal to the default still counts as a change when the key is new, so false
        // appears in the file.
        metadata.SetValue("has_scrolled", false);
        metadata.SetValue("built_buildings_count", 3);
        Assert.Equal("""{"has_scrolled":false,"built_buildings_count":3}""", WireJson.Write(file.Load()!));

        // With the file removed, any write would bring it back, so its absence shows that setting
        // the same 3 again saved nothing.
        file.Remove();
        metadata.SetValue("built_buildings_count", 3);
        Assert.False(file.Exists());
    }
}
