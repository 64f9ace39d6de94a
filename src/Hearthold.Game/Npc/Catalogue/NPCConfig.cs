namespace Hearthold.Game;

/// <summary>One row of the catalogue of characters.</summary>
public sealed record NPCConfig(string building_name, NPCTemplate npc_display_obj)
{
    public NPCType npc_type => npc_display_obj.npc_type;
    public BuildingType building_type => BuildingType.NPC;
    public Sprite npc_sprite => npc_display_obj.Figure;

    /// <summary>The ground under its area, once that is done.</summary>
    public Color background_color { get; init; } = Color.White;
    public Color button_color { get; init; } = Color.White;
    public EmblemType emblem_type { get; init; }

    public string GetIntroText() => npc_display_obj.npc_text_list is [var intro, ..] ? intro : "";
}
