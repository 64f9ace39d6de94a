namespace Hearthold.Game;

/// <summary>Ready views for the map, so that scrolling makes none. The one that has waited longest goes out first.</summary>
public sealed class BuildingDisplayObjectPool : Component
{
    const int corrupted_capacity = 25;

    /// <summary>The map's object, or one that moves with it.</summary>
    public required SceneObject default_parent;
    public int default_capacity = 3000;

    readonly Queue<BuildingDisplay> building_pool = [], corrupted_building_pool = [];
    BuildingDataProvider building_data_provider = null!;

    public static BuildingDisplayObjectPool GetObject() => Scene.Get<BuildingDisplayObjectPool>();

    /// <summary>An enabled view, skinned for the record. The caller gives it its record and its cell.</summary>
    public BaseBuildingDisplay Get(BuildingData data)
    {
        if (data.building_type == BuildingType.NPC) return GetNPC((data as NpcBuildingData)?.npc_id ?? NPCType.Unknown);

        return Show(PoolOf(data.building_type).TryDequeue(out var view) ? view : NewView(), data.building_type);
    }

    /// <summary>A new view, which is destroyed when it is released.</summary>
    public BaseBuildingDisplay GetNPC(NPCType type) =>
        NPCDataProvider.GetObject().GetNPCBuildingDisplay(type).Instantiate(default_parent);

    public void Release(BaseBuildingDisplay base_building_display)
    {
        base_building_display.Object.SetActive(false);
        if (base_building_display.building_type == BuildingType.NPC) base_building_display.Object.Destroy();
        else PoolOf(base_building_display.building_type).Enqueue((BuildingDisplay)base_building_display);
    }

    protected override void OnCreate()
    {
        building_data_provider = BuildingDataProvider.GetObject();
        for (int i = 0; i < default_capacity; i++) building_pool.Enqueue(NewView());
        for (int i = 0; i < corrupted_capacity; i++) corrupted_building_pool.Enqueue(NewView());
    }

    Queue<BuildingDisplay> PoolOf(BuildingType type) => type == BuildingType.Corrupted ? corrupted_building_pool : building_pool;

    BuildingDisplay NewView() => BuildingDisplayLayout.View.Instantiate(default_parent, active: false);

    BuildingDisplay Show(BuildingDisplay view, BuildingType type)
    {
        view.BuildDisplayFromTemplate(building_data_provider.GetBuildingDisplay(type));
        view.Object.SetActive(true);
        return view;
    }
}
