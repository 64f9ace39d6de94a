namespace Hearthold.Game;

/// <summary>
/// The few pictures that an avatar's reactions act with. Each reaction fills them anew: two paws and a mask that move with the
/// body, and three that fly free. All start at the feet, and are moved by the reaction's clip.
/// </summary>
public sealed class AvatarProps : Component
{
    public const string WornGroup = "Worn", AirborneGroup = "Airborne";
    public const string LeftPaw = "LeftPaw", RightPaw = "RightPaw", Mask = "Mask";
    public const string First = "First", Second = "Second", Third = "Third";

    /// <summary>Paws take its colour.</summary>
    public required SpriteRenderer body;

    readonly SpriteRenderer[] paws = [Ui.Sprite().Named(RightPaw), Ui.Sprite().Named(LeftPaw)];
    readonly SpriteRenderer[] airborne = [Ui.Sprite().Named(First), Ui.Sprite().Named(Second), Ui.Sprite().Named(Third)];
    readonly SpriteRenderer mask = Ui.Sprite().Named(Mask);

    public SceneObject Worn() => Ui.Group(WornGroup, mask, paws[0], paws[1]);

    public SceneObject Airborne() => Ui.Group(AirborneGroup, airborne[0], airborne[1], airborne[2]);

    /// <summary>Pictures are named within <c>avatars/</c>. A single paw is the right one.</summary>
    public void Show(int paw_count, string? worn, string[] flying)
    {
        for (int i = 0; i < paws.Length; i++)
            (paws[i].Sprite, paws[i].Color) = (Picture(i < paw_count ? "paw" : null), body.Color);
        for (int i = 0; i < airborne.Length; i++) airborne[i].Sprite = Picture(flying.ElementAtOrDefault(i));
        mask.Sprite = Picture(worn);
    }

    static Sprite? Picture(string? name) => name is null ? null : Art.Get($"avatars/{name}");
}
