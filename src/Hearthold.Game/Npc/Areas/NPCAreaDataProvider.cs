using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>The characters' areas on the joined server, and which of them is being rebuilt. The indexes only ever grow.</summary>
public sealed partial class NPCAreaDataProvider : AsyncInitializedWithGameServerConnection
{
    readonly Dictionary<Cell, NpcAreaData> npc_area_cells_to_npc_data = [];
    readonly Dictionary<Cell, NpcAreaData> npc_area_center_to_npc_data = [];
    readonly Dictionary<Cell, NpcAreaData> complete_npc_area_center_to_npc_data = [];
    NpcAreaData? active_npc_area;
    bool initial_data_received;

    /// <summary>Raised when an area is made active, and not when the active one makes progress or is finished.</summary>
    public static Signal<NpcAreaData> on_active_npc_area_update => App.Current.State<Events>().activated;

    public static NPCAreaDataProvider GetObject() => Scene.Get<NPCAreaDataProvider>();

    public NpcAreaData? GetActiveNpcArea() => active_npc_area;

    /// <summary>By centre.</summary>
    public IReadOnlyDictionary<Cell, NpcAreaData> GetAllNpcs() => npc_area_center_to_npc_data;

    /// <summary>The areas that have been seen done, by centre.</summary>
    public IReadOnlyDictionary<Cell, NpcAreaData> GetAllCompleteNpcs() => complete_npc_area_center_to_npc_data;

    public NpcAreaData? GetNpcAreaDataFromCell(Cell cell) => npc_area_cells_to_npc_data.GetValueOrDefault(cell);

    /// <summary>False for an area of absurd size, which is dropped.</summary>
    public bool AddNpcAreaData(NpcAreaData area)
    {
        if (!area.HasPlausibleSize())
        {
            Log.Warning(
                $"Dropped an NPC area of absurd size: x {area.x_start} to {area.x_end}, y {area.y_start} to {area.y_end}");
            return false;
        }
        npc_area_center_to_npc_data[area.GetCenter()] = area;
        if (area.is_done) complete_npc_area_center_to_npc_data[area.GetCenter()] = area;
        foreach (var cell in area.Cells()) npc_area_cells_to_npc_data[cell] = area;
        return true;
    }

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override async Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController link)
    {
        LoadClaims(link.GetServerId());
        var log = MessageLog.Warning;
        Handle<GetNpcAreaDataResponse>(MessageNames.PushActiveNpcArea, OnActiveNpcArea, log);
        Handle(MessageNames.GetAllNpcsResponse, ReadAllNpcs, OnGetAllNpcs, log);
        Handle<GetNpcAreaDataResponse>(MessageNames.PushNpcUpdate, OnNpcUpdate, log);
        link.RequestAllNpcs();
        await Until(() => initial_data_received);
    }

    static List<NpcAreaData> ReadAllNpcs(JObject message) =>
        AreaData.RequirePlausibleTotal(WireJson.Read<GetAllNpcAreasDataResponse>(message).npcs);

    void OnGetAllNpcs(List<NpcAreaData> areas)
    {
        foreach (var area in areas)
        {
            if (AddNpcAreaData(area) && !area.is_done) MakeActive(area);
        }
        initial_data_received = true;
    }

    void OnNpcUpdate(GetNpcAreaDataResponse push)
    {
        if (push.npc_area is { } area) AddNpcAreaData(area);
    }

    void OnActiveNpcArea(GetNpcAreaDataResponse push)
    {
        if (push.npc_area is { } area && AddNpcAreaData(area)) MakeActive(area);
    }

    void MakeActive(NpcAreaData area)
    {
        active_npc_area = area;
        on_active_npc_area_update.Invoke(area);
    }

    sealed class Events
    {
        public readonly Signal<NpcAreaData> activated = new();
    }
}
