using static Hearthold.Game.PopupTutorialType;

namespace Hearthold.Game;

// The same popups for the tooltip browser: as often as wanted, and with nothing dimmed, muted or recorded.
public sealed partial class TutorialPopupManager
{
    public static List<PopupTutorialType> GetPopupTutorialEnumList() => [.. Enum.GetValues<PopupTutorialType>()];

    public static List<PopupTutorialType> GetTooltipSkipList() => [ContextSwipe, ContextTabs, MapNavigation, DiscordReward];

    public List<PopupTutorialType> GetTooltipList() =>
        [.. GetPopupTutorialEnumList().Except(GetTooltipSkipList()).Where(popup_config_dictionary.ContainsKey)];

    public void DisplayToolTipPopupIfAble(PopupTutorialType type)
    {
        if (!GetTooltipList().Contains(type)) return;

        // One that teaches by doing waits out of sight for its caller, who alone may close it.
        if (open_tutorial is not { is_interactive: true }) CloseCurrentPopup();
        CloseToolTip();
        current_popup = popup_config_dictionary[type].popup_object;
        frame.ShowTooltip(popup_config_dictionary[type]);
    }

    public void CloseToolTip()
    {
        if (current_popup != open_tutorial?.popup_object) current_popup?.SetActive(false);
    }
}
