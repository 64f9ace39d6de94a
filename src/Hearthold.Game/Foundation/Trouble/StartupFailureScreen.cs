namespace Hearthold.Game;

/// <summary>Tells the player when a service of any scene could not start, since whatever needs it would wait for ever.</summary>
public sealed class StartupFailureScreen : Component
{
    public required SceneObject dialog;
    public required Label title, problem, detail, advice, log_path;
    public required CustomButton quit_button;

    protected override void OnCreate()
    {
        WhileAlive(StartupFailure.Reported.Listen(Show));
        WhileAlive(quit_button.click_event.Listen(App.Current.Quit));

        // A reloaded scene has new services, which get their own try. The start scene is never left with a failure.
        WhileAlive(Scene.Unloading.Listen(() => dialog.SetActive(false)));
    }

    void Show(StartupFailure failure)
    {
        // Later failures tend to follow from the first.
        if (dialog.ActiveSelf) return;
        (title.Text, problem.Text, detail.Text, advice.Text) = FailureWording.For(failure);
        log_path.Text = LogFileWriter.FilePath;
        dialog.SetActive(true);
    }
}
