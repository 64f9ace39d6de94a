/*
 * Builds the menus for an empty cell, for a biome and for upgrades. Each method makes buttons,
 * arranges them in a row, wraps them in a scope that fills them, and joins the scopes as tabs
 * under one context. A button's index in its list, its place in the row and its key are three
 * separate things, so changing one order means checking the other two.
 */
namespace Hearthold.Game;

/// <summary>The three menus that build. Every row reads from the left, under the keys 1 to 9 and 0.</summary>
public static class BuildMenusLayout
{
    const int buttons_a_page = 10;

    /// <summary>
    /// The remainder turns the tenth place into 0, so the row runs from Alpha1 to Alpha9 and ends
    /// with Alpha0.
    /// </summary>
    static readonly Key[] digit_row = [.. Enumerable.Range(1, buttons_a_page).Select(place => Key.Alpha0 + place % 10)];

    // The biome tab fills its buttons from the grandest ground down, and then with the characters' gifts.
    static readonly List<int> biome_buttons_from_the_left = [6, 7, 5, 4, 3, 2, 1, 0, 8, 9];

    public static BuildBiomeContext Biomes()
    {
        var buttons = ContextButtonsLayout.BuildButtons(buttons_a_page);
        var row = ContextWidgets.SlotRow(biome_buttons_from_the_left.Select(ix => buttons[ix]));
        var page = ContextWidgets.Menu(ContextWidgets.FullWidth, row);
        // Button 6 stands leftmost, so it gets key 1. Reversing moves that key to index 3, which
        // is the key index that BuildBiomeTabScope computes for button 6 (10 - 1 - 6). The order
        // list must name every button once, or IndexOf gives -1 and the lookup throws.
        var scope = page.As(new BuildBiomeTabScope
        {
            build_buttons = buttons,
            context_pages = page.Paged(),

            // The tab deals its keys from the last button to the first.
            key_bindings = [.. buttons.Select((_, ix) => digit_row[biome_buttons_from_the_left.IndexOf(ix)]).Reverse()],
        });

        List<ContextUITab> tabs =
        [
            ContextWidgets.Tab(UITabType.Biomes, "Biomes", "menus/biomes", scope),
            RecentTab(ContextWidgets.FullWidth),
        ];
        return ContextWidgets.TabbedMenu(tabs, out var next)
            .As(new BuildBiomeContext { tabs = tabs, next_tab_button = next, default_tab = UITabType.Biomes });
    }

    public static BuildOnBiomeContext OnBiome()
    {
        List<ContextUITab> tabs =
        [
            FamilyTab(UITabType.Nature, "Nature", "menus/sprout"),
            FamilyTab(UITabType.Construction, "Construction", "menus/house"),
            RecentTab(ContextWidgets.FullWidth),
        ];
        // The hand starts hidden, and its two clips carry the names that BuildOnBiomeContext
        // defines for pointing at each tab.
        var hand = Ui.Group("TabTutorial", Ui.Sprite("menus/hand")).OnLayer(Layers.Effects).Hidden()
            .As(new ClipPlayer(Pointing(BuildOnBiomeContext.PointAtConstruction), Pointing(BuildOnBiomeContext.PointAtNature)));
        return ContextWidgets.TabbedMenu(tabs, out var next).Holding(hand)
            .As(new BuildOnBiomeContext { tabs = tabs, next_tab_button = next, tab_tutorial = hand });
    }

    public static BuildUpgradeContext Upgrades()
    {
        // The scope keeps this list in its own order; only the row shows it backwards, as
        // Enumerable.Reverse leaves its source unchanged.
        var buttons = ContextButtonsLayout.BuildButtons(buttons_a_page);

        // The tab gives its first key to the last upgrade, which is the humblest.
        var row = ContextWidgets.SlotRow(Enumerable.Reverse(buttons));
        var portrait = ContextWidgets.Portrait(out var tile, pointing: "hud/arrow_right");
        var scope = ContextWidgets.Menu(ContextWidgets.MediumWidth, Ui.Row(gap: 0, portrait, row))
            .As(new UpgradeContextTabScope { build_buttons = buttons, key_bindings = digit_row, selected_tile_display = tile });

        // Both tabs open the same scope and have the same type and label, differing only in icon.
        // The type cannot tell them apart, so the context also receives each by reference.
        var nature = ContextWidgets.Tab(UITabType.Upgrade, "Upgrade", "menus/sprout", scope);
        var construction = ContextWidgets.Tab(UITabType.Upgrade, "Upgrade", "menus/house", scope);
        List<ContextUITab> tabs =
        [
            nature,
            construction,
            ContextWidgets.Tab(UITabType.Builders, "Helpers", "menus/helper", StatusMenusLayout.HelpersTab()),
            RecentTab(ContextWidgets.MediumWidth),
        ];
        return ContextWidgets.TabbedMenu(tabs, out var next).As(new BuildUpgradeContext
        {
            tabs = tabs,
            next_tab_button = next,
            default_tab = UITabType.Upgrade,
            nature_tab = nature,
            construction_tab = construction,
        });
    }

    static ContextUITab FamilyTab(UITabType type, string name, string icon)
    {
        // Each call makes its own buttons and pages, so the Nature and Construction tabs do not
        // share a page position.
        var buttons = ContextButtonsLayout.BuildButtons(buttons_a_page);
        var page = ContextWidgets.Menu(ContextWidgets.FullWidth, ContextWidgets.SlotRow(buttons));
        return ContextWidgets.Tab(type, name, icon, page.As(new BuildOnBiomeTabScope
        {
            tab_type = type,
            build_buttons = buttons,
            key_bindings = digit_row,
            context_pages = page.Paged(),
        }));
    }

    static ContextUITab RecentTab(float width)
    {
        // The latest build has a button of its own, outside this list. digit_row holds ten keys,
        // so a Capacity above ten would leave buttons without a key.
        var buttons = ContextButtonsLayout.BuildButtons(QuickBuildDataProvider.Capacity);
        var latest = ContextButtonsLayout.BuildButton();
        var divider = Ui.Panel(Theme.Linen, radius: 1.5f).Sized(3, 56);
        var row = Ui.Row(gap: 12, latest, divider, ContextWidgets.SlotRow(buttons));
        var scope = ContextWidgets.Menu(width, row).As(new QuickBuildTabScope
        {
            build_buttons = buttons,
            key_bindings = digit_row,
            last_build_quick_build_button = latest,
        });
        return ContextWidgets.Tab(UITabType.QuickBuild, "Recent", "menus/recent", scope);
    }

    /// <summary>
    /// The hand moves from 24 to 6, rests there between the two middle keys, and returns to 24, so
    /// the loop closes without a jump.
    /// </summary>
    static Clip Pointing(string name) => new Clip(name, 0.9f, loops: true).Y(Curve.Keys((0, 24), (0.4f, 6), (0.55f, 6), (1, 24)));
}
