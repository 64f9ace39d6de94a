namespace Hearthold.Tests;

static class Wayfinder
{
    /// <summary>The map and its HUD are on show, and nothing stands between them and the player.</summary>
    public static bool IsFreeOnMap(TestGame game)
    {
        game.App.MakeCurrent();
        return Scene.Name == GameScene.Name && game.IsOnMap && game.Connection.IsConnected()
            && InputController.GetObject() is { IsLocked: false } hub && hub.GetTopUILayer() == InputLayers.Map
            && game.Screen.full_screen_button is { IsServed: true, AcceptsClicks: true } && game.Screen.full_screen_scroll.IsServed
            && !game.Get<ConnectionScreenController>().connect_background.ActiveSelf
            && !game.Get<CanvasGroupControllerManager>().IsAnyUIHidden([CanvasGroupType.Settings, CanvasGroupType.ContextUI]);
    }
}
