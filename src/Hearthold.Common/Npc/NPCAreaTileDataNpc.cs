/*
 * Describes a character's layout tile, presetting both kinds before JSON values may overwrite
 * them.
 */
namespace Hearthold.Common;

public sealed class NPCAreaTileDataNpc : NPCAreaTileDataBuilding
{
    public NPCType npc_type;

    public NPCAreaTileDataNpc()
    {
        tile_type = TileType.Npc;
        building_type = BuildingType.NPC;
    }
}
