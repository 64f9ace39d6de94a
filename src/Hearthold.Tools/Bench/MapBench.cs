/*
 * Measures the game scene under three loads: a full map standing still, a map panned while builds
 * pour in, and a map that knows a great many cells. Each method opens a BenchGame on the shared
 * screen and world, times it through FrameSamples and hands the figures to the scorecard. Two of
 * them judge by ratio, taking turns with a bare loop or a second game, while Panning times one
 * game alone and compares its slow frames with its median. CenterCell and CellsKnown go through
 * the static GameGrid lookup and take no game.
 */
using System.Diagnostics;
using static Hearthold.Tools.FrameSamples;

namespace Hearthold.Tools;

/// <summary>The real game scene at its busiest.</summary>
static class MapBench
{
    const int panning_seconds = 60, builds_a_second = 200, few_cells = 10_000, many_cells = 1_000_000;

    static Cell CenterCell => GameGrid.GetObject().GetCellFromWorldPosition(Vector2.Zero);
    static int CellsKnown => GameGrid.GetObject().GetBuildingCount();

    /// <summary>
    /// One frame is drawn first, since the bare loop is built from what that frame reports: the
    /// number of sprites and the side of a square with their mean area. For example, 2,000 sprites
    /// covering 4,608,000 square pixels average 2,304, which gives squares of 48 px. The ratios
    /// then compare like amounts of drawing.
    /// </summary>
    public static void AtRest(Scorecard card, BenchScreen screen, BusyWorld world, int frames)
    {
        using var game = new BenchGame(screen, world);
        game.Frame();
        screen.Window.Present(wait: true);
        int count = screen.Renderer.SpritesDrawn, size = (int)MathF.Round(MathF.Sqrt(screen.Renderer.SpriteArea / count));
        int avatars = Scene.All<OnMapAvatarDisplay>().Count(avatar => avatar.IsActiveAndEnabled);
        using var bare_loop = new BareLoop(screen.Window, count, size);

        var samples = Alternate(screen.Window, frames, bare_loop.Draw, game.Frame);

        var (bare, real) = (samples[0], samples[1]);
        card.Heading($"A fully built map at the widest zoom, with {avatars} players, the HUD and a menu");
        card.Note("sprites", $"{count}, as large as squares of {size} px on average");
        card.Note("bare loop", bare);
        card.Note("game", real);
        card.Limit("frame / bare frame", Median(real.Whole) / Median(bare.Whole), 1.5);
        card.Limit("logic and recording / bare frame", Median(real.Recording) / Median(bare.Whole), 0.2);
        card.Limit("allocation in a frame, mean", real.Allocated.Average(), 255, " bytes");
    }

