/*
 * Holds the command strings that the message records pass to CommandBase and that
 * Envelope.CommandOf gives back for a decoded frame. A string alone does not always settle the
 * record type: some records share one command and differ by status, and some commands share one
 * record. As compile-time constants they are built into the assemblies that use them, so a changed
 * value needs those rebuilt too.
 */
namespace Hearthold.Common;

/// <summary>The "command" of every answer and push that a server sends.</summary>
public static class MessageNames
{
    public const string GetServerRoutingResponse = "get_server_routing_response";
    public const string GetServerVersionResponse = "get_server_version_response";
    public const string UserAuthenticateResponse = "user_authenticate_response";
    public const string GetRemoteConfigResponse = "get_remote_config_response";
    public const string GetServerMetadataResponse = "get_server_metadata_response";
    public const string GetDefaultServerResponse = "get_default_server_response";
    public const string GetEventServerResponse = "get_event_server_response";
    public const string GetAllServersResponse = "get_all_servers_response";
    public const string GetServerExistsResponse = "get_server_exists_response";
    public const string AuthenticateAsServerAdminResponse = "authenticate_as_server_admin_response";
    /// <summary>
    /// Two records carry this: ConnectedWithServerData and FailedConnectingWithServerData. Read
    /// status before choosing one.
    /// </summary>
    public const string ConnectedWithServer = "connected_with_server";
    public const string QueuePlaceUpdate = "queue_place_update";
    public const string GetStartingPointResponse = "get_starting_point_response";
    public const string ForceDisconnect = "force_disconnect";
    public const string PushUserGoToCell = "push_user_go_to_cell";
    /// <summary>
    /// The record echoes x_center and y_center, the same keys that Requests.GetMapDataByChunk
    /// sends.
    /// </summary>
    public const string GetBuildingsByChunkResponse = "get_buildings_by_chunk_response";
    public const string PushMultipleBuildings = "push_multiple_buildings";
    public const string AddRemoteBuilding = "add_remote_building";
    public const string PushAddRemotePlayerHome = "push_add_remote_player_home";
    public const string GetUserHomeResponse = "get_user_home_response";
    public const string GetHotzoneResponse = "get_hotzone_response";
    /// <summary>
    /// Read as a GetHotzoneResponse, whose constructor sets get_hotzone_response, so a sender has
    /// to replace command.
    /// </summary>
    public const string PushHotzone = "push_hotzone";
    public const string GetSparkAmountResponse = "get_spark_amount_response";
    /// <summary>
    /// GetQuestResponseSuccess and GetQuestResponseOnCooldown share this command, and status tells
    /// them apart.
    /// </summary>
    public const string GetQuestResponse = "get_quest_response";
    public const string GetActiveUsersResponse = "get_active_users_response";
    public const string PushUserConnected = "push_user_connected";
    public const string PushUsersDisconnected = "push_users_disconnected";
    public const string GetMultipleUsersDataResponse = "get_multiple_users_data_response";
    public const string GetUserDataResponse = "get_user_data_response";
    public const string PushUserDataUpdate = "push_user_data_update";
    public const string PushUserPerSessionDataUpdate = "push_user_per_session_data_update";
    public const string PushUserReaction = "push_user_reaction";
    public const string PushNotification = "push_notification";
    public const string GetMultipleNotificationsResponse = "get_multiple_notifications_response";
    public const string GetAllNpcsResponse = "get_all_npcs_response";
    /// <summary>
    /// Shares GetNpcAreaDataResponse with push_npc_update, which is the command its constructor
    /// sets.
    /// </summary>
    public const string PushActiveNpcArea = "push_active_npc_area";
    public const string PushNpcUpdate = "push_npc_update";
}
