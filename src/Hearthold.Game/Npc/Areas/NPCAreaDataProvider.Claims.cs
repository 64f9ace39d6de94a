/*
 * Keeps two flags per character in a local store, keyed by server id and then by character. The
 * getters read through FindRecord and the setters write through ChangeRecord, which saves the
 * whole dictionary. Both depend on LoadClaims having set the server id.
 */
namespace Hearthold.Game;

// Which characters this player has claimed and helped. Only this device knows, and it keeps each server apart.
public sealed partial class NPCAreaDataProvider
{
    readonly DataSerializer<Dictionary<string, Dictionary<NPCType, NPCPerServerUserData>>> data_serializer = GetDataSerializer();

    /// <summary>None until the store has been loaded.</summary>
    string? current_server_id;

    public static DataSerializer<Dictionary<string, Dictionary<NPCType, NPCPerServerUserData>>> GetDataSerializer() =>
        new("player_npc_area_data", version: 1);

    public bool GetNpcIsClaimed(NPCType npc) => FindRecord(npc) is { claimed: true };

    public bool GetHasJoinedNpc(NPCType npc) => FindRecord(npc) is { joined_build: true };

    public void SetNpcAsClaimed(NPCType npc) => ChangeRecord(npc, record => record.claimed = true);

    public void SetJoinedNpcBuild(NPCType npc)
    {
        // Skips the save when the flag is already set.
        if (!GetHasJoinedNpc(npc)) ChangeRecord(npc, record => record.joined_build = true);
    }

    void LoadClaims(string server_id)
    {
        if (data_serializer.Load() is null) data_serializer.Save([]);
        current_server_id = server_id;
    }

    NPCPerServerUserData? FindRecord(NPCType npc) =>
        current_server_id is null ? null : data_serializer.Load()?.GetValueOrDefault(current_server_id)?.GetValueOrDefault(npc);

    void ChangeRecord(NPCType npc, Action<NPCPerServerUserData> change)
    {
        if (current_server_id is null)
        {
            // Without a server id there is nowhere to file the change, so it is repeated after
            // initialisation. Until then the getters return false.
            WhenInitialized(() => ChangeRecord(npc, change));
            return;
        }
        var servers = data_serializer.Load() ?? [];
        servers.TryAdd(current_server_id, []);
        // An existing record is changed in place, so its other flag survives; a missing one starts
        // with both false.
        change(servers[current_server_id][npc] = FindRecord(npc) ?? new());
        data_serializer.SaveAsTask(servers);
    }
}
