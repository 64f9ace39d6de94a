namespace Hearthold.Game;

/// <summary>
/// The pieces that the bottom panel's menus are made of. A paged menu, for one:
/// <code>
/// var menu = ContextWidgets.Menu(ContextWidgets.FullWidth, ContextWidgets.SlotRow(buttons));
/// return menu.As(new MyMenu { buttons = buttons, context_pages = menu.Paged() });
/// </code>
/// </summary>
public static partial class ContextWidgets
{
    /// <summary>Room for ten slots, and for six.</summary>
    public const float FullWidth = 10 * (widest_slot + gap) - gap + 2 * margin, MediumWidth = 640;
    public const float SlotRadius = 14, ScreenMargin = 6;

    const float widest_slot = 90, named_slot = 89, narrowest_slot = 56, tall_slot = 104, gap = 4, margin = 10;

    // What the window's edges and the panel's take from the row of slots.
    const float surround = 2 * (ScreenMargin + margin);

    static readonly Clip breathe = new Clip("Breathe", 3, loops: true).Scale(Curve.Wave(0.03f, around: 1));
    static readonly Clip nudge = new Clip("Nudge", 1.4f, loops: true).X(Curve.Wave(2.5f));

    /// <summary>Ten slots no longer fit in a row.</summary>
    public static bool IsNarrow(Vector2 canvas) => SlotWidth(canvas, in_a_row: 10) < narrowest_slot;

    /// <summary>Slots have no room for a name.</summary>
    public static bool IsCompact(Vector2 canvas) => SlotWidth(canvas, in_a_row: 10) < named_slot;

    /// <summary>The root of a menu, or of a tab's content. The panel is at least this wide where the window allows.</summary>
    public static SceneObject Menu(float width, params IEnumerable<SceneObject> content) =>
        Ui.Stack(content).Padded(margin, 8, margin, 14).Adapting((menu, canvas) =>
            menu.AtLeast(Math.Min(width, canvas.X - 2 * ScreenMargin), SlotSize(canvas).Y + 30));

    /// <summary>One row where that fits, and even rows where it does not.</summary>
    public static SceneObject SlotRow(IEnumerable<ISceneNode> slots) =>
        Ui.Grid(columns: 10, gap, slots.Select(slot => slot.Object));

    /// <summary>The size of one option, which follows the window, with room beneath for the tag that hangs from it.</summary>
    public static SceneObject Slot(params IEnumerable<SceneObject> content) =>
        Ui.Stack(content).Adapting((slot, canvas) => slot.Sized(SlotSize(canvas).X, SlotSize(canvas).Y + 8)).Padded(0, 0, 0, 8);

    /// <summary>The rounded card that fills a <see cref="Slot"/>.</summary>
    public static Panel SlotFace(Color color, params IEnumerable<SceneObject> content) =>
        Ui.Panel(color, SlotRadius, content).WithEdge(3, Theme.Ink.WithAlpha(0.1f)).FillWidth().FillHeight();

    /// <summary>The hollow left by an option that is not there.</summary>
    public static Panel EmptySlot(string icon = "menus/sprout") =>
        Ui.Panel(Theme.Linen.WithAlpha(0.3f), SlotRadius, Ui.Icon(icon, size: 30, Theme.Shade(Theme.Linen, 0.1f)).Faded(0.7f))
            .FillWidth().FillHeight().Hidden();

    /// <summary>Lets the menu on this object be paged by swipes, the arrow keys and the panel's dots.</summary>
    public static ContextPages Paged(this SceneObject menu) =>
        menu.As(new ContextPages { item_scroller = menu.As(new HorizontalChunkScroller { ui_layer = InputLayers.Map }) });

    /// <summary>The staggered entrance of a button, for its <c>animation_delay_button</c>.</summary>
    public static AnimationDelayButton Entrance(CustomButton button) =>
        button.Object.Get<AnimationDelayButton>() ?? button.As(new AnimationDelayButton { button = button });

    /// <summary>The selected tile, for a menu's <c>selected_tile_display</c>. A narrow window has no room for it.</summary>
    public static SceneObject Portrait(out UITileDisplay display, string? pointing = null)
    {
        var icon = new TileIcon(58);
        var back = Ui.Disc(Theme.Linen, size: 84, icon.Playing(breathe)).WithBorder(3, Color.White).WithEdge(3, Theme.DropEdge);
        display = back.As(new UITileDisplay { icon_image = icon, back_image = back });
        var row = Ui.Row(gap: 8, back).Padded(0, 0, 10, 6);
        if (pointing is not null) row.Add(Ui.Icon(pointing, size: 22, Theme.SoftInk.WithAlpha(0.6f)).Playing(nudge));
        return row.ShownWhen(canvas => !IsNarrow(canvas));
    }

    /// <summary>Wraps an object, which then shows only in windows of some shapes.</summary>
    public static SceneObject ShownWhen(this ISceneNode node, Func<Vector2, bool> fits) =>
        Ui.Stack(node.Object).Adapting((_, canvas) => node.Object.SetActive(fits(canvas)));

    static float SlotWidth(Vector2 canvas, int in_a_row) => MathF.Floor((canvas.X - surround + gap) / in_a_row - gap);

    static Vector2 SlotSize(Vector2 canvas) => IsCompact(canvas)
        ? new(Math.Min(SlotWidth(canvas, IsNarrow(canvas) ? 5 : 10), 76), 66)
        : new(Math.Min(SlotWidth(canvas, in_a_row: 10), widest_slot), tall_slot);
}
