/*
 * Carries a chunk's buildings and home areas, with the centre that identifies the chunk.
 */
namespace Hearthold.Common;

public sealed class GetBuildingsByChunkResponse() : CommandBase(MessageNames.GetBuildingsByChunkResponse)
{
    public int x_center;
    public int y_center;
    public List<BuildingData> buildings = [];
    public List<PlayerHomeAreaData> home_areas = [];
}
