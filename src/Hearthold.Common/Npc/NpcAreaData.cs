namespace Hearthold.Common;

/// <summary>The corrupted square around a character, which the players rebuild together.</summary>
public sealed class NpcAreaData : AreaData
{
    public NPCType npc_id;
    public bool is_done;
    public int done_tiles;
    public int sequence_number;

    public override Cell GetCenter()
    {
        int half = (GetXYSize() - 1) / 2;
        return new Cell(x_start + half, y_start + half);
    }
}
