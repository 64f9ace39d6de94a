namespace Hearthold.Game;

/// <summary>The characters' areas on the joined server, and which of them is being rebuilt. The indexes only ever grow.</summary>
public sealed partial class NPCAreaDataProvider : AsyncInitializedWithGameServerConnection
{
    // Every cell of every area is indexed, so a server that sends absurd areas has them refused one by one, and keeps the
    // rest: far more than a map's worth of characters, in some tens of megabytes.
    const int most_indexed_cells = 1_000_000;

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

    /// <summary>False for an area of absurd size, or one that would take the index past its bound, which is dropped.</summary>
    public bool AddNpcAreaData(NpcAreaData area)
    {
        if (!area.HasPlausibleSize() || !HasRoomFor(area)) return false;
        npc_area_center_to_npc_data[area.GetCenter()] = area;
        if (area.is_done) complete_npc_area_center_to_npc_data[area.GetCenter()] = area;
        foreach (var cell in area.Cells()) npc_area_cells_to_npc_data[cell] = area;
        return true;
    }

    // A known area that comes again on the same cells adds none.
    bool HasRoomFor(NpcAreaData area) =>
        npc_area_cells_to_npc_data.Count + (long)area.GetXYSize() * (area.y_end - area.y_start + 1) <= most_indexed_cells
        || npc_area_center_to_npc_data.GetValueOrDefault(area.GetCenter()) is { } known
        && (known.x_start, known.x_end, known.y_start, known.y_end) == (area.x_start, area.x_end, area.y_start, area.y_end);

    static void WarnOfDropped(int count) =>
        Log.Warning($"Dropped {count} NPC area{(count == 1 ? "" : "s")} of absurd size, or beyond the bound on their cells");

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override async Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController link)
    {
        LoadClaims(link.GetServerId());
        var log = MessageLog.Warning;
        Handle<GetNpcAreaDataResponse>(MessageNames.PushActiveNpcArea, OnActiveNpcArea, log);
        Handle<GetAllNpcAreasDataResponse>(OnGetAllNpcs, log);
        Handle<GetNpcAreaDataResponse>(MessageNames.PushNpcUpdate, OnNpcUpdate, log);
        link.RequestAllNpcs();
        await Until(() => initial_data_received);
    }

    void OnGetAllNpcs(GetAllNpcAreasDataResponse response)
    {
        int dropped = 0;
        foreach (var area in response.npcs)
        {
            if (!AddNpcAreaData(area)) dropped++;
            else if (!area.is_done) MakeActive(area);
        }
        if (dropped > 0) WarnOfDropped(dropped);
        initial_data_received = true;
    }

    void OnNpcUpdate(GetNpcAreaDataResponse push)
    {
        if (push.npc_area is { } area && !AddNpcAreaData(area)) WarnOfDropped(1);
    }

    void OnActiveNpcArea(GetNpcAreaDataResponse push)
    {
        if (push.npc_area is not { } area) return;
        if (AddNpcAreaData(area)) MakeActive(area);
        else WarnOfDropped(1);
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
