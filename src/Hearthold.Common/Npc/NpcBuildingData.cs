/*
 * Extends a tile with its character's id, which travels inside a nested extra_data object.
 */
using Newtonsoft.Json;

namespace Hearthold.Common;

/// <summary>The tile on which a character stands.</summary>
public sealed class NpcBuildingData : BuildingData
{
    /// <summary>
    /// Ignored here because ExtraData writes it; otherwise it would appear twice.
    /// </summary>
    [JsonIgnore]
    public NPCType npc_id;

    /// <summary>
    /// Order 1 writes this after the unordered keys. It has no setter, so BuildingDataReader
    /// restores the id on reading.
    /// </summary>
    [JsonProperty("extra_data", Order = 1)]
    NpcBuildingExtraData ExtraData => new() { npc_id = npc_id };

    /// <summary>
    /// Shares the builders list with data rather than copying it.
    /// </summary>
    public static NpcBuildingData FromBuildingData(BuildingData data, NPCType npc_id) => new()
    {
        owner_id = data.owner_id,
        building_type = data.building_type,
        x = data.x,
        y = data.y,
        build_in_progress = data.build_in_progress,
        builders = data.builders,
        corrupted = data.corrupted,
        npc_id = npc_id,
    };

    public override BuildingData Copy() => FromBuildingData(base.Copy(), npc_id);
}
