namespace Hearthold.Game;

/// <summary>What all popups share: their place on the screen, the dimming behind them, and the ways to dismiss them.</summary>
public sealed class PopupFrame : Component
{
    const float margin = 12;

    // For the HUD's buttons, and for the button that hangs under a card.
    const float side_room = 58, bottom_room = 40;

    public required SceneObject full_screen_fade, popup_holder;
    public required CustomButton close_popup_button, escape_button, discord_button;

    public readonly Signal on_dismissed = new();

    PopupConfig? shown;

    public void ShowTutorial(PopupConfig config)
    {
        full_screen_fade.SetActive(true);
        Show(config, InputLayers.Tutorial);
        close_popup_button.Object.SetActive(!config.is_interactive);
        discord_button.Object.SetActive(config.type == PopupTutorialType.Discord);
    }

    /// <summary>A tooltip points at nothing, so it stands in the middle.</summary>
    public void ShowTooltip(PopupConfig config) =>
        Show(new() { type = config.type, popup_object = config.popup_object }, InputLayers.Dialog + 1);

    public void Hide()
    {
        full_screen_fade.SetActive(false);
        close_popup_button.Object.SetActive(false);
        discord_button.Object.SetActive(false);
    }

    /// <summary>
    /// The fade lies under the HUD, so that what a popup points at stays bright, unless it has a screen to cover.
    /// </summary>
    public void DimScreens(bool dim) => full_screen_fade.OnLayer(dim ? Layers.Screen : Layers.UnderHud, InputLayers.Tutorial - 1);

    protected override void OnCreate()
    {
        foreach (var button in new[] { close_popup_button, discord_button })
            WhileAlive(button.click_event.Listen(() => on_dismissed.Invoke()));

        // One that teaches by doing stays until whoever showed it sees the player do it. It keeps the key all the same,
        // so that nothing beneath it hears Escape.
        WhileAlive(escape_button.click_event.Listen(() =>
        {
            if (shown is { is_interactive: false }) on_dismissed.Invoke();
        }));
        WhileAlive(App.Current.Display.Resized.Listen(Place));
    }

    void Show(PopupConfig config, int sorting_order)
    {
        shown = config;
        Place();
        popup_holder.OnLayer(Layers.Screen, sorting_order);
        config.popup_object.SetActive(true);
    }

    void Place()
    {
        if (shown is null) return;
        bool narrow = HudLayout.IsNarrow(App.Current.Display.Size);
        Object.Padded(margin, margin, narrow && shown.PointsAtButtons ? side_room : margin, margin);
        if (narrow && shown.PointsAtQuest) popup_holder.At(Anchor.Bottom, 0, bottom_room);
        else popup_holder.At(shown.anchor);
    }
}
