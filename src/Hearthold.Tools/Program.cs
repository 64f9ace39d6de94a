using System.CommandLine;
using Hearthold.Tools;

return new RootCommand("Tools for working on Hearthold")
{
    ScreensCommand.Create(),
    TilesCommand.Create(),
    SoundsCommand.Create(),
}.Parse(args).Invoke();
