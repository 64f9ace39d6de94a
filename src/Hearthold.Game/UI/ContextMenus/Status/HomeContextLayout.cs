/*
 * Lays out the home menu: a strip of garden with scenery, the owner's avatar and name plate
 * standing on it, and an invite button beneath. Three nested objects carry one motion each, so
 * that the motions add up: the holder pops in, the stack from Greeting plays a greeting, and the
 * avatar rocks.
 */
namespace Hearthold.Game;

/// <summary>The owner, standing in a little garden.</summary>
public static class HomeContextLayout
{
    static readonly Clip rocking = new Clip("Rocking", 2.6f, loops: true).Rotation(Curve.Wave(4));

    /// <summary>
    /// Each curve ends on the value it started from, so a greeting leaves the avatar as it stood.
    /// Twirl passes through a scale of -1, which shows the avatar mirrored halfway.
    /// </summary>
    static readonly Clip[] greetings =
    [
        new Clip("Hop", 0.9f).Y(Curve.Through(0, 12, 0, 7, 0).During(0.25f, 1)),
        new Clip("Bow", 1.1f).ScaleY(Curve.Through(1, 0.84f, 0.84f, 1).During(0.25f, 1)),
        new Clip("Twirl", 0.9f).ScaleX(Curve.Through(1, -1, 1).During(0.3f, 1)),
    ];

    public static HomeContext Build(CustomButton close_button)
    {
        var avatar = AvatarLayout.Portrait(size: 70).Playing(rocking);
        var plate = AvatarLayout.NamePlate(text_size: 15, add_title: "'s home");
        var holder = Ui.Column(gap: 2, Greeting(avatar), plate).At(Anchor.Bottom).Playing(Motion.PopIn);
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

    static SceneObject Greeting(SceneObject owner)
    {
        var player = Ui.Stack(owner).As(new ClipPlayer(greetings));
        // The names come from the same array as the clips, so a clip added there joins the choice
        // without a second edit.
        return player.As(new RandomAnimationOnAwake { anim = player, anim_list = [.. greetings.Select(clip => clip.Name)] });
    }

    /// <summary>
    /// The image path is built from the enum member's name, so renaming a member changes which
    /// picture is looked up.
    /// </summary>
    static SceneObject Scenery(BuildingType kind, float x, float y) => Ui.Image($"tiles/{kind}").Floating(Anchor.Bottom, x, y);
}
