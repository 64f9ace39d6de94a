/*
 * Checks that failed or interrupted saves neither damage what is stored nor stop play unannounced.
 * One test kills a separate process that runs EndlessSaver and reopens its folder. The others make
 * writing fail, on the player's side through RefuseWrites or in the world's own storage, and then
 * look at the screen, the wallet and the files. Refusals end when their Cleanup is disposed, after
 * which values held in memory can be written.
 */
namespace Hearthold.Tests;

public sealed class BrokenDiskTests
{
    const string warning = "Your progress couldn't be saved";

    // Permissions do not stop an administrator, but a folder in the place of each file's draft stops anyone.
    static Cleanup RefuseWrites(string folder, params string[] also)
    {
        // A name in also may match a file that is already there. Without DistinctBy its folder
        // would be deleted twice, and the second attempt would throw.
        var drafts = Directory.GetFiles(folder).Concat(also.Select(name => Path.Combine(folder, name)))
            .Select(file => Directory.CreateDirectory(file + ".tmp")).DistinctBy(draft => draft.Name).ToList();
        return new(() => drafts.ForEach(draft => draft.Delete()));
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_the_profile_and_the_wallet_whole()
    {
        using var folder = new TempFolder();
        var dice = new Random(Trial.Seed);
        HashSet<string> ids = [];

        for (int kill = 0; kill < 8 * Trial.Effort; kill++)
        {
            using var saver = new ChildProcess(new("dotnet", [typeof(EndlessSaver).Assembly.Location, folder.Path]));
            // Waiting for 2 to 19 lines varies the moment of the kill. The folder is kept between
            // rounds, so the amounts go on rising from one process to the next.
            int saves = dice.Next(2, 20);
            Poll.Until(() => saver.Output.Split('\n').Length >= saves || saver.HasExited, () => saver.Errors);
            Assert.False(saver.HasExited, saver.Errors);
            saver.Kill();
            saver.WaitForExit();
            int confirmed = int.Parse(saver.Output.Split('\n')[^1]);

            using var next_start = EndlessSaver.Open(folder.Path);
            // The saver prints an amount only after flushing it. A kill between the two leaves the
            // disk one ahead of the last line, so after a printed 7 both 7 and 8 are right. The
            // name is checked separately because it may be a step ahead of the wallet, or behind
            // it.
            Assert.InRange(KindnessResourceController.GetObject().GetAmount(), confirmed, confirmed + 1);
            Assert.Contains(
                PlayerDataProvider.GetObject().GetPlayerName(), new[] { $"Robin {confirmed}", $"Robin {confirmed + 1}" });
            ids.Add(PlayerDataProvider.GetObject().GetPlayerId());
        }
        // One id over all rounds means that no restart took the profile for missing and made a new
        // player.
        Assert.Single(ids);
    }

    [Fact]
    public void A_disk_that_fills_during_play_is_reported_and_play_goes_on_until_there_is_room_again()
    {
        using var game = TestGame.OnMap(kindness: 400, Tile.InProgress(BuildingType.House2, at: (2, 2))).Advance(1);
        string[] Stored() => [game.StoredText("playerdata"), game.StoredText("player_resources2")];
        string[] before = Stored();
        int kindness;

        using (RefuseWrites(game.AllowErrors("Cannot save").DataFolder))
        {
            game.Build(BuildingType.Grass, 1, 1).ClickCell(2, 2).Press(Key.J).Until(() => game.Shows(warning));
            kindness = game.Kindness;

            // The files still hold the old values, so after the reconnection the amount can only
            // come from memory.
            Assert.Equal(kindness, game.Reconnect().Kindness);
            Assert.Contains(game.PlayerId, game.World.GetBuilding(new(2, 2))!.builders);
            Assert.Equal(before, Stored());
        }

        // Nothing is played once the folders are gone. What is found now was held back during the
        // refusal and written afterwards.
        Assert.Contains($"\"data\":{kindness}", game.ExpectError("Cannot save").StoredText("player_resources2"));
        Assert.Contains("joined_building", game.StoredText("local_user_metadata"));
    }

    [Fact]
    public void A_build_that_the_world_s_disk_has_no_room_for_stays_where_it_was_paid_for_and_is_stored_later()
    {
        using var world = new TempFolder();
        using var game = new TestGame(options => options with { DataDirectory = world.Path }).AsReturningPlayer(kindness: 400)
            .EnterMap(at: new(0, 0));

        game.World.RefuseWrites(true);
        game.Build(BuildingType.Grass, 1, 1).Advance(1);
        int kindness = game.Kindness;
        Assert.True(kindness < 400);

        Assert.Equal(kindness, game.Reconnect().Kindness);
        Assert.NotNull(game.Screen.GetViewAt(new(1, 1)));
        game.World.RefuseWrites(false);
        // The wait leaves the world time to try again. It must come before the restart, after
        // which the building can only come from the world's directory.
        game.Advance(16).RestartWorld();

        Assert.Equal(BuildingType.Grass, game.World.GetBuilding(new(1, 1))?.building_type);
    }

    [Fact]
    public void Whichever_file_cannot_be_written_a_new_player_is_told_and_is_not_left_waiting()
    {
        static bool IsStopped(TestGame game) => game.Shows("Nowhere to save");

        // Takes a new player from launch to the map. Each wait also ends at the "Nowhere to save"
        // screen, since a refused file may stop the start at any stage and the wait would
        // otherwise not end.
        static void Begin(TestGame game)
        {
            game.Launch().Until(() => Scene.Name != StartScene.Name || IsStopped(game));
            if (IsStopped(game)) return;
            Scene.Load(GameScene.Name);
            game.Until(() => game.Shows("HELLO!") || IsStopped(game)).Step(5);
            if (IsStopped(game)) return;
            game.Type("Robin").Press(Key.Return).Press(Key.Return).Until(() => game.Shows("A little gift")).Press(Key.Return);
            game.Until(() => game.Shows("GLOBAL SERVER") || IsStopped(game)).Press(Key.Return);
            game.Until(() => game.IsOnMap || IsStopped(game)).Advance(0.5);
        }

        using var healthy = new TestGame();
        Begin(healthy);
        // A start without trouble shows which files get written, so a file added to the game later
        // is tried here too.
        var files = Directory.GetFiles(healthy.DataFolder).Select(path => Path.GetFileName(path));

        foreach (string file in files.Where(name => name != "hearthold_log").Order())
        {
            using var game = new TestGame(healthy.World);
            using var refusal = RefuseWrites(game.DataFolder, file);

            Begin(game);

            Assert.True(IsStopped(game) || game.Shows(warning), file);
            game.ExpectError("Cannot save");
        }
    }
}
