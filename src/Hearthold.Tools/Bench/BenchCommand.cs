/*
 * Defines the bench command and runs the chosen measurements in a fixed order, whatever order they
 * are named in. They share one Scorecard, whose AllMet decides the exit code. The play part runs
 * in a process of its own, while the others draw on a common BenchScreen.
 */
using System.CommandLine;

namespace Hearthold.Tools;

public static class BenchCommand
{
    static readonly string[] parts = ["play", "sprites", "map", "panning", "cells"];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "The measurements to take",
            DefaultValueFactory = _ => parts,
            AllowMultipleArgumentsPerToken = true,
        }.AcceptOnlyFromAmong(parts);
        var frames = new Option<int>("--frames") { Description = "Frames measured of each loop", DefaultValueFactory = _ => 300 };
        var command = new Command("bench", "Measures the game's speed and memory. Start it with ./bench.sh.") { only, frames };
        command.Add(PlayBench.SessionCommand());
        // A frame count below 1 is raised to 1.
        command.SetAction(parsed => Run(parsed.GetRequiredValue(only), Math.Max(parsed.GetValue(frames), 1)) ? 0 : 1);
        return command;
    }

    static bool Run(string[] wanted, int frames)
    {
        var card = new Scorecard();
        if (wanted.Contains("play")) PlayBench.RunInOwnProcess(card);
        // With play as the only choice, neither the screen nor the world is created.
        if (wanted is ["play"]) return card.AllMet;

        using var screen = new BenchScreen();
        if (wanted.Contains("sprites")) SpriteBench.Run(card, screen, frames);

        // Created after the sprite measurement, so that the world cannot weigh on it.
        using var world = new BusyWorld();
        if (wanted.Contains("map")) MapBench.AtRest(card, screen, world, frames);
        if (wanted.Contains("panning")) MapBench.Panning(card, screen, world);
        if (wanted.Contains("cells")) MapBench.KnownCells(card, screen, world, frames);
        return card.AllMet;
    }
}
