namespace Hearthold.Game;

/// <summary>The menus that show a building's builders.</summary>
public static class StatusMenusLayout
{
    // The panel grows with its builders from here, which is room for the longest title.
    const float least_width = 400, least_site_width = 520;

    // In a narrower window five builders leave no room for a button beside them.
    const float one_line_width = 830;

    public static BuildingStatusContext Status() =>
        Builders(out var slots, out var tile)
            .As(new BuildingStatusContext { status_button_list = slots, selected_tile_display = tile });

    public static StatusContextTabScope HelpersTab() =>
        ContextWidgets.Menu(ContextWidgets.MediumWidth, TileAndBuilders(out var slots, out var tile))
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
        return Builders(out var slots, out var tile, join).As(new BuildingUnderCorruptionContext
        {
            status_button_list = slots,
            selected_tile_display = tile,
            join_button = join,
        });
    }

    /// <summary>The root of such a menu: the tile, its builders, and any buttons beside or beneath them.</summary>
    public static SceneObject Builders(out List<UiAvatarStatusButton> slots, out UITileDisplay tile, params SceneObject[] actions)
    {
        var builders = TileAndBuilders(out slots, out tile);
        if (actions.Length == 0) return ContextWidgets.Menu(least_width, builders);

        var content = Ui.Stack(builders, Ui.Row(gap: 10, actions).Padded(8, 4, 8, 6)).Adapting((each, canvas) =>
            _ = canvas.X < one_line_width ? each.Flowing(Flow.Column, gap: 2) : each.Flowing(Flow.Row, gap: 8));
        return ContextWidgets.Menu(least_site_width, content);
    }

    static SceneObject TileAndBuilders(out List<UiAvatarStatusButton> slots, out UITileDisplay tile)
    {
        slots = ContextButtonsLayout.AvatarSlots();
        return Ui.Row(gap: 0, ContextWidgets.Portrait(out tile), ContextWidgets.SlotRow(slots));
    }
}
