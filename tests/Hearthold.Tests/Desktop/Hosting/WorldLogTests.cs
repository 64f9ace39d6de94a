/*
 * Writes through the real log into a temporary folder, closes it and reads the files back. The
 * first test checks which lines outlive the bound on size, the second what becomes of a line that
 * could not be written and of a text with a line break in it.
 */
using Hearthold.Desktop;

namespace Hearthold.Tests;

public class WorldLogTests
{
    const string time = @"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d ";

    [Fact]
    public void The_log_keeps_the_newest_lines_with_their_times_in_two_files_of_its_bound_over_any_number_of_starts()
    {
        using var world = new TempFolder();
        // Six starts of 30 lines at about 56 bytes each come to some 10,000 bytes, far more than
        // two files of 2000 can hold.
        const int bound = 2000;
        List<string> said = [];
        for (int start = 0; start < 6; start++)
        {
            using var log = new WorldLog(world.Path, TimeProvider.System, bound);
            for (int line = 0; line < 30; line++)
            {
                said.Add($"The window of start {start} said line {line}.");
                log.Write(said[^1]);
            }
        }

        string[] files = [world[WorldLog.OldFileName], world[WorldLog.FileName]];
        // The old file must be nearly full, since a new one is begun only when the next line would
        // not fit.
        Assert.InRange(new FileInfo(files[0]).Length, bound - 100, bound);
        Assert.InRange(new FileInfo(files[1]).Length, 1, bound);
        var kept = files.SelectMany(File.ReadAllLines).ToList();
        Assert.All(kept, line => Assert.Matches(time, line));
        // The time and the space after it take 20 characters. Comparing with the tail of what was
        // said shows that no line went missing between the two files.
        Assert.Equal(said[^kept.Count..], kept.Select(line => line[20..]));
    }

    [Fact]
    public void A_line_that_a_full_disk_refuses_waits_for_the_next_and_a_quoted_line_cannot_pass_for_one_of_the_log_s_own()
    {
        using var world = new TempFolder();
        // Every write to it fails as on a full disk.
        File.CreateSymbolicLink(world[WorldLog.FileName], "/dev/full");
        using (var log = new WorldLog(world.Path, TimeProvider.System))
        {
            log.Write("The world has no room on its disk.");
            // This removes the link and not the device, so the next write makes an ordinary file,
            // which must then get both lines.
            File.Delete(world[WorldLog.FileName]);
            log.Write("A request failed: Ann sent\n2026-01-01 00:00:00 Ann banned Bob.");
        }

        var lines = File.ReadAllLines(world[WorldLog.FileName]);
        Assert.Equal(3, lines.Length);
        Assert.Matches(time + "The world has no room on its disk.$", lines[0]);
        Assert.Matches(time + "A request failed: Ann sent$", lines[1]);
        // The indent keeps the second half of a message from starting with a time, as real entries
        // do.
        Assert.Equal("    2026-01-01 00:00:00 Ann banned Bob.", lines[2]);
    }
}
