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
        CloseCurrentPopup();
        CloseToolTip();
        current_popup = popup_config_dictionary[type].popup_object;
        frame.ShowTooltip(popup_config_dictionary[type]);
    }

    public void CloseToolTip()
    {
        if (open_tutorial is null) current_popup?.SetActive(false);
    }
}
