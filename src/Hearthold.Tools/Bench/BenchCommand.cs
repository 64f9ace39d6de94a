using System.CommandLine;
using Hearthold.Sdl;

namespace Hearthold.Tools;

public static class BenchCommand
{
    public static Command Create()
    {
        var sprites = new Option<int>("--sprites") { Description = "How many sprites", DefaultValueFactory = _ => 3000 };
        var frames = new Option<int>("--frames") { Description = "Frames measured of each loop", DefaultValueFactory = _ => 300 };
        var command = new Command("bench", "Times the engine against a bare drawing loop. Build it in Release.") { sprites, frames };
        command.SetAction(parsed =>
        {
            using var window = new GlWindow("Benchmark", 1280, 720, offscreen: true);
            var renderer = new SceneRenderer(window.Gpu, new Atlas(first_folder: "intro"));
            renderer.FinishLoading();
            return SpriteBench.Run(window, renderer, parsed.GetValue(sprites), Math.Max(parsed.GetValue(frames), 1)) ? 0 : 1;
        });
        return command;
    }
}
