namespace Hearthold.Game;

public static class EmblemLayout
{
    const int layer = InputLayers.Screen;

    /// <summary>A badge for beside a name. It takes no room while no emblem is worn.</summary>
    public static EmblemDisplay Badge(float size)
    {
        var image = Ui.Icon(null, size).Hidden();
        return Ui.Stack(image).Named("Emblem").As(new EmblemDisplay { emblem_renderer = image });
    }

    /// <summary>The hidden screen on which an emblem is chosen. Activating it opens it, and it closes itself.</summary>
    public static SceneObject Build()
    {
        var close = Widgets.CloseButton(layer);
        var done = Widgets.Button("Done", Theme.Leaf, layer, Key.Return);
        var screen = Widgets.Modal("EmblemScreen", layer,
            Widgets.TitledCard("Your emblem", Theme.Lilac, width: 360, AvatarLayout.OwnName(), Chooser(layer), done)
                .Holding(close));

        close.click_event.Listen(() => screen.SetActive(false));
        done.click_event.Listen(() => screen.SetActive(false));
        return screen;
    }

    /// <summary>The choice alone, for any panel that is opened once the profile has loaded.</summary>
    public static ChangeEmblemButton Chooser(int ui_layer)
    {
        var badge = Badge(size: 104);
        var bump = badge.As(new ClipPlayer(Motion.Bump));
        Label name, description;
        var button = Ui.Column(gap: 6,
                Ui.Stack(
                    Ui.Icon("hud/rays", size: 176, Theme.Gold).Playing(Motion.Spin),
                    badge,
                    Ui.Disc(Theme.Lilac, size: 40, Ui.Icon("hud/arrow_right", size: 20, Color.White)).At(Anchor.Right))
                .Sized(252, 176),
                name = Ui.Label(Theme.Heading.Sized(22)),
                description = Ui.Paragraph(Theme.Caption.Sized(15)).High(40))
            .FillWidth().Named("ChangeEmblem")
            .Pressable(new ChangeEmblemButton
            {
                ui_layer = ui_layer,
                key_to_activate = Key.RightArrow,
                emblem_name = name,
                emblem_description = description,
                emblem_display = badge,
            });

        button.click_event.Listen(() => bump.Play());
        return button;
    }
}
