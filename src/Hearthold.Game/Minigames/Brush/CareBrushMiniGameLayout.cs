/*
 * Builds the scrubbing game in code: nine dusty tiles on a tray, a full-page button behind them,
 * the glass with its brush and bubbles, a countdown and an end panel. Build makes the parts and
 * hands them to a CareBrushMiniGameScreen, which runs the game. The animator graphs here are
 * driven from that screen and from the tiles, so the trigger and flag names must agree on both
 * sides.
 */
namespace Hearthold.Game;

public static class CareBrushMiniGameLayout
{
    const int layer = InputLayers.Screen;

    static readonly string[] praise = ["Lovely!", "Shiny!", "Spotless!", "Like new!", "Sparkly!"];

    /// <summary>
    /// Separate layers let a tile pop in, shake and show itself cleaned independently. The tile
    /// fires "Enter" and "Scrub" as plain strings, so renaming either here means renaming it there.
    /// Until "Enter" comes, the waiting state keeps the tile invisible.
    /// </summary>
    static readonly AnimatorGraph tile_graph = new AnimatorGraph()
        .State(new Clip("Waiting", 1).Alpha(0)).State("Shown").State(Motion.PopIn, then: "Shown").OnTrigger("Enter", to: "PopIn")
        .Layer().State("Still").State(new Clip("Scrub", 0.3f).Rotation(Curve.Through(0, -3, 3, -1.5f, 0)), then: "Still")
        .OnTrigger("Scrub")
        .Layer().State("Dusty").State(new Clip("Cleaned", 0.45f).Scale(Curve.Through(1, 1.16f, 0.97f, 1)))
        .While(CareBrushMinigameTile.CleanedFlag, "Dusty", "Cleaned");

    static readonly AnimatorGraph brush_graph = new AnimatorGraph()
        .State(new Clip("Resting", 2.4f, loops: true).Y(Curve.Wave(3)))
        .State(new Clip("Scrubbing", 0.35f, loops: true).X(Curve.Wave(9)).Rotation(Curve.Wave(7, phase: 0.25f)))
        .While(CareBrushMiniGameScreen.BrushFlag, "Resting", "Scrubbing");

    /// <summary>
    /// "Shine" and "Words" are the names given to the parts of the cleaned group in Tile. The whole
    /// stays opaque for 1.12 of its 1.6 seconds and then fades.
    /// </summary>
    static readonly Clip cheer = new Clip("Cheer", 1.6f).Alpha(Curve.Keys((0.7f, 1), (1, 0)))
        .On("Shine").Scale(Curve.From(0.2f, 1).During(0, 0.3f)).Rotation(Curve.From(0, 40, Ease.Linear))
        .On("Words").Y(Curve.From(-6, 10)).Scale(Curve.From(0.3f, 1, Ease.OutBack).During(0, 0.2f));

    public static CareBrushMiniGameScreen Build()
    {
        // Made in the order of the area's offsets. The screen assigns building records by index,
        // so a list in that same order puts each building in its own place.
        List<CareBrushMinigameTile> tiles = [.. CareMinigameMapController.area_cell_offsets.Select(Tile)];
        var screen = CareScenery.Screen("CareBrushMiniGameScreen", Theme.Water.Lighter(0.35f), layer);
        var page = Ui.Stack().Covering().As(Scrubbable(new CustomButton()));
        var close = CareScenery.CloseButton(screen, layer);
        var hint = CareScenery.Hint("Hold and rub to scrub the dust away").Hidden();
        // The hint starts hidden and is handed over as the close button's companion; the game
        // screen itself switches the button and has no reference to the hint.
        close.As(new ShownTogether { companion = hint });

        var wallet = CareScenery.Wallet();
        var bar = Widgets.ProgressBar(Theme.Teal, height: 14, out var fill);
        var countdown = Widgets.Card(radius: 18, Ui.Row(gap: 8, Ui.Icon("care/hourglass", size: 22), bar))
            .Sized(280, 36).Padded(10, 0, 14, 0).Floating(Anchor.Bottom, 0, 22).Playing(Motion.SlideUp);
        var end_panel = CareScenery.EndPanel(out var total, CareScenery.DoneButton("Done", screen));

        var bubbles = Bubbles(screen);
        var brush = Ui.Sprite("care/brush").Moved(0, -6).As(new Animator(brush_graph));
        // One step below the effects layer, which holds the splashes and the praise, so the glass
        // does not cover them.
        var glass = Ui.Group("Glass", bubbles, brush, Ui.Sprite("care/glass")).OnLayer(Layers.Screen, CareScenery.Effects - 1);

        var tray = CareTileLayout.Tray(Ui.Group("Page", tiles.Select(tile => tile.Object)));
        screen.Add(page, tray, glass, wallet, countdown, hint, close, end_panel);
        return screen.As(new CareBrushMiniGameScreen
        {
            selected_tile_list = tiles,
            full_page_button = page,
            close_game_button = close,
            kindness_resource_counter = wallet,
            cleaner_glass_obj = glass,
            magnifying_start_pos = Units.FromPixels(84, -205),
            end_game_ui = end_panel,
            total_kindness_text_display = total,
            brush_animator = brush,
            brush_pr = bubbles,
            timer_holder = countdown,
            local_cooldown_timer = screen.As(new LocalCooldownTimerButton
            {
                cooldown = 25,
                cooldown_remote_config_key = "care_brush_minigame_seconds",
                timer_fill_renderer = fill,
            }),
        });
    }

