/*
 * Renders every clip of the audio library to a WAV file and prints one table row of levels for
 * each, under a header with matching column widths.
 */
using System.CommandLine;

namespace Hearthold.Tools;

public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files go" };
        var command = new Command("sounds", "Writes every cue and stem as a WAV file, and prints its levels") { folder };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(folder)));
        return command;
    }

    static void Write(DirectoryInfo folder)
    {
        // Does nothing when the folder already exists; files of the same name in it are
        // overwritten below.
        folder.Create();
        Console.WriteLine($"{"clip",-40} seconds  peak dB  loudest  average    seam");
        foreach (var clip in AudioLayout.Library.Entries.SelectMany(entry => entry.Clips))
        {
            // Rendered once, so the printed levels describe exactly the samples that were written.
            var waveform = clip.Render();
            using var file = File.Create(Path.Combine(folder.FullName, $"{clip.Name}.wav"));
            waveform.WriteWav(file);

            var (peak, loudest, average, seam) = SoundLevels.Of(waveform);
            Console.WriteLine($"{clip.Name,-40} {waveform.Seconds,7:F2} {peak,8:F1} {loudest,8:F1} {average,8:F1} {seam,7:F4}");
        }
    }
}
