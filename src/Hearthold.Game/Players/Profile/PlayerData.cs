/*
 * Carries the profile between PlayerDataProvider and its serializer, with name null until one is
 * set.
 */
namespace Hearthold.Game;

/// <summary>The stored profile.</summary>
public sealed class PlayerData
{
    public string? name;
    public string id = "";
    public int avatar_sprite_ix;
    public int avatar_color_ix;
    public bool setup_done;
    public EmblemType emblem;
}
