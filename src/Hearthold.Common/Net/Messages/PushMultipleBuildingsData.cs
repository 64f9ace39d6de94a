/*
 * Pushes buildings without a chunk centre; NPC tiles arrive as NpcBuildingData.
 */
namespace Hearthold.Common;

public sealed class PushMultipleBuildingsData() : CommandBase(MessageNames.PushMultipleBuildings)
{
    public List<BuildingData> buildings = [];
}
