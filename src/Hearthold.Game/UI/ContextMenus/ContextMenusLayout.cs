/*
 * Builds the bottom panel and its menus once and hands them to the ContextUIController, which then
 * only shows and hides them.
 */
namespace Hearthold.Game;

/// <summary>The bottom panel with every menu in it.</summary>
public static class ContextMenusLayout
{
    public static ContextUIController Build()
    {
        var body = Ui.Stack();
        // The panel is built around a body that is still empty, because the home menu needs the
        // panel's close button. The menus join the body afterwards.
        var panel = ContextPanelLayout.Build(body);
        // None has no entry, so the controller shows the empty context for it. A new context type
        // without an entry would do the same.
        var menus = new Dictionary<UIContextType, ContextUI>
        {
            [UIContextType.BuildBiome] = BuildMenusLayout.Biomes(),
            [UIContextType.BuildOnBiome] = BuildMenusLayout.OnBiome(),
            [UIContextType.BuildingStatus] = StatusMenusLayout.Status(),
            [UIContextType.UpgradeAndStatus] = BuildMenusLayout.Upgrades(),
            [UIContextType.ReactionMenu] = ReactionMenuLayout.Build(),
            [UIContextType.BuildInProgress] = StatusMenusLayout.InProgress(),
            [UIContextType.CorruptedTile] = StatusMenusLayout.Corrupted(),
            [UIContextType.NpcStatusMenu] = NPCMenusLayout.Status(),
            [UIContextType.NPCNavigationContext] = NPCMenusLayout.Navigation(),
            [UIContextType.HomeContext] = HomeContextLayout.Build(panel.close_button),
            [UIContextType.CareMiniGameContext] = CareAreaLayout.Menu(),
        };
        // Hidden at first, because the controller hides only the menu that it leaves.
        body.Add(menus.Values.Select(menu => menu.Object.Hidden()));

        var empty = Ui.Group("EmptyContext");
        return Ui.Screen("ContextMenus", empty, panel)
            .Padded(ContextWidgets.ScreenMargin, 0, ContextWidgets.ScreenMargin, 16).OnLayer(Layers.ContextMenu)
            .As(new ContextUIController { context_panel_controller = panel, empty_context = empty, menus = menus });
    }
}
