/*
 * Builds the setting that the drag tasks and the swap puzzle share: the meadow, the buttons that
 * lead out, the wallet, the hint and the end panel. Screen comes first, since both buttons take
 * the finished screen as the object they close; they are then added to it along with the game's
 * own content. The screen and the end panel are returned hidden, and it is up to the game to show
 * them. Places are measured from the middle of the canvas with y pointing up, and the ground line
 * lies at y = -360.
 */
namespace Hearthold.Game;

/// <summary>The meadow in which the care games are played, and what hangs over it.</summary>
public static class CareScenery
{
    /// <summary>Sorting orders within <see cref="Layers.Screen"/>, from the back to the front.</summary>
    public const int Back = InputLayers.Screen, Things = Back + 10, Frames = Back + 15, Effects = Back + 20, Front = Back + 30;

    static readonly Clip drifting = new Clip("Drifting", 22, loops: true).X(Curve.Wave(36));
    static readonly Clip swaying = new Clip("Swaying", 3.6f, loops: true).Rotation(Curve.Wave(1.6f));

    /// <summary>
    /// Y is the height above the ground line, not a canvas position: Meadow takes 360 off it, so
    /// the first apple tree, at 120, stands at y = -240. X and Scale are used as they are.
    /// </summary>
    static readonly (BuildingType Kind, float X, float Y, float Scale)[] plants =
    [
        (BuildingType.AppleTree, -790, 120, 2.2f), (BuildingType.House2, -705, 118, 1.5f),
        (BuildingType.AppleTree, -560, 96, 2.3f),
        (BuildingType.SunFlower, -470, 44, 1.3f), (BuildingType.Flower, -590, 22, 1.2f), (BuildingType.Flower, -290, 14, 1.1f),
        (BuildingType.Flower, 300, 20, 1.1f), (BuildingType.House1, 470, 118, 1.5f), (BuildingType.AppleTree, 575, 84, 2.4f),
        (BuildingType.SunFlower, 440, 26, 1.3f), (BuildingType.Flower, 690, 36, 1.2f), (BuildingType.AppleTree, 790, 110, 2),
        (BuildingType.Grass_Tulip1, -128, 66, 0.8f), (BuildingType.Grass_Clovers, 124, 70, 0.8f),
    ];

    /// <summary>A hidden screen that covers the map and keeps the input to its own layer.</summary>
    public static SceneObject Screen(string name, Color sky, int ui_layer, params IEnumerable<SceneObject> content) =>
        Ui.Screen(name, [Meadow(sky).As(Widgets.InputBlocker(ui_layer)), .. content]).OnLayer(Layers.Screen, Back).Hidden();

    /// <summary>
    /// Pass the same ui_layer as was given to Screen. The meadow keeps input to that layer, and the
    /// games differ: the drag tasks use LogAction.InputLayer, the swap puzzle InputLayers.Screen.
    /// </summary>
    public static CloseObjectButton CloseButton(SceneObject screen, int ui_layer) =>
        Widgets.IconFace(Ui.Icon("hud/close", size: 24, Theme.SoftInk), Key.Escape).Named("Close")
            .Floating(Anchor.TopRight, 16, 16).Playing(Motion.PopIn)
            .Pressable(new CloseObjectButton { ui_layer = ui_layer, key_to_activate = Key.Escape, exit_object = screen });

    /// <summary>The big button that ends a game well.</summary>
    public static CloseObjectButton DoneButton(string text, SceneObject screen) =>
        Widgets.ButtonFace(Ui.Label(Theme.Button, text), Theme.Leaf, Key.Return).Named(text)
            .Pressable(new CloseObjectButton
            {
                ui_layer = InputLayers.Screen,
                key_to_activate = Key.Return,
                exit_object = screen,
            });

    /// <summary>The player and their kindness, just where the HUD has them, since that is where rewards fly.</summary>
    public static SceneObject Wallet() =>
        Ui.Row(gap: 10,
            Widgets.Card(radius: 39, AvatarLayout.Portrait(size: 58, local_player: true)).Sized(78),
            CountersLayout.Kindness().At(Anchor.Top))
        .InCorner(Anchor.TopLeft);

