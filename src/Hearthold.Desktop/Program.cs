using Hearthold.Desktop;

return CommandLine.Run(args, settings => DesktopGame.Play(settings), Console.Out, Console.Error);
