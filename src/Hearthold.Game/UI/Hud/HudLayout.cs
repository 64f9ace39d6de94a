/*
 * Puts the whole HUD together and returns the Hud component, through which the rest of the game
 * reaches its controls. Build makes the widgets, gives them their groups with InGroup so that they
 * can be hidden by type, and sets them in the corners with InCorner. Parts marked with Obstacle
 * are kept clear by the indicators. What depends on the size of the window is set in Adapting
 * callbacks, which ask IsNarrow.
 */
namespace Hearthold.Game;

/// <summary>Everything that stays over the map: the player's corner, the coordinates and the column of buttons.</summary>
public static class HudLayout
{
    const float margin = 14, narrow_margin = 8;

    /// <summary>
    /// The limit itself counts as wide: 719 is narrow and 720 is not. Margins, button faces, the
    /// kindness pill and the coordinates use this one test, so that they change over together.
    /// </summary>
    public static bool IsNarrow(Vector2 canvas) => canvas.X < 720;

    public static Hud Build()
    {
        // The order follows what each part needs: the emblem button opens the emblem screen, the
        // particles take the level badge and the kindness counter, and the settings menu takes its
        // button and gives back the one that leads to the menu.
        var emblem_screen = EmblemLayout.Build();
        var level = CountersLayout.LevelBadge(AvatarLayout.ProfileBadge(size: 54)).Holding(HudButtons.Emblems(emblem_screen));
        var kindness = CountersLayout.Kindness();
        var particles = ScreenParticlesLayout.Build(level, kindness);

        var open_settings = HudButtons.Plain("Settings", "hud/menu", Key.O, Theme.SoftInk);
        var settings = SettingsMenuLayout.Build(open_settings, out var back_to_menu);
        var home = HudButtons.Plain("Home", "hud/home", Key.H);
        var markers = HudButtons.Plain("Markers", "hud/pin", Key.M);
        var hotzone = HudButtons.Hotzone();
        var characters = HudButtons.Plain("Characters", "hud/friend", Key.C);
        var reactions = HudButtons.Reactions();
        var notifications = NotificationButtonLayout.Build();
        var marker_screen = MapMarkerScreenLayout.Build();
        var prize_screen = QuestPrizeScreenLayout.Build();

        var corner = Ui.Column(gap: 16,
            PlayerRow(level, kindness),
            QuestWidgetLayout.Build(prize_screen).InGroup(CanvasGroupType.QuestUI).Obstacle().At(Anchor.Left, 6, 0));

        // Each button is a group by itself, so that a tutorial can leave just one on show. Type
        // None is no exception: HideUI hides those groups too unless None is among the excluded
        // types.
        var buttons = Ui.Column(gap: 13,
            open_settings.InGroup(CanvasGroupType.Settings),
            home.InGroup(CanvasGroupType.None),
            markers.InGroup(CanvasGroupType.None),
            hotzone.InGroup(CanvasGroupType.ActiveZone),
            characters.InGroup(CanvasGroupType.NPCNavigation),
            reactions.InGroup(CanvasGroupType.ReactionTab),
            notifications.InGroup(CanvasGroupType.Notifications));

        var screen = Ui.Screen("Hud", Coordinates().Obstacle(), corner.InCorner(Anchor.TopLeft),
            buttons.InCorner(Anchor.TopRight).Obstacle());
        // The other screens stand beside the HUD's own screen and not inside it, but under the
        // same root. Hud sits on that root, so GetRegions also searches the controls of these
        // screens.
        var root = Ui.Group("HudAndItsScreens", screen, settings, emblem_screen, marker_screen, prize_screen, particles);
        return root.OnLayer(Layers.Hud).As(new Hud
        {
            go_to_home_button = home,
            map_marker_button = markers,
            npc_area_button = characters,
            back_to_menu_button = back_to_menu,
            reaction_toggle_button = reactions,
            active_zone_button_handler = hotzone,
            notification_button_handler = notifications,
            map_marker_screen = marker_screen,
            settings_menu_controller = settings,
            screen_particle_controller = particles,
        });
    }

    /// <summary>Lets the camera mode and the tutorials hide it.</summary>
    public static SceneObject InGroup(this ISceneNode widget, CanvasGroupType type) =>
        widget.Object.With(new CanvasGroupController { canvas_group_type = type });

    /// <summary>
    /// Keeps the indicators at the screen's edge, and the names over avatars, clear of the part. In the upper left corner
    /// each piece counts by itself, since the column that holds them is mostly air.
    /// </summary>
    static SceneObject Obstacle(this SceneObject part) => part.With(new IndicatorObstacle());

    /// <summary>
    /// Only the distance from the side shrinks on a narrow window, from 14 to 8; the other stays at
    /// 14. The widget comes back as its own type, so calls can be chained.
    /// </summary>
    public static T InCorner<T>(this T widget, Anchor corner) where T : ISceneNode =>
        widget.Adapting((each, canvas) => each.At(corner, IsNarrow(canvas) ? narrow_margin : margin, margin));

    static SceneObject PlayerRow(PlayerLevelDisplay level, KindnessResourceCounter kindness)
    {
        var boost = BoostRegenLayout.Build().InGroup(CanvasGroupType.BonusRegen).Obstacle().At(Anchor.Left);
        // This row holds the sparks alone until the callback below moves the boost into it on a
        // wide window. On a narrow one the boost goes back to the column of wallets, under the
        // sparks.
        var beside_sparks = Ui.Row(gap: 8, CountersLayout.Sparks().InGroup(CanvasGroupType.SparkUI).Obstacle()).At(Anchor.Left);
        var wallets = Ui.Column(gap: 8, kindness.InGroup(CanvasGroupType.KindnessUI).Obstacle().At(Anchor.Left), beside_sparks,
            boost);

        // On a narrow window the coordinates take the place beside the sparks.
        return Ui.Row(gap: 10, level.InGroup(CanvasGroupType.AvatarUI).Obstacle().At(Anchor.Top), wallets.At(Anchor.Top))
            .At(Anchor.Left)
            .Adapting((_, canvas) => boost.SetParent(IsNarrow(canvas) ? wallets : beside_sparks));
    }

    static SceneObject Coordinates()
    {
        var text = Ui.Label(Theme.Number);
        return Widgets.Card(radius: 15, text).High(30).As(new CoordDisplay { coord_text = text }).InGroup(CanvasGroupType.None)
            .Adapting((pill, canvas) =>
            {
                // Both branches set the same properties, so that nothing of one layout is left
                // after a change to the other: AtMost without a width lifts the limit of 88 that
                // the narrow layout sets.
                if (IsNarrow(canvas)) pill.At(Anchor.TopLeft, 180, 59).AtLeast(width: 66).AtMost(width: 88).Padded(5, 0);
                else pill.At(Anchor.Top, 0, margin + 2).AtLeast(width: 104).AtMost().Padded(14, 0);
            });
    }
}
