using Hearthold.Desktop;
using Hearthold.Sdl;

return CommandLine.Run(
    args, settings => DesktopGame.Play(settings), Console.Out, Console.Error,
    message => MessageBox.ShowError($"{GameApp.Name} can't start", message));
