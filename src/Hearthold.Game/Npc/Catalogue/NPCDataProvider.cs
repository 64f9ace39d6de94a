namespace Hearthold.Game;

/// <summary>The catalogue of characters, by type. Of two rows for one type, the later counts.</summary>
public sealed class NPCDataProvider : Component
{
    readonly Dictionary<NPCType, NPCConfig> npc_type_to_npc_config = [];

    public NPCDataProvider() : this(NPCCatalogue.Rows) { }

    public NPCDataProvider(IEnumerable<NPCConfig> npc_config_list)
    {
        foreach (var row in npc_config_list) npc_type_to_npc_config[row.npc_type] = row;
    }

    public static NPCDataProvider GetObject() => Scene.Get<NPCDataProvider>();

    /// <summary>The row of <see cref="NPCType.Unknown"/> stands in for a type without one.</summary>
    public NPCConfig GetNPCConfig(NPCType type) =>
        npc_type_to_npc_config.GetValueOrDefault(type) ?? npc_type_to_npc_config[NPCType.Unknown];

    public NPCTemplate GetNPCBuildingDisplay(NPCType type) => GetNPCConfig(type).npc_display_obj;

    public Color GetBackgroundColorByType(NPCType type) => GetNPCConfig(type).background_color;

    public Dictionary<int, EmblemType> GenerateSharedConfig() =>
        npc_type_to_npc_config.Values.ToDictionary(row => (int)row.npc_type, row => row.emblem_type);
}
