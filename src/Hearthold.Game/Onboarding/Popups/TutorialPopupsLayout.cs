namespace Hearthold.Game;

public static class TutorialPopupsLayout
{
    public static TutorialPopupManager Build()
    {
        var fade = Ui.Panel(Theme.Dim, radius: 0).Covering().Hidden();
        var close = Widgets.Button("Got it!", Theme.Leaf, InputLayers.Tutorial, Key.Return).Hidden();
        return Ui.Screen("TutorialPopupManager", fade, close).OnLayer(Layers.Screen, InputLayers.Tutorial)
            .As(new TutorialPopupManager { popup_config_list = [], full_screen_fade = fade, close_popup_button = close });
    }
}
