using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// Shows each popup tutorial once. Anyone may ask for one at any time; the manager decides whether now will do.
/// </summary>
public sealed partial class TutorialPopupManager : Component, IInitializable, ILateUpdate
{
    const float popup_cooldown_seconds = 5, discord_reward_delay_seconds = 0.3f;

    public required List<PopupConfig> popup_config_list;
    public required PopupFrame frame;

    readonly Dictionary<PopupTutorialType, PopupConfig> popup_config_dictionary = [];
    SceneObject? current_popup;
    PopupTutorialType current_popup_tutorial_type;

    /// <summary>The tutorial that has been opened and not yet closed. A tooltip is none.</summary>
    PopupConfig? open_tutorial;
    bool display_started;
    double display_start_time;

    static PopupTutorialDataProvider Seen => PopupTutorialDataProvider.GetObject();
    static CanvasGroupControllerManager HudGroups => CanvasGroupControllerManager.GetObject();

    public static TutorialPopupManager GetObject() => Scene.Get<TutorialPopupManager>();

    public bool Initialized() => Seen.Initialized();

    public bool IsTutorialDone(PopupTutorialType type) => Seen.GetPopupTutorialDoneByType(type);

    /// <summary>A tooltip counts, and so does a tutorial that is waiting for a celebration to end.</summary>
    public bool HasActivePopup() => open_tutorial is not null || current_popup is { ActiveSelf: true };

    /// <summary>Open, whether it is in sight or has given way for a while.</summary>
    public bool IsOpen(PopupTutorialType type) => open_tutorial?.type == type;

    public bool IsInSight(PopupTutorialType type) => IsOpen(type) && open_tutorial!.popup_object.ActiveSelf;

    public bool IsKindnessPopup() => current_popup_tutorial_type == PopupTutorialType.Kindness;

    public bool IsContextJoinPopup() => current_popup_tutorial_type == PopupTutorialType.ContextJoin;

    public bool CanDisplayPopupBasedOnTimeFromDisplayStart() =>
        display_started && Time.Now - display_start_time > popup_cooldown_seconds;

    public bool CanShowPopup(PopupTutorialType type, bool ignore_popup_cooldown = false)
    {
        if (!Initialized() || !popup_config_dictionary.TryGetValue(type, out var config)) return false;
        if (config.enforce_ui_layer && InputController.GetObject().GetTopUILayer() != InputLayers.Map) return false;
        if (IsTutorialDone(type) || HasActivePopup()) return false;
        if (!ignore_popup_cooldown && !CanDisplayPopupBasedOnTimeFromDisplayStart()) return false;
        return !HudGroups.IsAnyUIHidden(config.highlighted_ui_types);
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

        IEnumerator AfterDelay()
        {
            yield return Wait.Seconds(discord_reward_delay_seconds);
            DisplayPopupIfAble(PopupTutorialType.DiscordReward);
        }
    }

    public void CloseCurrentPopup()
    {
        if (open_tutorial is null) return;
        Withdraw();
        Seen.SetPopupTutorialDoneByType(current_popup_tutorial_type);
    }

    public void CloseIfOpen(PopupTutorialType type)
    {
        if (IsOpen(type)) CloseCurrentPopup();
    }

    /// <summary>
    /// Takes an open popup away unseen, when what it teaches has gone: whoever showed it may offer it again, and the
    /// others need not wait for it.
    /// </summary>
    public void WithdrawUnseen(PopupTutorialType type)
    {
        if (IsOpen(type)) Withdraw();
    }

    /// <summary>
    /// One that teaches by doing gives way to a dialog or a celebration that opens beneath it, and comes back after it,
    /// so as not to cover what it teaches.
    /// </summary>
    public void LateUpdate()
    {
        if (open_tutorial is not { } config) return;
        int layer_beneath = InputController.GetObject().GetTopUILayerBelow(InputLayers.Tutorial);
        bool gives_way = config.is_interactive && layer_beneath >= InputLayers.Dialog;

        if (gives_way && config.popup_object.ActiveSelf) ShowUI();
        else if (!gives_way && !config.popup_object.ActiveSelf) ShowPopup(config);
        frame.DimScreens(layer_beneath != InputLayers.Map);
    }

    protected override void OnCreate()
    {
        foreach (var config in popup_config_list) popup_config_dictionary[config.type] = config;
        WhileAlive(frame.on_dismissed.Listen(CloseCurrentPopup));
        WhileAlive(GameEvents.on_display_start.Listen(OnDisplayStart));
    }

    void OnDisplayStart()
    {
        display_started = true;
        display_start_time = Time.Now;
    }

    void Withdraw()
    {
        open_tutorial = null;
        AudioController.IfReady()?.ChangeThemeByScene();
        ShowUI();
    }

    void ShowPopup(PopupConfig config)
    {
        AudioController.IfReady()?.MuteTheme();
        HudGroups.HideUI(config.highlighted_ui_types);
        (open_tutorial, current_popup, current_popup_tutorial_type) = (config, config.popup_object, config.type);
        frame.ShowTutorial(config);
    }

    void ShowUI()
    {
        frame.Hide();
        current_popup?.SetActive(false);
        HudGroups.ShowUI();
    }
}
