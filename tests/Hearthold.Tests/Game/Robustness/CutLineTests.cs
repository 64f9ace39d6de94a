/*
 * Cuts the connection at many moments and checks that the player gets back to a usable map with
 * the same name, wallet and experience. The first test tries each frame of joining in turn; the
 * second cuts at random moments of play and also looks for leaks. Belongings is read before and
 * after each cut, while Census and weak references show what old sessions leave in memory.
 */
using System.Runtime.CompilerServices;

namespace Hearthold.Tests;

public sealed class CutLineTests
{
    static (string, string?, int, int) Belongings(TestGame game) =>
        (game.PlayerId, game.Get<PlayerDataProvider>().GetPlayerName(), game.Kindness, game.Get<PlayerXpController>().GetAmount());

    // With a full wallet nothing regenerates, so any change is a loss.
    static TestGame RichPlayer() => TestGame.OnMap(kindness: 1200, level: 10);

    /// <summary>
    /// Inlined, this could leave the screen referenced from the caller's frame, and the collector
    /// would then count a finished session as alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference SessionOf(TestGame game) => new(game.Screen);

    [Fact]
    public void A_cut_at_any_frame_of_the_start_leads_back_to_the_map()
    {
        using var game = RichPlayer().Build(BuildingType.House1, 1, 1);
        var belongings = Belongings(game);

        bool reached_map = false;
        for (int frames = 0; !reached_map; frames++)
        {
            reached_map = game.StartJoining().Step(frames).IsOnMap;
            // Before a socket exists there is nothing to cut. The loop ends with the first frame
            // count that reaches the map, and that one is cut as well.
            if (game.Connection.Socket is null) continue;
            game.Reconnect();

            Assert.True(Wayfinder.IsFreeOnMap(game.Advance(0.5)), $"Cut after {frames} frames: {string.Join(" | ", game.Texts)}");
            Assert.Equal(belongings, Belongings(game));
            Assert.NotNull(game.Screen.GetViewAt(new(1, 1)));
        }
    }

    [Fact]
    public void A_hundred_cuts_during_play_lose_nothing_and_leave_nothing_behind()
    {
        using var game = RichPlayer();
        var dice = new Random(Trial.Seed);
        Key[] openers = [Key.None, Key.O, Key.M, Key.E, Key.R, Key.T, Key.H, Key.C];
        List<WeakReference> sessions = [];

        void CutRepeatedly(int times)
        {
            for (int cut = 0; cut < times; cut++)
            {
                // Alternating the type makes each build change the cell, so a lost build would
                // show up in the comparison below.
                game.Build(cut % 2 == 0 ? BuildingType.Grass : BuildingType.Sand, 1, 1);
                var belongings = Belongings(game);
                game.KeyDown(openers[cut % openers.Length]).Step(dice.Next(10));
                sessions.Add(SessionOf(game));

                game.Reconnect().KeyUp(openers[cut % openers.Length]);

                Assert.Equal(belongings, Belongings(game));
                Assert.Equal(
                    game.World.GetBuilding(new(1, 1))?.building_type, game.Grid.GetBuildingAtCell(new(1, 1))?.building_type);
            }
            game.Linger(seconds: 10, frames: 40);
        }

        // The first round uses each opener once, so whatever is created only once is already in
        // the first census.
        CutRepeatedly(openers.Length);
        var before = Census.Of(game.App);
        CutRepeatedly(100);
        var after = Census.Of(game.App);
        GC.Collect();

        // Whatever each session leaves behind is there a hundred times.
        Assert.All(after, kind => Assert.True(kind.Value - before.GetValueOrDefault(kind.Key) < 50, kind.Key));
        Assert.InRange(sessions.Count(session => session.IsAlive), 0, 2);
        // A reconnection that left its old line open would raise this count.
        Assert.Equal(1, game.World.Traffic.Connections);
        Assert.True(Wayfinder.IsFreeOnMap(game));
    }
}
