/*
 * Parses the arguments, runs the chosen command and returns its exit code.
 */
using System.CommandLine;
using Hearthold.Tools;

return new RootCommand("Tools for working on Hearthold")
{
    AreaCommand.Create(),
    BenchCommand.Create(),
    PlayCommand.Create(),
    ScreensCommand.Create(),
    TilesCommand.Create(),
    SoundsCommand.Create(),
}.Parse(args).Invoke();
