/*
 * Gives extra_data its JSON shape, for both NpcBuildingData and BuildingDataReader.
 */
namespace Hearthold.Common;

public sealed class NpcBuildingExtraData
{
    public NPCType npc_id;
}
