namespace Hearthold.Game;

/// <summary>An avatar in the interface. Its images keep the size that their layout gives them.</summary>
public sealed class AvatarImageRenderer : AvatarBaseRenderer
{
    /// <summary>The first list shows the face; the second the body, in the player's colour.</summary>
    public required IReadOnlyList<Image> avatar_render_list, color_render_list;

    public override void SetColorAndSprites(AvatarSprite sprite, Color color)
    {
        foreach (var face in avatar_render_list) face.Sprite = sprite.Face;
        foreach (var body in color_render_list) (body.Sprite, body.Color) = (sprite.Body, color);
    }
}
