/*
 * Assembles a character for the map: its floor, a body with a waking and a sleeping form, a speech
 * bubble, and the NPCBuildingDisplay that drives them. Build makes the live version for
 * NPCTemplate.Instantiate, while Still makes a picture from floor and figure alone.
 * CharacterGraph, which the unlock screen uses too, has one layer for the hop, one for chatter and
 * one for fidgets. Static fields are filled from top to bottom, so the clips must stay above the
 * graph that takes them in.
 */
namespace Hearthold.Game;

public static class NPCBuildingDisplayLayout
{
    // Pixels from the centre of the cell.
    const float feet = -24, over_head = 72;

    /// <summary>
    /// Each key pairs a fraction of the half second with a value. The character squats to 0.84 of
    /// its height at 0.15, is 11 up at 0.45, or about 0.23 seconds in, lands at 0.72 and gives once
    /// more at 0.78.
    /// </summary>
    static readonly Clip hop = new Clip(NPCBuildingDisplay.ClickTrigger, 0.5f)
        .Y(Curve.Keys((0.15f, 0), (0.45f, 11), (0.72f, 0)))
        .ScaleY(Curve.Keys((0, 1), (0.15f, 0.84f), (0.4f, 1.1f), (0.78f, 0.92f), (1, 1)))
        .ScaleX(Curve.Keys((0, 1), (0.15f, 1.12f), (0.4f, 0.94f), (0.78f, 1.06f), (1, 1)));

    static readonly Clip chatter = new Clip("Chatter", 0.9f, loops: true)
        .ScaleY(Curve.Wave(0.035f, around: 1, cycles: 3))
        .Rotation(Curve.Wave(2.5f));

    static readonly Clip[] fidgets =
    [
        new Clip("LookAround", 2.2f).Rotation(Curve.Through(0, 5, 5, -5, -5, 0)),
        new Clip("Stretch", 1.4f).ScaleY(Curve.Through(1, 1.08f, 1.08f, 0.96f, 1))
            .ScaleX(Curve.Through(1, 0.95f, 0.95f, 1.03f, 1)),
        new Clip("Shuffle", 0.8f).X(Curve.Through(0, -2, 2, -2, 2, 0)),
    ];

    /// <summary>
    /// Each layer keeps a state of its own, so a character can hop while it chatters. The hop
    /// returns to Standing by itself, but Chatter lasts until NPCDialogController clears the flag.
    /// </summary>
    public static readonly AnimatorGraph CharacterGraph = WithFidgets(new AnimatorGraph()
        .State("Standing").State(hop, then: "Standing").OnTrigger(NPCBuildingDisplay.ClickTrigger)
        .Layer().State("Silent").State(chatter).While(NPCDialogController.SpeakingFlag, "Silent", "Chatter"));

    public static NPCBuildingDisplay Build(NPCTemplate template)
    {
        var floor = Floor(template);
        var awake = new SpriteRenderer { Sprite = template.Figure }.As(new Animator(CharacterGraph));
        var sleeper = new SpriteRenderer { Sprite = template.LockedFigure };
        var asleep = Ui.Group("Asleep", sleeper, Sparkles());
        var body = Ui.Group("Body", awake, asleep).Moved(0, feet);
        var dialog = Dialog();

        // Claims may not be known yet, so only the Ghost starts awake, in line with IsUnlocked.
        // EvaluateState wakes the claimed ones later.
        bool starts_awake = template.npc_type == NPCType.Ghost;
        awake.Object.SetActive(starts_awake);
        asleep.SetActive(!starts_awake);

        var view = new NPCBuildingDisplay
        {
            building_type = BuildingType.NPC,
            template = template,
            anim = new() { floor = floor, body = body, body_idle = (TileMotion.Idle(template.Figure.Tag("idle")!), body) },
            npc_obj = awake,
            waiting_to_unlock_obj = asleep,
            character_animator = awake,
            npc_dialog_controller = dialog,
            local_cooldown_timer = new(),
        };
        // Only the sleeper slumps, not the sparkles around it. This comes after the view is made,
        // because the slump takes its grid position from the view.
        asleep.With(Slump(sleeper, view));
        Ui.Group($"{template.npc_type}", floor, body, dialog).OnLayer(Layers.Things)
            .With(view, view.anim, view.local_cooldown_timer);
        return view;
    }

