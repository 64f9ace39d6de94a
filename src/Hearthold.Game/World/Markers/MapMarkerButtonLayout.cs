/*
 * Builds the face of one marker button and wraps it in a MapMarkerButton, handing over the labels,
 * icons and colours that the button changes later. MapMarkerScreenLayout calls Build for each
 * slot, with a marker for a built-in place and without one for the player's own. The palette and
 * the animator graph are static, so the buttons share them.
 */
namespace Hearthold.Game;

public static class MapMarkerButtonLayout
{
    /// <summary>
    /// MapMarkerButton picks from this by index, so a new order or length recolours places that
    /// players already know.
    /// </summary>
    static readonly Color[] palette =
        [Theme.Roof, Theme.Amber, Theme.Leaf, Theme.Kindness, Theme.Teal, Theme.Lilac, Theme.Blue, Theme.Soil];

    static readonly Clip drop =
        new Clip("Spawn", 0.5f).On("Pin").Y(Curve.Through(22, 0, 5, 0)).Alpha(Curve.From(0, 1).During(0, 0.3f));

    /// <summary>
    /// The drop and the shake both settle in Rest. SkipSpawnTrigger goes there directly, for a list
    /// that is redrawn while already on screen.
    /// </summary>
    static readonly AnimatorGraph graph = Motion.NewButtonGraph()
        .Layer().State(drop, then: "Rest")
        .State("Rest").OnTrigger(MapMarkerButton.SkipSpawnTrigger, to: "Rest")
        .State(new Clip("Error", 0.45f).X(Curve.Through(0, -7, 7, -5, 4, 0)), then: "Rest")
        .OnTrigger(MapMarkerButton.ErrorTrigger);

    /// <param name="built_in">None for a button that shows the player's own markers.</param>
    public static MapMarkerButton Build(Key key, MarkerData? built_in = null)
    {
        // Without built_in the row gets the marker icon on a disc at quarter strength, with it a
        // flag on a full disc, in step with is_static_button below.
        var pin = Ui.Icon(built_in is null ? "hud/marker" : "hud/flag", size: 24).Named("Pin");
        var disc = Ui.Disc(Color.White, size: 32).Faded(built_in is null ? 0.25f : 1);
        var name = Ui.Label(Theme.Number.Aligned(Anchor.Left)).FillWidth();
        var coordinates = Ui.Label(Theme.Caption.Sized(13).Aligned(Anchor.Left)).FillWidth();
        SceneObject delete = Badge("hud/trash", Theme.Roof), share = Badge("hud/share", Theme.Blue);
        var key_cap = Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(key)));

        var face = Ui.Panel(Color.White, radius: 14,
                Ui.Row(gap: 5, Ui.Stack(disc, pin, delete, share), Ui.Column(gap: -2, name, coordinates).FillWidth()).FillWidth(),
                key_cap)
            .WithEdge(2, Theme.Linen).Named("Marker").Adapting((each, canvas) =>
            {
                bool sheet = MapMarkerScreenLayout.IsSheet(canvas);
                // Two buttons share a row of the sheet: a canvas 400 wide gives (388 - 42) / 2 =
                // 173 each, and from 432 on the cap of 420 holds them at 189.
                each.Sized(sheet ? (Math.Min(canvas.X - 12, 420) - 42) / 2 : 284, sheet ? 42 : 50)
                    .Padded(sheet ? 4 : 10, 0, sheet ? 4 : 36, 0);
                name.Style = name.Style.Sized(sheet ? 14 : 17);
                key_cap.Floating(sheet ? Anchor.BottomRight : Anchor.Right, sheet ? -3 : 12, sheet ? -3 : 0);
            });

        return face.Pressable(new MapMarkerButton
        {
            ui_layer = InputLayers.Screen,
            key_to_activate = key,
            is_static_button = built_in is not null,
            marker_data = built_in ?? new("", default),
            info_box = name,
            coord_text = coordinates,
            delete_marker = delete,
            share_marker = share,
            marker_icon = pin,
            marker_color = disc,
            color_list = palette,
            grayed_color = Theme.Shade(Theme.Stone),
            error_button = Theme.Roof,
        }, graph);
    }

    static SceneObject Badge(string icon, Color color) =>
        Ui.Disc(color, size: 23, Ui.Icon(icon, size: 14)).Floating(Anchor.BottomRight, -3, -3).Playing(Motion.PopIn).Hidden();
}
