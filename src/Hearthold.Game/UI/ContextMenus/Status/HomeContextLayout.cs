namespace Hearthold.Game;

/// <summary>The owner, standing in a little garden.</summary>
public static class HomeContextLayout
{
    static readonly Clip rocking = new Clip("Rocking", 2.6f, loops: true).Rotation(Curve.Wave(4));

    public static HomeContext Build(CustomButton close_button)
    {
        var avatar = AvatarLayout.Portrait(size: 70).Playing(rocking);
        var plate = AvatarLayout.NamePlate(text_size: 15, add_title: "'s home");
        var holder = Ui.Column(gap: 2, avatar, plate).At(Anchor.Bottom).Playing(Motion.PopIn);
        var garden = Ui.Stack(
            Ui.Panel(Theme.Grass, radius: 20).WithEdge(4, Theme.Leaf).Sized(290, 44).At(Anchor.Bottom, 0, 10),
            Scenery(BuildingType.AppleTree, x: -116, y: 24),
            Scenery(BuildingType.House1, x: -66, y: 26),
            Scenery(BuildingType.SunFlower, x: 62, y: 28),
            Scenery(BuildingType.Flower, x: 110, y: 20),
            holder).High(112);

        var invite = ContextButtonsLayout.InviteButton();
        return ContextWidgets.Menu(width: 420, Ui.Column(gap: 8, garden, invite)).As(new HomeContext
        {
            avatar_holder = holder,
            avatar_image_renderer = avatar,
            avatar_player_info_display = plate,
            close_button = close_button,
            invite_button = invite,
        });
    }

    static SceneObject Scenery(BuildingType kind, float x, float y) => Ui.Image($"tiles/{kind}").Floating(Anchor.Bottom, x, y);
}
