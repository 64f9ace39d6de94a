/*
 * Starts the game; refusals go to the console and a message box.
 */
using Hearthold.Desktop;
using Hearthold.LocalServer;
using Hearthold.Sdl;

Terminal.Keep();

return CommandLine.Run(
    args, settings => DesktopGame.Play(settings), Console.Out, Console.Error,
    message => MessageBox.ShowError($"{GameApp.Name} can't start", message));
