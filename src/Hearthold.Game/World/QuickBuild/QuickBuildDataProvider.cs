namespace Hearthold.Game;

/// <summary>Remembers what to offer again after each of the player's builds, for the life of the game scene.</summary>
public sealed class QuickBuildDataProvider : Component
{
    public const int Capacity = 5;

    public readonly Signal<BuildingType> quick_build_update = new();

    readonly List<BuildingType> latest_building_list = [];
    BuildingType latest_building = BuildingType.None;

    public static QuickBuildDataProvider GetObject() => Scene.Get<QuickBuildDataProvider>();

    public BuildingType GetLatest() => latest_building;

    /// <summary>Distinct kinds, oldest first.</summary>
    public IReadOnlyList<BuildingType> GetLatestBuildingList() => latest_building_list;

    /// <summary>What is offered is not always what was built: a shortcut never skips a step that needs helpers.</summary>
    public BuildingType SetQuickBuild(BuildingType building_type)
    {
        latest_building = BuildingDataProvider.GetObject().GetBuildingConfig(building_type).earliest_multi_builder_tile_in_path;
        quick_build_update.Invoke(latest_building);
        return latest_building;
    }

    protected override void OnStart() => WhileAlive(GameEvents.on_build_performed_event.Listen(OnBuildPerformed));

    void OnBuildPerformed(BuildingType building_type)
    {
        var offered = SetQuickBuild(building_type);
        if (latest_building_list.Contains(offered)) return;
        latest_building_list.Add(offered);
        if (latest_building_list.Count > Capacity) latest_building_list.RemoveAt(0);
    }
}
