using System.Diagnostics;
using Hearthold.Sdl;

namespace Hearthold.Tools;

/// <summary>What one loop's frames cost, in milliseconds and bytes.</summary>
public sealed class FrameSamples
{
    const int frames_a_turn = 10, warm_up_turns = 10;

    /// <summary>Until the picture is really drawn.</summary>
    public List<double> Whole { get; } = [];

    /// <summary>Until the picture is recorded, before the graphics driver has any of it.</summary>
    public List<double> Recording { get; } = [];
    public List<double> Allocated { get; } = [];

    /// <summary>The loops take short turns, so that whatever else the machine is doing weighs on all alike.</summary>
    public static FrameSamples[] Alternate(GlWindow window, int frames, params Action[] loops)
    {
        var samples = Array.ConvertAll(loops, _ => new FrameSamples());
        for (int turn = -warm_up_turns; turn * frames_a_turn < frames; turn++)
        {
            foreach (var (loop, kept) in loops.Zip(samples))
            {
                var target = turn < 0 ? new() : kept;
                for (int i = 0; i < frames_a_turn; i++) target.Measure(window, loop);
            }
        }
        return samples;
    }

    public static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);

    public static double Median(List<double> values) => Percentile(values, 50);

    public override string ToString() =>
        $"median {Median(Whole):F2} ms, 99th percentile {Percentile(Whole, 99):F2} ms, recording {Median(Recording):F2} ms";

    public void Measure(GlWindow window, Action draw)
    {
        long bytes_before = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        draw();
        var recording = Stopwatch.GetElapsedTime(start);
        window.Present(wait: true);
        var whole = Stopwatch.GetElapsedTime(start);
        Allocated.Add(GC.GetAllocatedBytesForCurrentThread() - bytes_before);
        Recording.Add(recording.TotalMilliseconds);
        Whole.Add(whole.TotalMilliseconds);
    }
}
