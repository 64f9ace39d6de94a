namespace Hearthold.Common;

/// <summary>What a tile of an area layout holds.</summary>
public enum TileType
{
    Building = 0,
    Npc = 1,
}
