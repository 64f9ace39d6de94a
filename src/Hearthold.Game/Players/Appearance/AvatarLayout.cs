namespace Hearthold.Game;

/// <summary>The ways in which a player is shown.</summary>
public static class AvatarLayout
{
    /// <summary>An avatar for the interface, fitted into a square.</summary>
    public static AvatarImageRenderer Portrait(float size, bool local_player = false) =>
        Images(size, out var body, out var face)
            .As(new AvatarImageRenderer { avatar_render_list = [face], color_render_list = [body], local_player = local_player });

    /// <summary>An avatar for the map, 64 pixels high, with its feet on the object.</summary>
    public static AvatarRenderer Figure()
    {
        SpriteRenderer body = Ui.Sprite(), face = Ui.Sprite();
        return Ui.Group("Figure", body, face).As(new AvatarRenderer { avatar_render_list = [face], color_render_list = [body] });
    }

    /// <summary>A dark pill with the emblem and the name in the player's colour. It reads on any ground.</summary>
    public static AvatarPlayerInfoDisplay NamePlate(float text_size = 13, string add_title = "")
    {
        var emblem = EmblemLayout.Badge(text_size + 3);
        var name = Ui.Label(Theme.Tag.Sized(text_size)).AtMost(width: text_size * (12 + add_title.Length));
        return Ui.Pill(Theme.Ink.WithAlpha(0.88f), height: text_size * 1.6f, Ui.Row(gap: 3, emblem, name)).Named("NamePlate")
            .As(new AvatarPlayerInfoDisplay
            {
                name_text = name,
                emblem_display = emblem,
                color_text_list = [name],
                add_title = add_title,
            });
    }

    /// <summary>The local player's own name, unmasked, for a screen that opens after they have chosen it.</summary>
    public static DisplayLocalPlayerAvatar OwnName()
    {
        var name = Ui.Label(Theme.Tag.Sized(16));
        return Ui.Pill(Theme.Ink.WithAlpha(0.88f), height: 26, name).Named("OwnName")
            .As(new DisplayLocalPlayerAvatar { name_text = name, color_text_list = [name] });
    }

    /// <summary>The local player's tappable portrait for the HUD, with its greeting bubble hanging below.</summary>
    public static PlayerDataDisplay ProfileBadge(float size, int ui_layer = InputLayers.Map)
    {
        var emblem = EmblemLayout.Badge(size * 0.42f).Floating(Anchor.BottomLeft, -size * 0.2f, -size * 0.2f);
        var button = Images(size, out var body, out var face).Named("Profile")
            .Pressable(new CustomButton { ui_layer = ui_layer });
        var greeting = Ui.Paragraph(Theme.Number);
        var bubble = Widgets.Card(radius: 16,
                Ui.Panel(Theme.Paper, radius: 3).Sized(16).Turned(45).Floating(Anchor.TopLeft, 20, -6), greeting)
            .Sized(204, 58).Floating(Anchor.TopLeft, 0, size + 26).OnLayer(Layers.Hud, 10).Playing(Motion.PopIn).Hidden();

        return Ui.Stack(button, emblem, bubble).Sized(size).As(new PlayerDataDisplay
        {
            avatar_sprite = face,
            avatar_color = body,
            emblem_controller = emblem,
            info_button = button,
            info_holder = bubble,
            name_display = greeting,
        });
    }

    /// <summary>The two blank pictures of an avatar, one over the other.</summary>
    public static SceneObject Images(float size, out Image body, out Image face) =>
        Ui.Stack(body = Ui.Icon(null, size), face = Ui.Icon(null, size)).Sized(size).Named("Avatar");
}
