namespace Hearthold.Game;

/// <summary>The menus that show a building's builders.</summary>
public static class StatusMenusLayout
{
    public static BuildingStatusContext Status() =>
        Builders(out var slots, out var tile)
            .As(new BuildingStatusContext { status_button_list = slots, selected_tile_display = tile });

    public static StatusContextTabScope HelpersTab() =>
        Builders(out var slots, out var tile)
            .As(new StatusContextTabScope { status_button_list = slots, selected_tile_display = tile });

    public static BuildingInProgressContext InProgress()
    {
        var join = ContextButtonsLayout.JoinButton();
        var invite = ContextButtonsLayout.InviteButton();
        var call_for_help = CommunityButtonsLayout.CallForHelp();
        return Builders(out var slots, out var tile, join, invite, call_for_help).As(new BuildingInProgressContext
        {
            status_button_list = slots,
            selected_tile_display = tile,
            join_button = join,
            invite_button = invite,
            discord_webhook_button = call_for_help,
        });
    }

    public static BuildingUnderCorruptionContext Corrupted()
    {
        var join = ContextButtonsLayout.JoinCorruptedButton();
        return Builders(out var slots, out var tile, join)
            .As(new BuildingUnderCorruptionContext { status_button_list = slots, selected_tile_display = tile, join_button = join });
    }

    /// <summary>The root of such a menu: the tile, its builders, and any buttons beside them or, short of room, beneath.</summary>
    public static SceneObject Builders(out List<UiAvatarStatusButton> slots, out UITileDisplay tile, params SceneObject[] actions)
    {
        slots = ContextButtonsLayout.AvatarSlots();
        var builders = Ui.Row(gap: 0, ContextWidgets.Portrait(out tile), ContextWidgets.SlotRow(slots));
        if (actions.Length == 0) return ContextWidgets.Menu(ContextWidgets.MediumWidth, builders);

        var content = Ui.Stack(builders, Ui.Row(gap: 10, actions).Padded(0, 0, 0, 6)).Adapting((each, canvas) =>
            _ = ContextWidgets.IsNarrow(canvas) ? each.Flowing(Flow.Column, gap: 2) : each.Flowing(Flow.Row, gap: 18));
        return ContextWidgets.Menu(ContextWidgets.MediumWidth + 180, content);
    }
}
