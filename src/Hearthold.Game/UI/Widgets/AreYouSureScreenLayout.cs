/*
 * Builds the dialog hidden and hands its two buttons to the component that listens to them.
 */
namespace Hearthold.Game;

public static class AreYouSureScreenLayout
{
    /// <summary>
    /// The buttons must share the layer of the modal's input blocker, which starves lower layers.
    /// </summary>
    const int layer = InputLayers.Dialog;

    public static AreYouSureScreen Build()
    {
        // Both are assigned inside the Row arguments, which C# evaluates before the As call reads
        // them.
        CustomButton accept, reject;
        return Widgets.Modal("AreYouSureScreen", layer,
            Widgets.TitledCard("Leave this map?", Theme.Roof, width: 380,
                Ui.Icon("intro/home", size: 130),
                Ui.Paragraph(Theme.Body, "Everything you built stays right here, ready for when you come back."),
                Ui.Row(gap: 16,
                    reject = Widgets.Button("Stay", Theme.Leaf, layer, Key.Escape),
                    accept = Widgets.Button("Leave", Theme.Roof, layer, Key.Return))))
            .As(new AreYouSureScreen { accept_button = accept, reject_button = reject });
    }
}