    /// <summary>
    /// Holds D down so that the view moves east while a second thread pushes builds around its
    /// centre. The locals center and builds tie the two together: the frame loop sets center after
    /// each frame, the builder reads it and counts builds, and the loop ends when the builder is
    /// done.
    /// </summary>
    public static void Panning(Scorecard card, BenchScreen screen, BusyWorld world)
    {
        using var game = new BenchGame(screen, world);
        // Zero frames still run the warm-up turns, ten of ten frames, whose samples are thrown
        // away.
        Alternate(screen.Window, frames: 0, game.Frame);
        var samples = new FrameSamples();
        var center = CenterCell;
        int builds = 0, cells_before = CellsKnown;

        // Setting up has left garbage that is not the game's.
        GC.Collect();
        // These readings come after the forced collection, so that it is not counted against the
        // game.
        var (full_before, paused_before) = (GC.CollectionCount(2), GC.GetTotalPauseDuration());
        long blocking_before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        var clock = Stopwatch.StartNew();
        var building = Task.Factory.StartNew(KeepBuilding, TaskCreationOptions.LongRunning);
        game.App.Input.SetKey(Key.D, down: true);
        while (!building.IsCompleted)
        {
            // The next frame is due one frame time after this one starts. A frame that overruns
            // leaves a negative rest, which is raised to zero because Thread.Sleep rejects most
            // negative spans.
            double due = clock.Elapsed.TotalSeconds + TestApp.FrameSeconds;
            samples.Measure(screen.Window, game.Frame);
            center = CenterCell;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(due - clock.Elapsed.TotalSeconds, 0)));
        }
        // The task has ended by now; this rethrows what may have stopped it early, before the
        // figures are reported.
        building.GetAwaiter().GetResult();
        // If the key had no effect, the figures would describe a map at rest, so the run fails
        // instead.
        if (center.x < 2 * Chunks.DefaultSize) throw new InvalidOperationException("The map has not moved.");

        card.Heading($"Panning for {panning_seconds} s over {CellsKnown - cells_before} new cells, while {builds} builds arrive");
        card.Note("game", samples);
        card.Limit("99th percentile / median", Percentile(samples.Whole, 99) / Median(samples.Whole), 2);
        card.Limit("full garbage collections", GC.CollectionCount(2) - full_before, 0);
        card.Note("any of them blocking", GC.GetGCMemoryInfo(GCKind.FullBlocking).Index == blocking_before ? "no" : "yes");
        card.Note("paused for collections", $"{(GC.GetTotalPauseDuration() - paused_before).TotalMilliseconds:F0} ms in all");

        void KeepBuilding()
        {
            // Wakes about every 5 ms and catches up with the clock rather than counting its
            // sleeps, so a late wake-up does not lower the rate. At 1.5 s, 300 builds are due.
            // Capping the time at 60 s makes the total exactly 12,000, which is also what ends the
            // loop.
            for (; builds < panning_seconds * builds_a_second; Thread.Sleep(5))
            {
                int due = (int)(Math.Min(clock.Elapsed.TotalSeconds, panning_seconds) * builds_a_second);
                for (; builds < due; builds++) world.BuildNear(center, game.PlayerId);
            }
        }
    }

    /// <summary>
    /// The small map is filled before the second game exists, because CellsKnown cannot be told
    /// which game to count.
    /// </summary>
    public static void KnownCells(Scorecard card, BenchScreen screen, BusyWorld world, int frames)
    {
        using var few = new BenchGame(screen, world);
        Learn(few, few_cells);
        using var many = new BenchGame(screen, world);
        var (cells_before, bytes_before) = (CellsKnown, GC.GetTotalMemory(forceFullCollection: true));
        Learn(many, many_cells);
        // Both totals are read after a forced full collection, so the difference is what stays
        // alive, divided by the cells learnt in between.
        double bytes_a_cell = (GC.GetTotalMemory(forceFullCollection: true) - bytes_before) / (double)(CellsKnown - cells_before);

        var samples = Alternate(screen.Window, frames, few.Frame, many.Frame);

        card.Heading($"Knowing {many_cells:N0} cells against {few_cells:N0}");
        card.Note("few", samples[0]);
        card.Note("many", samples[1]);
        card.Limit("frame with many / with few", Median(samples[1].Whole) / Median(samples[0].Whole), 1.1);
        card.Limit("memory of a cell", bytes_a_cell, 250, " bytes");

        // Through the socket, so that the records are what the game would really keep.
        void Learn(BenchGame game, int cells)
        {
            // The chunks start at row 300, beyond the built map's last row, 49, so their cells are
            // new. That matters, because the wait below expects the count to grow by the full side
            // * side. They are laid in rows of 40: chunk 41 has its corner at (side, 300 + side).
            const int side = Chunks.DefaultSize, columns = 40, far_north = 300;
            for (int chunk = 0; CellsKnown < cells; chunk++)
            {
                int expected = CellsKnown + side * side;
                world.SendChunk(new(chunk % columns * side, far_north + chunk / columns * side), side, game.PlayerId);
                game.Until(() => CellsKnown >= expected);
            }
        }
    }
}
