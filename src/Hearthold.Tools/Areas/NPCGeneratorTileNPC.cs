/*
 * Marks the tile of an area's character, snapping to its cell on each update and showing the
 * display object of its type.
 */
namespace Hearthold.Tools;

public sealed class NPCGeneratorTileNPC : BaseNPCGeneratorTile
{
    NPCType npc_type, previous_npc_type;

    public NPCType GetNpcType() => npc_type;

    public void SetNpcType(NPCType type) => npc_type = type;

    public override BuildingType GetBuildingType() => BuildingType.NPC;

    protected override void OnCreate() => Object.SortingLayer = Layers.Things;

    protected override bool CanUpdate() => npc_type != NPCType.Unknown;

    protected override void OnShouldUpdate()
    {
        base.OnShouldUpdate();
        // The snap above happens on each update, but the display is rebuilt only when the type
        // differs from the one last shown.
        if (npc_type == previous_npc_type) return;

        foreach (var child in Object.Children.ToList()) child.Destroy();
        Object.Add(NPCDataProvider.GetObject().GetNPCBuildingDisplay(npc_type).GetGeneratorDisplayObject());
        previous_npc_type = npc_type;
    }
}
