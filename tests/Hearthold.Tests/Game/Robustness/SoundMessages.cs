/*
 * Keeps a table of sample server messages, each a name paired with an object of fields, and turns
 * entries into JSON on request. Names reads the names to ask for from the constants of
 * MessageNames, and Named looks one up in the table and builds its messages. The sample objects at
 * the top are shared by several entries, which is harmless because Named serializes them into new
 * JSON on every call. A name without an entry gives an empty list, and a name with two entries
 * gives two messages, so a caller must expect any number.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

/// <summary>
/// Every message that a server sends, with every field filled, and aimed at what a player at (0, 0) is looking at.
/// </summary>
static class SoundMessages
{
    /// <summary>
    /// The same id stands in the player, the home and the messages about users, so that they all
    /// speak of one player.
    /// </summary>
    const string ann = "aaaaaaaa-0000-0000-0000-000000000001";

    /// <summary>
    /// Json.NET goes by the runtime type and not by the declared one, so x and y are written
    /// although the field is an object. It serves as a position, as a user's last tile and as the
    /// content of a notification.
    /// </summary>
    static readonly object cell = new { x = 0, y = 0 };
    static readonly object server = new { server_id = Protocol.GlobalServerId, server_name = "Global" };
    static readonly PlayerMetadata player = new() { user_id = ann, user_name = "Ann", emblem_type = EmblemType.NPCBee };
    static readonly PlayerHomeAreaData home = new() { x_end = 4, y_end = 4, owner_id = ann, server_id = Protocol.GlobalServerId };
    /// <summary>
    /// Reaches from -5 to 5 both ways, so (0, 0) lies inside it, as it does inside the character's
    /// area below.
    /// </summary>
    static readonly HotzoneData hotzone = new() { x_min = -5, y_min = -5, x_max = 5, y_max = 5 };
    static readonly NpcAreaData area = new() { x_start = -2, y_start = -2, x_end = 2, y_end = 2, npc_id = NPCType.Bee };
    static readonly BuildingData house = Tile.InProgress(BuildingType.House2, at: (0, 0), ann);
    static readonly BuildingData character = Tile.Character(NPCType.Bee, at: (0, 0));

    static readonly QuestLineDataWithProgress quest = new()
    {
        name = "Meadow",
        level = 1,
        steps = [new() { building_type = BuildingType.Grass, amount = 2 }],
    };

    /// <summary>
    /// Static fields are initialized from top to bottom, so this table must stay below the samples
    /// that it uses: above them it would take in nulls. A name may come more than once, as the
    /// quest's answer does, since one message can't both bring a quest and report a cooldown.
    /// </summary>
    static readonly (string name, object fields)[] all =
    [
        (MessageNames.GetServerRoutingResponse, new { max_major = 99, max_minor = 99 }),
        (MessageNames.GetServerVersionResponse, new { version = Protocol.Version }),
        (MessageNames.UserAuthenticateResponse, new { authenticated = true }),
        (MessageNames.GetRemoteConfigResponse, new
        {
            chunked_load_size = Chunks.DefaultSize,
            base_regen = 5,
            extra_regen_per_level = 1,
            initial_regen_boost_duration_mins = 30,
            minigame_care_cutoff = 0.96,
            minigame_care_frequency = 0.1,
            minigame_care_input_multiply = 1,
            quest_cooldown = 5,
            quest_spark_reward = 2,
        }),
        (MessageNames.GetServerMetadataResponse, new { server_metadata = new { has_webhook = true } }),
        (MessageNames.GetDefaultServerResponse, new { server }),
        (MessageNames.GetEventServerResponse, new { server_id = "fair" }),
        (MessageNames.GetAllServersResponse, new { servers = new[] { server } }),
        (MessageNames.GetServerExistsResponse, new { exists = true, server_id = "fair" }),
        (MessageNames.AuthenticateAsServerAdminResponse, new { authenticated = true }),
        (MessageNames.ConnectedWithServer,
            new { status = 0, server_id = Protocol.GlobalServerId, is_admin = true, reason = "Full" }),
        (MessageNames.QueuePlaceUpdate, new { place = 1 }),
        (MessageNames.GetStartingPointResponse, cell),
        (MessageNames.ForceDisconnect, new { reason = "Out" }),
        (MessageNames.PushUserGoToCell, new { user_id = ann, x = 1, y = 1, from_map_walk = true }),
        (MessageNames.GetBuildingsByChunkResponse,
            new { x_center = 0, y_center = 0, buildings = new[] { house }, home_areas = new[] { home } }),
        (MessageNames.PushMultipleBuildings, new { buildings = new[] { character } }),
        (MessageNames.AddRemoteBuilding, new { placement_data = new { x = 0, y = 0, building = house }, action_origin = 0 }),
        (MessageNames.PushAddRemotePlayerHome, new { home_area = home }),
        (MessageNames.GetUserHomeResponse, new { home_area = home }),
        (MessageNames.GetHotzoneResponse, new { hotzone }),
        (MessageNames.PushHotzone, new { hotzone }),
        (MessageNames.GetSparkAmountResponse, new { amount = 3 }),
        (MessageNames.GetQuestResponse, new { status = 0, quest }),
        (MessageNames.GetQuestResponse, new { status = CommandStatus.ON_COOLDOWN, seconds = 5 }),
        (MessageNames.GetActiveUsersResponse, new { active_users = new[] { new { user_id = ann, last_tile = cell } } }),
        (MessageNames.PushUserConnected, new { user_id = ann, last_tile = cell }),
        (MessageNames.PushUsersDisconnected, new { user_ids = new[] { ann } }),
        (MessageNames.GetMultipleUsersDataResponse, new { data = new[] { player }, chunk = 1, max_chunk = 1 }),
        (MessageNames.GetUserDataResponse, new { data = player }),
        (MessageNames.PushUserDataUpdate, new { data = player }),
        (MessageNames.PushUserPerSessionDataUpdate, new { data = new { user_id = ann, is_incognito = false } }),
        (MessageNames.PushUserReaction, new { user_id = ann, reaction_type = ReactionType.Wow }),
        (MessageNames.PushNotification, new { notification = cell }),
        (MessageNames.GetMultipleNotificationsResponse, new { notifications = new[] { cell } }),
        (MessageNames.GetAllNpcsResponse, new { npcs = new[] { area } }),
        (MessageNames.PushActiveNpcArea, new { npc_area = area }),
        (MessageNames.PushNpcUpdate, new { npc_area = area }),
    ];

    /// <summary>
    /// GetFields without flags finds public fields, and GetValue(null) reads constants and static
    /// ones. A public field there that isn't a string would make the cast throw.
    /// </summary>
    public static IEnumerable<string> Names => typeof(MessageNames).GetFields().Select(name => (string)name.GetValue(null)!);

    /// <summary>
    /// Puts the command first and the entry's fields after it, so an entry with { place = 1 }
    /// becomes {"command":…,"place":1}. An entry must not have a field named command itself,
    /// because a JObject refuses a second property of the same name.
    /// </summary>
    public static List<JObject> Named(string name) =>
    [
        .. all.Where(message => message.name == name)
            .Select(message => new JObject(new JProperty("command", name), JObject.FromObject(message.fields).Properties())),
    ];
}
