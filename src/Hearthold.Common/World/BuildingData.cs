using Newtonsoft.Json;

namespace Hearthold.Common;

/// <summary>What stands on one cell.</summary>
public class BuildingData
{
    public string owner_id = "";
    public BuildingType building_type;
    public int x;
    public int y;
    public bool build_in_progress;

    /// <summary>In the order in which they joined.</summary>
    public List<string> builders = [];

    /// <summary>Part of a character's area, which can be neither undone nor cleared. Independent of the type.</summary>
    public bool corrupted;

    [JsonIgnore]
    public Cell Cell => new(x, y);

    /// <summary>A copy with a list of builders of its own.</summary>
    public virtual BuildingData Copy() => new()
    {
        owner_id = owner_id,
        building_type = building_type,
        x = x,
        y = y,
        build_in_progress = build_in_progress,
        builders = [.. builders],
        corrupted = corrupted,
    };
}
