/*
 * Plays over a data folder with two spoilt files and checks that the player learns of both in one
 * message, and not again after a reconnection or in the next run. Three games use the folder in
 * turn, and the first two are each disposed before the next one starts.
 */
namespace Hearthold.Tests;

public class DamagedSaveTests
{
    const string told = "couldn't be read";

    [Fact]
    public void Files_set_aside_are_told_in_one_word_by_name_with_what_starts_afresh_and_only_once()
    {
        using var folder = new TempFolder();
        // This run leaves real files of a level 4 player, so level 1 further down shows that the
        // progress was lost.
        using (var earlier = new TestGame(data_folder: folder.Path)) earlier.AsReturningPlayer(level: 4);
        // One is read by the lasting services as the game starts, the other once the game scene is up.
        foreach (string name in new[] { "player_emblem_data", "player_xp" }) File.WriteAllText(folder[name], "garbage");

        using (var game = new TestGame(data_folder: folder.Path))
        {
            game.StartJoining().UntilOnMap().ExpectError("Cannot read");
            Assert.Equal(1, game.Level);
            // Comparing with a list of one text rules out a separate notice for each file.
            Assert.Equal(
                [
                    "Some of your saved files couldn't be read, and have been set aside.\nStarting afresh:\n"
                    + "player_emblem_data: your emblems\nplayer_xp: your level and experience",
                ],
                game.Texts.Where(text => text.Contains(told)));

            // Long enough to read, and not again at a reload.
            game.Advance(10);
            Assert.True(game.Shows(told));
            game.Advance(2.5);
            Assert.False(game.Shows(told));
            // Losing the server makes the game load its map again, which must not repeat the
            // notice.
            game.Server.Drop();
            game.UntilOnMap().Advance(1);
            Assert.False(game.Shows(told));
        }

        using var next_run = new TestGame(data_folder: folder.Path).StartJoining().UntilOnMap();
        Assert.False(next_run.Advance(1).Shows(told));
        Assert.True(File.Exists(folder["player_xp.unreadable"]) && File.Exists(folder["player_emblem_data.unreadable"]));
    }
}
