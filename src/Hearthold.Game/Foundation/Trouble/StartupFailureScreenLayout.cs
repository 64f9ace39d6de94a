/*
 * Builds the dialog for a failed start and hands its labels and quit button to
 * StartupFailureScreen, which fills them in when a failure is reported.
 */
namespace Hearthold.Game;

public static class StartupFailureScreenLayout
{
    /// <summary>
    /// The modal, its button and the group's layer call share this one value, so they have to
    /// change together.
    /// </summary>
    const int layer = InputLayers.Failure;

    public static StartupFailureScreen Build()
    {
        // Declared ahead because they are assigned in the midst of the nested calls below, then
        // passed to the component.
        Label title, problem, detail, advice, log_path;
        CustomButton quit;
        var dialog = Widgets.Modal("StartupFailure", layer,
            Widgets.TitledCard(title = Ui.Label(Theme.Button.Sized(21)), Theme.Roof, width: 500,
                Ui.Icon("intro/home", size: 110),
                problem = Ui.Paragraph(Theme.Body),
                Ui.Panel(Theme.Linen, radius: 12, detail = Ui.Paragraph(Theme.Caption.In(Theme.Ink))).FillWidth().Padded(12, 9),
                advice = Ui.Paragraph(Theme.Body),
                Ui.Column(gap: 0,
                    Ui.Label(Theme.Caption, "The details are in the log:"),
                    log_path = Ui.Paragraph(Theme.Caption)),
                quit = Widgets.Button("Quit", Theme.Roof, layer, Key.Escape)));

        // The component belongs to the group around the dialog, so it can go on listening while
        // the dialog is inactive.
        return Ui.Group("StartupFailureScreen", dialog.OnLayer(Layers.Notice, layer)).As(new StartupFailureScreen
        {
            dialog = dialog,
            title = title,
            problem = problem,
            detail = detail,
            advice = advice,
            log_path = log_path,
            quit_button = quit,
        });
    }
}
