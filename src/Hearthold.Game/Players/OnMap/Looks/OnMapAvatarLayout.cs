/*
 * Assembles a map walker from sprites: figure, shadow, ring, props, name plate, reaction bubble
 * and the indicator for the screen's edge. Body builds the object tree and fills an AvatarRig with
 * the parts that code needs later, and the player template and the scripted character each put
 * their own display component on top. The clips of AvatarMotion find their targets by the group
 * names given here, so the two must be changed together.
 */
namespace Hearthold.Game;

public static class OnMapAvatarLayout
{
    // Feet stand as far below an avatar's place as a tile's foot does below the middle of its cell.
    const float feet = -21, waist = 28, figure_scale = 0.9f, walking_speed = 1.8f;

    public static readonly Template<OnMapAvatarDisplay> Avatar = new(() =>
        Body(out var rig).As(new OnMapAvatarDisplay { rig = rig, speed_multiplier = walking_speed }));

    /// <summary>
    /// Times are shares of ReactionSeconds: the bubble pops up in the first tenth and shrinks away
    /// in the last 8 percent, while the icon rocks inside it.
    /// </summary>
    static readonly Clip bubble_life = new Clip("Bubble", OnMapAvatarDisplay.ReactionSeconds)
        .Scale(Curve.From(0, 1, Ease.OutBack).During(0, 0.1f)).Scale(Curve.From(1, 0, Ease.InBack).During(0.92f, 1))
        .On("Icon").Rotation(Curve.Wave(6, cycles: 3)).Scale(Curve.Wave(0.04f, around: 1, cycles: 6));

    static readonly Clip beckon = new Clip("Beckon", 1.4f, loops: true).X(Curve.Wave(2));

    /// <summary>A scripted walker. Paint its <c>rig.figure</c>, or give that a child to be seen in its place.</summary>
    public static OnMapNPCDisplay Character() =>
        Body(out var rig).As(new OnMapNPCDisplay { rig = rig, speed_multiplier = walking_speed });

    static SceneObject Body(out AvatarRig rig)
    {
        var figure = AvatarLayout.Figure().Moved(0, -waist);
        // The props keep this renderer to copy its colour to the paws whenever a reaction shows
        // them.
        var props = new AvatarProps { body = figure.color_render_list[0] };
        var ring = Ui.Sprite("avatars/ring").Hidden();
        var plate = AvatarLayout.NamePlate().Free().Moved(0, 10).Hidden();
        var icon = Ui.Sprite().Named("Icon").Moved(0, 35).Scaled(0.82f);
        var bubble = Ui.Group("Bubble", Ui.Sprite("avatars/bubble"), icon).OnLayer(Layers.OverMap, 1)
            .Playing(bubble_life).Hidden();
        var name_holder = Ui.Group("PlateHolder", plate);
        var overhead = Ui.Group("Overhead", name_holder, bubble).Moved(0, 58).OnLayer(Layers.OverMap);
        // The figure and worn props go down by the waist's 28 and their group goes up by it. The
        // feet thus stay at the body's origin, while a turn of the waist, as in the join
        // somersault, pivots 28 pixels above them.
        var on_map = Ui.Group("OnMap",
            Ui.Group("Shadow", ring, Ui.Sprite("avatars/shadow")),
            Ui.Group("Body", Ui.Group("Waist", figure, props.Worn().Moved(0, -waist)).Moved(0, waist)).Scaled(figure_scale),
            props.Airborne(),
            overhead).Moved(0, feet);

        var compass = Compass(out var arrow, out var portrait);
        var indicator = Ui.Group("Indicator", compass).OnLayer(Layers.UnderHud).Playing(Motion.PopIn).Hidden();
        rig = new()
        {
            in_map_display = on_map,
            animator = new(AvatarMotion.Graph),
            figure = figure,
            dust_pr = Dust().Moved(0, feet + 3),
            own_ring = ring,
            overhead = overhead,
            name_holder = name_holder,
            player_info = plate,
            reaction_holder = bubble,
            reaction_sprite = icon,
            out_of_map_display = indicator,
            avatar_compass_button = compass,
            direction_arrow = arrow,
            indicator_figure = portrait,
        };
        // A random offset into the idle clip keeps a crowd from breathing in step.
        rig.animator.SetNumber(AvatarMotion.BreathOffset, Rng.Value);
        // The dust and the indicator are siblings of the map display, so scaling, fading or hiding
        // that leaves them alone.
        return Ui.Group("Avatar", rig.dust_pr, on_map, indicator).OnLayer(Layers.Things).With(rig.animator, props);
    }

    static CustomButton Compass(out SceneObject arrow, out AvatarRenderer portrait)
    {
        // The pointer sits 39 pixels out from the group's centre, so turning the group carries it
        // around the frame.
        arrow = Ui.Group("Arrow", Ui.Sprite("avatars/pointer").Moved(39, 0).Playing(beckon));
        // The face is 27 above the feet, so at this scale it lies at 27 × 0.88 − 25, about −1,
        // close to the frame's centre.
        portrait = AvatarLayout.Figure().Moved(0, -25).Scaled(0.88f);
        var button = Ui.Group("Compass", arrow, Ui.Sprite("avatars/frame"), portrait).With(new HitBox { Size = new(78) })
            .Pressable(new CustomButton { ui_layer = InputLayers.Map });
        button.play_audio = false;
        return button;
    }

    /// <summary>
    /// Stays still when the avatar is enabled. The clips' cues emit their puffs by count, while the
    /// rate applies when the system is played.
    /// </summary>
    static ParticleSystem Dust() => new()
    {
        Sprites = [Art.Get("avatars/dust")],
        PlayOnEnable = false,
        Rate = 9,
        Shape = new(26, 3),
        Spread = 200,
        Speed = (25, 75),
        Drag = 4,
        Lifetime = (0.35f, 0.6f),
        Scale = (0.45f, 0.8f),
        Spin = (-60, 60),
        ScaleOverLife = Curve.Keys((0, 0.4f), (0.35f, 1), (1, 0.5f)),
    };
}
