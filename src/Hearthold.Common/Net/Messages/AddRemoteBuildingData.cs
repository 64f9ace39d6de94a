namespace Hearthold.Common;

/// <summary>The origin beside the placement is the one that counts, not the placement's own.</summary>
public sealed class AddRemoteBuildingData() : CommandBase(MessageNames.AddRemoteBuilding)
{
    public BuildingPlacementData? placement_data;
    public BuildActionOrigin action_origin;
}