    /// <summary>One line that says how to play.</summary>
    public static Panel Hint(string text) =>
        Ui.Pill(Theme.Paper.WithAlpha(0.92f), height: 34, Ui.Label(Theme.Body.Sized(15), text)).WithEdge(3, Theme.DropEdge)
            .Floating(Anchor.Bottom, 0, 22).Playing(Motion.SlideUp);

    /// <summary>Confetti, and a card with the reward and a way out.</summary>
    public static SceneObject EndPanel(out Label reward, CustomButton button)
    {
        var heart = Ui.Icon("hud/kindness", size: 46).Playing(Motion.Pulse);
        var text = reward = Ui.Label(Theme.Title);
        // The callback works on text, a second name for the same label, because C# does not let a
        // lambda capture an out parameter such as reward.
        var content = Ui.Stack(heart, text, button).Adapting((each, canvas) =>
        {
            // A narrow canvas gets a slimmer card: label and button are stacked in a column, the
            // heart is left out and the text drops to the smaller heading style.
            bool narrow = ContextWidgets.IsNarrow(canvas);
            each.Flowing(narrow ? Flow.Column : Flow.Row, gap: narrow ? 8 : 16);
            heart.Object.SetActive(!narrow);
            text.Style = narrow ? Theme.Heading : Theme.Title;
        });
        // Confetti and card share one parent, so showing the returned object brings up both. The
        // splash behind the confetti does not play on enable; its own canvas callback starts it.
        var card = Widgets.Card(radius: 26, content).Padded(18, 14, 18, 18).At(Anchor.Bottom, 0, 18).Playing(Motion.SlideUp);
        return Ui.Stack(CareEffects.Confetti(), card).Covering().OnLayer(Layers.Screen, Front).Hidden();
    }

    /// <summary>
    /// The parts are listed from far to near: clouds, two pale hills, the full green hill, then the
    /// plants. Keep that order when adding scenery, so that nearer things come after what they
    /// should cover.
    /// </summary>
    static SceneObject Meadow(Color sky)
    {
        var air = Ui.Panel(sky, radius: 0,
            Cloud(-720, 150, 1.1f), Cloud(-440, 250, 1.2f), Cloud(-90, 300, 0.7f), Cloud(400, 215, 1.4f), Cloud(730, 110, 0.9f),
            Hill(Theme.Grass.Lighter(0.45f), x: -560, width: 1400, height: 235),
            Hill(Theme.Grass.Lighter(0.3f), x: 520, width: 1500, height: 215),
            Hill(Theme.Grass, x: 0, width: 2600, height: 165),
            Ui.Group("Plants", plants.Select(plant => Plant(plant.Kind, plant.X, plant.Y - 360, plant.Scale))));
        air.BottomColor = Theme.Paper;
        return air.Covering().Playing(Motion.FadeIn);
    }

    static SceneObject Cloud(float x, float y, float scale) =>
        Ui.Sprite("intro/cloud").Moved(x, y).Scaled(scale).Faded(0.85f).Playing(drifting);

    // The upper half of a stretched disc, which stays sharp at any size.
    static SceneObject Hill(Color color, float x, float width, float height)
    {
        // The disc is 2 * height across with its middle on the ground line, so exactly height of
        // it rises above. Stretching x then gives the width: for 1400 by 235 the disc is 470
        // across and is scaled by about 2.98.
        var hill = Ui.Disc(color, size: 2 * height).Free().Moved(x, -360).Object;
        hill.LocalScale = new(width / (2 * height), 1);
        return hill;
    }

    static SceneObject Plant(BuildingType kind, float x, float y, float scale)
    {
        var plant = Ui.Sprite($"tiles/{kind}").Moved(x, y).Scaled(scale);
        // The pivot is the point (32, 55) of the drawing, so x and y say where that point stands,
        // and scaling and swaying work around it. The sprite has to exist here, as it is used
        // without a null check.
        plant.Pivot = plant.Sprite!.FromDrawing(new(32, 55));
        // The artwork decides what moves: a sprite sways if its "idle" tag reads "sway", and the
        // others stand still.
        return plant.Sprite.Tag("idle") == "sway" ? plant.Playing(swaying) : plant;
    }
}
