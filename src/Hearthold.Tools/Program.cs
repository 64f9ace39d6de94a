using System.CommandLine;
using Hearthold.Tools;

return new RootCommand("Tools for working on Hearthold")
{
    ScreensCommand.Create(),
}.Parse(args).Invoke();
