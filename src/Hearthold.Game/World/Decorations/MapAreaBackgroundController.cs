using System.Collections;

namespace Hearthold.Game;

/// <summary>Gives every area a background as it becomes known. None is ever removed.</summary>
public sealed class MapAreaBackgroundController : Component
{
    // Wider than this, a home's ground would be measured in floats too coarse for its cells. It stays a home all the same.
    const long widest_drawn_home = 4096;

    public required SceneObject default_parent;
    public required Template<MapAreaBackground> home_map_area_background, npc_map_area_background;

    readonly Dictionary<Cell, MapAreaBackground> cell_to_map_area_background = [];

    // Homes are told once, with their chunk, and the first chunks come before the services are all ready.
    protected override void OnCreate() => WhileAlive(MapDataProvider.GetObject().AddHomeAreaDataListener(OnHomeListUpdate));

    protected override void OnStart() => StartRoutine(FollowNPCAreas());

    IEnumerator FollowNPCAreas()
    {
        yield return Wait.Until(() => NPCAreaDataProvider.GetObject().Initialized() && MapDataProvider.GetObject().Initialized());
        OnNPCListUpdate();
        WhileAlive(NPCAreaDataProvider.on_active_npc_area_update.Listen(OnNPCListUpdate));
    }

    void OnHomeListUpdate(List<PlayerHomeAreaData> homes)
    {
        foreach (var home in homes.Where(IsDrawable))
        {
            if (!cell_to_map_area_background.ContainsKey(home.GetCenter()))
                Create(home_map_area_background, home.GetCenter()).SetHomeArea(home);
        }
    }

    static bool IsDrawable(AreaData area) =>
        (long)area.x_end - area.x_start is >= 0 and < widest_drawn_home
        && (long)area.y_end - area.y_start is >= 0 and < widest_drawn_home;

    void OnNPCListUpdate()
    {
        foreach (var (centre, area) in NPCAreaDataProvider.GetObject().GetAllNpcs())
            (cell_to_map_area_background.GetValueOrDefault(centre) ?? Create(npc_map_area_background, centre)).SetNPCArea(area);
    }

    MapAreaBackground Create(Template<MapAreaBackground> template, Cell centre) => cell_to_map_area_background[centre] =
        template.Instantiate(default_parent, local_position: GameGrid.GetObject().GetGridLocalCellCenter(centre));
}
