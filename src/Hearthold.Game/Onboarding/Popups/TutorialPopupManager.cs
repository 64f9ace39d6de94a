namespace Hearthold.Game;

/// <summary>Shows each popup tutorial once. Anyone may ask for one at any time; the manager decides whether now is a good moment.</summary>
public sealed partial class TutorialPopupManager : Component, IInitializable
{
    const float popup_cooldown_seconds = 5, discord_reward_delay_seconds = 0.3f;

    public required List<PopupConfig> popup_config_list;
    public required SceneObject full_screen_fade;
    public required CustomButton close_popup_button;

    readonly Dictionary<PopupTutorialType, PopupConfig> popup_config_dictionary = [];
    SceneObject? current_popup;
    PopupTutorialType current_popup_tutorial_type;
    bool display_started;
    double display_start_time;

    static PopupTutorialDataProvider Seen => PopupTutorialDataProvider.GetObject();

    public static TutorialPopupManager GetObject() => Scene.Get<TutorialPopupManager>();

    public bool Initialized() => Seen.Initialized();

    public bool IsTutorialDone(PopupTutorialType type) => Seen.GetPopupTutorialDoneByType(type);

    /// <summary>A tooltip counts.</summary>
    public bool HasActivePopup() => current_popup is { ActiveSelf: true };

    public bool IsKindnessPopup() => current_popup_tutorial_type == PopupTutorialType.Kindness;

    public bool IsContextJoinPopup() => current_popup_tutorial_type == PopupTutorialType.ContextJoin;

    public bool CanDisplayPopupBasedOnTimeFromDisplayStart() => display_started && Time.Now - display_start_time > popup_cooldown_seconds;

    public bool CanShowPopup(PopupTutorialType type, bool ignore_popup_cooldown = false)
    {
        if (!Initialized() || !popup_config_dictionary.TryGetValue(type, out var config)) return false;
        if (config.enforce_ui_layer && InputController.GetObject().GetTopUILayer() != InputLayers.Map) return false;
        if (IsTutorialDone(type) || HasActivePopup()) return false;
        if (!ignore_popup_cooldown && !CanDisplayPopupBasedOnTimeFromDisplayStart()) return false;
        return !CanvasGroupControllerManager.GetObject().IsAnyUIHidden(config.highlighted_ui_types);
    }

    public bool DisplayPopupIfAble(PopupTutorialType type, bool ignore_popup_cooldown = false)
    {
        if (!CanShowPopup(type, ignore_popup_cooldown)) return false;
        ShowPopup(popup_config_dictionary[type]);
        return true;
    }

    /// <summary>The wait runs here, because the chat button is put away as soon as it is clicked.</summary>
    public void DisplayDiscordRewardSoon()
    {
        StartRoutine(AfterDelay());

        System.Collections.IEnumerator AfterDelay()
        {
            yield return Wait.Seconds(discord_reward_delay_seconds);
            DisplayPopupIfAble(PopupTutorialType.DiscordReward);
        }
    }

    public void CloseCurrentPopup()
    {
        if (!full_screen_fade.ActiveSelf) return;
        AudioController.IfReady()?.ChangeThemeByScene();
        full_screen_fade.SetActive(false);
        close_popup_button.Object.SetActive(false);
        current_popup?.SetActive(false);
        CanvasGroupControllerManager.GetObject().ShowUI();
        Seen.SetPopupTutorialDoneByType(current_popup_tutorial_type);
    }

    protected override void OnCreate()
    {
        foreach (var config in popup_config_list) popup_config_dictionary[config.type] = config;
        WhileAlive(close_popup_button.click_event.Listen(CloseCurrentPopup));
        WhileAlive(GameEvents.on_display_start.Listen(OnDisplayStart));
    }

    void OnDisplayStart()
    {
        display_started = true;
        display_start_time = Time.Now;
    }

    void ShowPopup(PopupConfig config)
    {
        AudioController.IfReady()?.MuteTheme();
        full_screen_fade.SetActive(true);
        CanvasGroupControllerManager.GetObject().HideUI(config.highlighted_ui_types);
        current_popup = config.popup_object;
        current_popup_tutorial_type = config.type;
        current_popup.SetActive(true);
        close_popup_button.Object.SetActive(!config.is_interactive);
    }
}