    /// <summary>
    /// Shares the feet offset with Build, so that picture and live character stand alike on the
    /// floor.
    /// </summary>
    public static SceneObject Still(NPCTemplate template) =>
        Ui.Group($"{template.npc_type}", Floor(template), new SpriteRenderer { Sprite = template.Figure }.Moved(0, feet));

    /// <summary>Adds a layer on which the character waits a while, and then fidgets in one of several ways.</summary>
    static AnimatorGraph WithFidgets(AnimatorGraph graph)
    {
        graph.Layer().State(new Clip("Waiting", 6), then: "Choosing")
            .State(new Clip("Choosing", 1), behaviour: new AnimationRandomizer(fidgets.Length));
        foreach (var (ix, fidget) in fidgets.Index())
        {
            // The index in the array is the number that leads out of Choosing: 0 for LookAround, 1
            // for Stretch, 2 for Shuffle. A clip added to the array joins in without a change
            // here, as the randomizer is given the array's length.
            graph.State(fidget, then: "Waiting").OnNumber(AnimationRandomizer.RandomIndex, ix, fidget.Name, from: "Choosing");
        }
        return graph;
    }

    /// <summary>Each sleeper has nodded off in a way of its own, which every player sees alike.</summary>
    static AppearanceRandomizer Slump(SceneObject sleeper, GridPositionedObject view) => new()
    {
        grid_pos = view,
        moved_object = sleeper,
        pos_bounds = new(Vector2.Zero, Units.FromPixels(8, 0)),
        random_rot = true,
        min_rotation = -7,
        max_rotation = 7,
    };

    static SceneObject Floor(NPCTemplate template) =>
        new SpriteRenderer { Sprite = template.Floor }.OnLayer(Layers.Floor, BuildingDisplay.FloorOrder).Scaled(1.01f);

    // They say that the sleeper wants a tap.
    static SceneObject Sparkles() => new ParticleSystem
    {
        Sprites = [Art.Get("hud/sparkle")],
        Colors = [Theme.Gold, Color.White],
        Rate = 4,
        Shape = new(60, 60),
        Spread = 30,
        Speed = (8, 20),
        Lifetime = (1, 1.6f),
        Scale = (0.4f, 0.75f),
        ScaleOverLife = Curve.Through(0, 1, 0),
    }.Moved(0, 34);

    static NPCDialogController Dialog()
    {
        // Both paragraphs need this one style: the faded spacer gives the bubble its size, and the
        // typed text lies over it.
        var style = Theme.Body.Sized(16).Aligned(Anchor.TopLeft);
        var spacer = Ui.Paragraph(style).Faded(0);
        var text = Ui.Paragraph(style).Covering();
        // The width follows the canvas up to a limit: 360 allows 344, while 800 allows the full
        // 440.
        var bubble = Widgets.Card(radius: 18, Ui.Stack(spacer, text)).Padded(15, 11).Free()
            .Adapting((card, canvas) => card.AtMost(width: Math.Min(canvas.X - 16, 440)));
        var tail = Ui.Panel(Theme.Paper, radius: 4).Sized(18).Free().Turned(45).Moved(0, 1);

        // Over the HUD, whose buttons would cut into the words in a narrow window.
        var holder = Ui.Group("SpeechBubble", bubble, tail).Moved(0, over_head).OnLayer(Layers.Hud, order: 1)
            .Playing(Motion.PopIn).With(new SpeechBubblePlacer { bubble = bubble });

        // The controller sits on the outer group and switches only the holder, so hiding the
        // bubble does not disable the controller itself.
        return Ui.Group("Dialog", holder)
            .As(new NPCDialogController { npc_tile_center = holder, dialog_box = text, spacer = spacer });
    }
}
