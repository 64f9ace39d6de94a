/*
 * Keeps a record of each presented frame and turns the list into start-up and loading figures at
 * the end. OnPresented is called after a picture reaches the window and notes the time, the scene
 * and what was ready; Report searches that list afterwards. Report needs a run that has shown the
 * intro, finished loading the art, built the game scene and reached the map, since a missing stage
 * makes its lookup throw.
 */
using System.Diagnostics;

namespace Hearthold.Tools;

/// <summary>When each picture of a run reached the window, in seconds from its launch, and what was going on.</summary>
sealed class PlayDiary(long launched)
{
    readonly List<Frame> frames = [];
    SceneObject? last_scene_object;

    public void OnPresented()
    {
        double now = Stopwatch.GetElapsedTime(launched).TotalSeconds;
        // The scene's InitAwaiter object serves as its identity. Comparing objects instead of
        // names also catches a reload, where the name stays the same but the object is new.
        var scene_object = Scene.Find<InitAwaiter>()?.Object;
        bool intro_playing = Scene.Find<SceneNavigator>() is { intro_started: true };
        // A frame's cost is the gap since the one before it, so pictures at 2.000 s and 2.016 s
        // give 16 ms. The first has no predecessor and gets 0.
        frames.Add(new(now, Milliseconds: frames is [.., var last] ? (now - last.Seconds) * 1000 : 0, Scene.Name,
            BeginsScene: scene_object != last_scene_object, intro_playing, App.Current.Platform.ArtReady, BenchProfile.IsOnMap()));
        last_scene_object = scene_object;
    }

    public void Report(Scorecard card)
    {
        using var process = Process.GetCurrentProcess();
        double peak = process.PeakWorkingSet64 / 1e6;
        var (intro, art) = (frames.First(frame => frame.IntroPlaying), frames.First(frame => frame.ArtReady));
        var loads = frames.Where(frame => frame is { BeginsScene: true, Scene: GameScene.Name }).ToList();
        // The frame that first finds the art ready is appended, because the filter leaves it out
        // although its gap began while loading was still going on.
        var while_loading = frames.Where(frame => frame is { IntroPlaying: true, ArtReady: false }).Append(art);

        card.Heading($"The program in a window, from its launch through {frames[^1].Seconds:F0} s of play");
        card.Note("first frame", $"{frames[0].Seconds:F2} s, {(frames[0].Scene == "" ? "before" : "after")} any scene is built");
        card.Note("intro begins", $"{intro.Seconds:F2} s");
        card.Limit("art ready, into the intro", art.Seconds - intro.Seconds, 3, " s");
        // The intro's first frame is left out, as its gap reaches back before the intro began. The
        // rest are sorted so that the middle one can serve as the median.
        var intro_frames = frames.Where(frame => frame.IntroPlaying && frame.Scene == intro.Scene && frame != intro)
            .Select(frame => frame.Milliseconds).Order().ToList();
        card.Note("longest frame until then",
            $"{while_loading.Max(frame => frame.Milliseconds):F0} ms, where the intro's frames take {intro_frames[intro_frames.Count / 2]:F0} ms");
        card.Note("on the map", $"{frames.First(frame => frame.OnMap).Seconds:F2} s");
        // The first and last builds of the game scene are compared; a run with a single load would
        // show the same figure twice.
        card.Note("frame that builds the game scene",
            $"{loads[0].Milliseconds:F0} ms at first, {loads[^1].Milliseconds:F0} ms at a reload");
        card.Limit("peak memory", peak, 400, " MB");
    }

    readonly record struct Frame(
        double Seconds, double Milliseconds, string Scene, bool BeginsScene, bool IntroPlaying, bool ArtReady, bool OnMap);
}