    /// <summary>It is clicked for as long as a touch is over it, wherever the touch began.</summary>
    static T Scrubbable<T>(T button) where T : CustomButton
    {
        (button.ui_layer, button.click_type, button.use_current_pos_as_click) = (layer, ClickType.Light, true);
        // Returned with its own type, so one helper serves both the plain page button and the
        // tiles.
        return button;
    }

    static CareBrushMinigameTile Tile(Cell cell)
    {
        // A burst of 0 leaves emission to the tile, which asks for particles at each scrub.
        var splash = CareEffects.Splash(burst: 0, speed: 190, scale: 0.5f).OnLayer(Layers.Screen, CareScenery.Effects);
        splash.Spread = 90;
        var style = Theme.Tag.Outlined(2, Theme.Kindness);
        Label earned = Ui.Label(style.Sized(20)), word = Ui.Label(style.Sized(11));
        var shine = Ui.Icon("hud/rays", size: 96, Theme.Gold.Lighter(0.5f)).Free().Named("Shine");
        var cleaned = Ui.Group("Cleaned", shine, Ui.Column(gap: -4, earned, word).Free().Named("Words"))
            .OnLayer(Layers.Screen, CareScenery.Effects).Playing(cheer).Hidden();

        var tile = Scrubbable(new CareBrushMinigameTile
        {
            face = CareTileLayout.Face(),
            care_minigame_tile_edges = CareTileLayout.Edges(),
            dust = Ui.Sprite("care/dust").Turned(90 * (cell.x + 2 * cell.y)).OnLayer(Layers.Screen, CareScenery.Things + 2),
            cleaned_holder = cleaned,
            shine_holder = shine,
            kindness_earned_display = earned,
            praise_display = word,
            praise_words = praise,
            color_splash_pr = splash,
            cleaning_curve = Curve.From(0, 1, level => MathF.Pow(level, 0.7f)),
        });
        // The cells are offsets from -1 to 1, so the centre tile sits at the origin of the page
        // and the others one pitch away.
        float pitch = PuzzleBoard.PitchAt(PuzzleBoard.Open);
        Ui.Group("Dusty tile", tile.face, tile.care_minigame_tile_edges, tile.dust, splash, cleaned)
            .Moved(cell.x * pitch, cell.y * pitch)
            .With(new Animator(tile_graph), new HitBox { Size = new(CareTileLayout.Side) }, tile);
        // Both are set to the same cell, so the tile counts as being in its goal cell from the
        // start. SetCell sorts the face by row, and SetGoalCell works out the edges.
        tile.SetCell(cell);
        tile.SetGoalCell(cell);
        tile.care_minigame_tile_edges.ToggleEdges(true);
        return tile;
    }

    /// <summary>
    /// Does not play on enable, as the game screen starts and stops the stream. The particles use
    /// the screen as their space, although the emitter travels with the glass.
    /// </summary>
    static ParticleSystem Bubbles(SceneObject screen) => new()
    {
        Sprites = [Art.Get("care/bubble")],
        PlayOnEnable = false,
        Space = screen,
        Rate = 14,
        Shape = new(50, 20),
        Speed = (15, 60),
        Gravity = -50,
        Lifetime = (0.7f, 1.4f),
        Scale = (0.4f, 1.1f),
    };
}
