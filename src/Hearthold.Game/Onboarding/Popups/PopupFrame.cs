namespace Hearthold.Game;

/// <summary>What all popups share: their place on the screen, the dimming behind them, and the ways to dismiss them.</summary>
public sealed class PopupFrame : Component
{
    public required SceneObject full_screen_fade, popup_holder, skip_hint;
    public required CustomButton close_popup_button, escape_button, discord_button;

    public readonly Signal on_dismissed = new();

    public void ShowTutorial(PopupConfig config)
    {
        full_screen_fade.SetActive(true);
        Show(config.popup_object, config.anchor, InputLayers.Tutorial);
        close_popup_button.Object.SetActive(!config.is_interactive);
        skip_hint.SetActive(config.is_interactive);
        discord_button.Object.SetActive(config.type == PopupTutorialType.Discord);
    }

    public void ShowTooltip(SceneObject popup) => Show(popup, Anchor.Center, InputLayers.Dialog + 1);

    public void Hide()
    {
        full_screen_fade.SetActive(false);
        close_popup_button.Object.SetActive(false);
        skip_hint.SetActive(false);
        discord_button.Object.SetActive(false);
    }

    /// <summary>The fade lies under the HUD, so that what a popup points at stays bright, unless it has a screen to cover.</summary>
    public void DimScreens(bool dim) => full_screen_fade.OnLayer(dim ? Layers.Screen : Layers.UnderHud, InputLayers.Tutorial - 1);

    protected override void OnCreate()
    {
        foreach (var button in new[] { close_popup_button, escape_button, discord_button })
            WhileAlive(button.click_event.Listen(() => on_dismissed.Invoke()));
    }

    void Show(SceneObject popup, Anchor anchor, int sorting_order)
    {
        popup_holder.At(anchor).OnLayer(Layers.Screen, sorting_order);
        popup.SetActive(true);
    }
}
