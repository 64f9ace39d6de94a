namespace Hearthold.Game;

/// <summary>The ordinary view of a tile. It is pooled, and skinned as any kind.</summary>
public sealed class BuildingDisplay : BaseBuildingDisplay
{
    public const int FloorOrder = 1;

    // Paths share their layer with the selection and the borders of areas, which must lie over every row of them.
    const int flat_order = int.MinValue / 2;
    const float ghost_alpha = 0.62f;

    public required TileLayer floor, thing;

    TileTemplate template = null!;

    public bool is_complete { get; private set; } = true;

    /// <summary>Made when this view first shows an unfinished building, which most never do.</summary>
    public BuildingSite? inprogress_display { get; private set; }

    // A little different for every cell, so that zooming out does not still the whole map in one frame.
    protected override float AnimationZoomLimit => base.AnimationZoomLimit + 0.1f * thing.position_based_noise;

    public void BuildDisplayFromTemplate(TileTemplate? new_template)
    {
        if (new_template is null) return;

        template = new_template;
        building_type = template.building_type;
        Object.SortingLayer = template.SortingLayer;
        floor.Show(template.floor);
        thing.Show(template.thing, template.ThingPivot);
        thing.Object.LocalPosition = template.ThingPosition;
        is_complete = true;
        ShowState();
    }

    public void UpdateBuildingDisplayState(bool local_player_helped, BuildingConfig building_config)
    {
        bool was_complete = is_complete;
        is_complete = data is not { build_in_progress: true };
        if (!is_complete)
        {
            inprogress_display ??= BuildingDisplayLayout.AddSite(Object);
            inprogress_display.Show(data!, building_config, local_player_helped);
            SortToGridPos();
        }
        ShowState();
        if (is_complete && !was_complete && game_state_tracker.GetDisplayStarted()) PlaySpawn();
    }

    public override void SetCellPosition(Cell cell)
    {
        base.SetCellPosition(cell);
        floor.OnNewPosition();
        thing.OnNewPosition();
        OnZoomChange(game_state_tracker.GetZoom());
    }

    public override void SortToGridPos()
    {
        Object.SortingOrder = template.set_as_floor ? FloorOrder : template.is_flat ? flat_order - cell.y : -cell.y;
        inprogress_display?.OnLayer(Layers.Things, -cell.y);
    }

    void ShowState()
    {
        // Corrupted land waits for builders too, but it is no building's ghost.
        bool ghostly = !is_complete && building_type != BuildingType.Corrupted;
        floor.Object.Alpha = ghostly && template.set_as_floor ? ghost_alpha : 1;
        thing.Object.Alpha = ghostly ? ghost_alpha : 1;
        inprogress_display?.Object.SetActive(!is_complete);

        anim.body = template.set_as_floor ? null : thing.Object;
        anim.site = inprogress_display?.Object;
        anim.floor_idle = floor.Idle;
        anim.body_idle = ghostly ? (TileMotion.Tap, inprogress_display!.hammer_obj) : thing.Idle;
    }
}
