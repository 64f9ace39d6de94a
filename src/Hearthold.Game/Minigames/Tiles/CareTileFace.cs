/*
 * Shows one building on a care tile by switching on the display that fits its state. Show first
 * clears what was there, then picks the corrupted floor, the character not yet freed, the
 * unfinished site or the finished building. For the last two, Draw fetches the sprites and fits
 * them to the cell. SortToRow is separate and has to be called again when the tile changes rows.
 */
namespace Hearthold.Game;

/// <summary>A building as the map shows it, on a tile of the swap puzzle or the brush game.</summary>
public sealed class CareTileFace : Component
{
    static readonly Vector2 standing = new(0, -0.24f);

    public required SpriteRenderer obj_render, floor_render, unfinished_obj_render, unfinished_floor_render;
    public required ObjectSwitcher object_switcher;
    public required SceneObject empty_tile, corrupted_tile, npc_not_claimed;

    /// <summary>Whatever stands on the tile, and so may overlap the row behind.</summary>
    public required IReadOnlyList<SceneObject> things;

    public void SortToRow(int y)
    {
        // A smaller y is drawn further in front: row -1 gets Things + 1 and row 1 gets Things - 1.
        foreach (var thing in things) thing.SortingOrder = CareScenery.Things - y;
    }

    public void Show(BuildingData building)
    {
        DisableDisplays();
        // Corruption is tested first, so it wins even if the building is also in progress.
        if (building.building_type == BuildingType.Corrupted) corrupted_tile.SetActive(true);
        else if (building is { building_type: BuildingType.NPC, build_in_progress: true }) npc_not_claimed.SetActive(true);
        else if (building.build_in_progress)
        {
            object_switcher.SetAsSecondaryObj();
            Draw(building, unfinished_obj_render, unfinished_floor_render);
        }
        else
        {
            object_switcher.Deactivate();
            Draw(building, obj_render, floor_render);
        }
    }

    public void DisableDisplays()
    {
        object_switcher.DisableAll();
        empty_tile.SetActive(false);
        corrupted_tile.SetActive(false);
        npc_not_claimed.SetActive(false);
    }

    static void Draw(BuildingData building, SpriteRenderer thing, SpriteRenderer floor)
    {
        Sprite? obj_sprite, floor_sprite;
        bool is_floor;
        if (building is NpcBuildingData character)
        {
            // A character's look hangs on its npc_id, whereas other buildings take theirs from
            // their type's template and their cell.
            NPCDataProvider.GetObject().GetNPCBuildingDisplay(character.npc_id)
                .GetNPCSprites(out obj_sprite, out floor_sprite, out is_floor);
        }
        else
        {
            TileTemplate.Of(BuildingDataProvider.GetObject().GetBuildingConfig(building.building_type))
                .GetBuildingSpritesPostNoise(building.Cell, out obj_sprite, out floor_sprite, out is_floor);
        }

        (thing.Sprite, floor.Sprite) = (obj_sprite, floor_sprite);
        thing.Object.LocalPosition = is_floor ? Vector2.Zero : standing;
        // Reads the position set just above, so the order matters: what the object is shifted by
        // is taken off the pivot again. Without a sprite the pivot becomes null.
        thing.Pivot = obj_sprite?.FromDrawing(new Vector2(GameGrid.CellPixels / 2) - thing.Object.LocalPosition * Units.Pixels);
    }
}
