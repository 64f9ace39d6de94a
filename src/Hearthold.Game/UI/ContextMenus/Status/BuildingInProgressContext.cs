/*
 * Extends the builder display with buttons that depend on whether the local player is among the
 * builders: a join button if not, an invite button and a call for help if so. OnUpdateDisplay lets
 * the base fill building and builders first, then may show a tutorial popup, and last sets the
 * buttons.
 */
namespace Hearthold.Game;

/// <summary>A building site: the player may join it, and having joined may call for help.</summary>
public sealed class BuildingInProgressContext : BuildingStatusContext
{
    const float join_tutorial_after_seconds = 300, invite_tutorial_after_seconds = 420;

    public required UIJoinBuildButton join_button;
    public required StatusInviteButton invite_button;
    public required CustomButton discord_webhook_button;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        base.OnUpdateDisplay(cell, building_data);
        // Without building data the builders are empty, so the player counts as not joined and
        // neither tutorial is tried.
        bool joined = builders.Contains(PlayerDataProvider.GetObject().GetPlayerId());
        if (building_data is { build_in_progress: true })
        {
            if (joined) PlayInviteTutorialIfAble();
            else PlayJoinTutorialIfAble();
        }
        EnableContextSpecificButtons(joined);
    }

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), .. GetContextSpecificBoundsGetters()];

    protected override void SetContextPanel()
    {
        context_panel_controller.SetPanelBasedOnTab(UITabType.Builders, null);
        // Replaces the title that the tab has just written. The count stops at zero: 4 builders
        // where 3 are required give 0, not -1.
        context_panel_controller.SetInfo($"{Math.Max(MissingBuilders, 0)} helpers to complete this {building.building_name}");
    }

    static void PlayJoinTutorialIfAble()
    {
        if (!IsOverdue("joined_building", join_tutorial_after_seconds)) return;
        TutorialPopupManager.GetObject().DisplayPopupIfAble(PopupTutorialType.ContextJoin);
    }

    static void PlayInviteTutorialIfAble()
    {
        // The invite popup is limited to mobile; the join popup has no such limit.
        if (ApplicationDataProvider.GetObject().GetPlatform() != Platform.Mobile) return;
        if (!IsOverdue("clicked_invite_to_build", invite_tutorial_after_seconds)) return;
        TutorialPopupManager.GetObject().DisplayPopupIfAble(PopupTutorialType.ContextInvite);
    }

    /// <summary>
    /// Holds only while the flag is unset and play time is past the limit; at exactly 300 seconds a
    /// limit of 300 is not yet reached.
    /// </summary>
    static bool IsOverdue(string done_flag, float seconds) =>
        !LocalUserMetadataProvider.GetObject().GetValue<bool>(done_flag)
        && GlobalTimersProvider.GetObject().GetTime(GlobalTimersProvider.InGamePlaytime) > seconds;

    List<IBoundsGetter> GetContextSpecificBoundsGetters() => [invite_button, discord_webhook_button, join_button];

    void EnableContextSpecificButtons(bool is_player_joined)
    {
        join_button.Object.SetActive(!is_player_joined);
        invite_button.Object.SetActive(is_player_joined);
        discord_webhook_button.Object.SetActive(is_player_joined);
        // A hidden join button needs neither data nor an entrance.
        if (is_player_joined) return;
        join_button.SetBuilding(building, builders.Count);
        join_button.PlayEnterAnimation(0);
    }
}
