/*
 * Holds plain fields and checks nothing, so either index may be out of range.
 */
namespace Hearthold.Common;

/// <summary>A player's public data.</summary>
public sealed class PlayerMetadata
{
    public string user_id = "";
    public string user_name = "";
    public int avatar_ix;
    public int color_ix;
    public EmblemType emblem_type;
}
