/*
 * Builds the whole marker screen, hidden, and wires its parts into a MapMarkerScreen. Build makes
 * the rows, the add button, the toggles and their card, takes the name field and the hint from
 * NameEntry, and ties the hint to on_mode_shown. IsSheet chooses between a bottom sheet with two
 * columns on a narrow canvas and a side card with one column otherwise. MapMarkerButtonLayout asks
 * it too, so the rows and the card change shape at the same width.
 */
namespace Hearthold.Game;

/// <summary>The list keeps to the side or the bottom, so that the cell about to be marked stays in view under its pin.</summary>
public static class MapMarkerScreenLayout
{
    const int layer = InputLayers.Screen;

    static readonly MarkerData[] built_in = [new("Map centre", new(0, 0)), new("Frontier", new(100, 0))];

    public static bool IsSheet(Vector2 canvas) => canvas.X < 1000;

    public static MapMarkerScreen Build()
    {
        var fixed_markers = built_in.Select((marker, i) => MapMarkerButtonLayout.Build(Key.Alpha1 + i, marker)).ToList();
        // The keys go on after the built-in ones: with 2 of those and 6 slots, i runs from 2 to 7,
        // which gives Alpha3 to Alpha8. There are as many buttons as the store's default limit, so
        // raising max_marker_count alone would leave the extra markers without a button.
        var own_markers = Enumerable.Range(built_in.Length, MapMarkerDataProvider.DefaultMaxMarkerCount)
            .Select(i => MapMarkerButtonLayout.Build(Key.Alpha1 + i)).ToList();
        var list = Ui.Stack(fixed_markers.Concat(own_markers).Select(button => button.Object))
            .Adapting((each, canvas) => each.Flowing(Flow.Grid, gap: IsSheet(canvas) ? 5 : 8, columns: IsSheet(canvas) ? 2 : 1));

        var add_label = Ui.Row(gap: 6, Ui.Icon("hud/plus", size: 18), Ui.Label(Theme.Button, "Mark"));
        var add = Widgets.ButtonFace(add_label, Theme.Leaf, Key.Return)
            .FillWidth().Named("AddMarker").Pressable(new CustomButton { ui_layer = layer, key_to_activate = Key.Return });
        var share = Toggle("ShareMarkers", "hud/share", Theme.Blue, Key.L);
        var delete = Toggle("DeleteMarkers", "hud/trash", Theme.Roof, Key.X);
        var toggles = Ui.Row(gap: 10, share, delete);
        var close = Widgets.CloseButton(layer);
        // The discard is there because a conditional expression cannot stand alone as a statement.
        // The side card's offset grows with the canvas up to 380: a width of 1000 gives 500 - 180
        // = 320, and from 1120 on it stays at 380.
        var card = Widgets.TitledCard("Markers", Theme.Blue, width: 300, list, Ui.Row(gap: 12, add, toggles).FillWidth())
            .Holding(close).Playing(Motion.SlideUp)
            .Adapting((each, canvas) => _ = IsSheet(canvas)
                ? each.AtMost(width: 420).At(Anchor.Bottom)
                : each.AtMost(width: 320).At(Anchor.Center, x: Math.Min(canvas.X / 2 - 180, 380)));

        var input = NameEntry(out var hint);
        var screen = Ui.Screen("MapMarkerScreen",
                Ui.Panel(Theme.Dim.WithAlpha(0.3f), radius: 0).Covering().Playing(Motion.FadeIn).As(Widgets.InputBlocker(layer)),
                Pin(), input, card)
            .Padded(6).OnLayer(Layers.Screen, layer).Hidden()
            .With(new PlayAudioOnEnable { audio_enter_type = AudioSourceType.PopupGeneric })
            .As(new MapMarkerScreen
            {
                map_markers_list = own_markers,
                static_map_markers_list = fixed_markers,
                close_button = close,
                add_marker_button = add,
                delete_toggle = delete,
                share_toggle = share,
                marker_input = input,
                settings_button_holder = toggles,
            });
        // Attached while the screen is still hidden, so the first OnEnable, which announces the
        // mode, already fills the hint.
        screen.on_mode_shown.Listen(mode => hint.Text = HintFor(mode));
        return screen;
    }

    static string HintFor(MapMarkerMode mode) => mode switch
    {
        MapMarkerMode.Delete => "Pick a marker to delete it",
        MapMarkerMode.Share => "Pick a marker to copy its link",
        _ => "Mark this spot, or pick a place to go",
    };

    static SceneObject Pin() =>
        Ui.Stack(
            Ui.Panel(Theme.Ink.WithAlpha(0.3f), radius: 5).Sized(22, 9).Playing(Motion.Pulse),
            Ui.Icon("hud/pin", size: 62).Floating(Anchor.Center, y: 32).Playing(Motion.Bob))
        .Floating(Anchor.Center).Playing(Motion.PopIn);

    // The card for the name opens over the hint.
    static MarkerInput NameEntry(out Label hint)
    {
        var name = Ui.Label(Theme.Heading.Aligned(Anchor.Left));
        // Starts hidden: MarkerInput opens it in StartInput and hides it again in OnPostConfirm,
        // through name_display.
        var card = Widgets.Card(radius: 20,
                Ui.Column(gap: 8,
                    Ui.Label(Theme.Heading, "What is this place called?"),
                    Widgets.TextField(name),
                    Ui.Row(gap: 6,
                        Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(Key.Return))),
                        Ui.Label(Theme.Caption, "plants the marker")))
                .FillWidth())
            .Wide(300).Padded(14).At(Anchor.Bottom).Playing(Motion.PopIn).Hidden();
        // The hint is created without text and handed out, because its words depend on the mode
        // and Build sets them from the signal.
        var pill = Ui.Pill(Theme.Ink.WithAlpha(0.85f), height: 32, hint = Ui.Label(Theme.Number.In(Theme.Paper)))
            .At(Anchor.Bottom, y: 4);
        return Ui.Stack(pill.Playing(Motion.FadeIn), card).Sized(300, 160).Floating(Anchor.Center, y: 152)
            .As(new MarkerInput { name_display = card, name = name });
    }

    static UIToggleButton Toggle(string name, string icon, Color color, Key key)
    {
        var glyph = Ui.Icon(icon, size: 24);
        var face = Ui.Panel(Theme.Linen, radius: 16, glyph).WithEdge(4, Theme.DropEdge).Sized(48).WithKeyHint(key).Named(name);
        // One colour serves both states: a pale tint of it on the face when off, the full colour
        // when on.
        return face.Pressable(new UIToggleButton
        {
            ui_layer = layer,
            key_to_activate = key,
            icon_renderer = glyph,
            back_renderer = face,
            off_color = color.Lighter(0.75f),
            on_color = color,
            icon_off_color = color,
        });
    }
}
