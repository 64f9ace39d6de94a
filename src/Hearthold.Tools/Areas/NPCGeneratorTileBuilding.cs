/*
 * Shows one building of a layout as a floor sprite and a thing sprite. Each update snaps the
 * marker to its cell, settles its kind, and copies sprites, position and sorting layer from the
 * template that BuildingDataProvider has for that kind.
 */
namespace Hearthold.Tools;

public sealed class NPCGeneratorTileBuilding : BaseNPCGeneratorTile
{
    /// <summary>When set, it decides the marker's kind.</summary>
    public TileTemplate? load_from_prefab;

    readonly SpriteRenderer floor_sprite = new(), building_sprite = new();
    BuildingType building_type = BuildingType.Unknown;

    public void SetBuildingType(BuildingType type) => building_type = type;

    public override BuildingType GetBuildingType() => building_type;

    protected override void OnCreate() => Object.Add(floor_sprite.OnLayer(Layers.Floor).Scaled(1.01f), building_sprite);

    /// <summary>
    /// A marker of kind None is neither snapped nor redrawn.
    /// </summary>
    protected override bool CanUpdate() => building_type != BuildingType.None;

    protected override void OnShouldUpdate()
    {
        base.OnShouldUpdate();
        building_type = load_from_prefab?.building_type ?? building_type;
        // Comes after the snap and the choice of kind, as the name shows both.
        Object.Name = $"{GetCell().y} - {building_type}";

        var template = BuildingDataProvider.GetObject().GetBuildingDisplay(building_type);
        template.GetSpriteAndFloorLists(out var things, out var floors, out _);
        // Only the first sprite of each list is shown; an empty list leaves the renderer without
        // one.
        floor_sprite.Sprite = floors.FirstOrDefault();
        building_sprite.Sprite = things.FirstOrDefault();
        building_sprite.Pivot = template.ThingPivot;
        building_sprite.Object.LocalPosition = template.ThingPosition;
        Object.SortingLayer = template.SortingLayer;
    }
}
