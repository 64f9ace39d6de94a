/*
 * Holds the command strings that the builders in Requests put first in their objects, one builder
 * to each name. The receiving end can get the same string from a decoded frame through
 * Envelope.CommandOf. Both ends have to agree on the exact text, so a new request needs a constant
 * here as well as a builder there.
 */
namespace Hearthold.Common;

/// <summary>The "command" of everything that a client sends.</summary>
public static class RequestNames
{
    public const string GetServerRouting = "get_server_routing";
    public const string GetServerVersion = "get_server_version";
    /// <summary>
    /// The user_id sent with this is a whole credential; logs should go through Protocol.ShortId.
    /// </summary>
    public const string UserAuthenticate = "user_authenticate";
    public const string GetRemoteConfig = "get_remote_config";
    public const string GetServerMetadata = "get_server_metadata";
    public const string GetDefaultServer = "get_default_server";
    public const string GetEventServer = "get_event_server";
    public const string GetServerExists = "get_server_exists";
    public const string AuthenticateAsServerAdmin = "authenticate_as_server_admin";
    public const string BanPlayer = "ban_player";
    public const string SetUserData = "set_user_data";
    /// <summary>
    /// The outcome comes back as connected_with_server, a name that does not follow the usual
    /// "_response" pattern.
    /// </summary>
    public const string ConnectWithLogicalServer = "connect_with_logical_server";
    public const string GetStartingPoint = "get_starting_point";
    public const string SetFcmToken = "set_fcm_token";
    public const string AddBuilding = "add_building";
    public const string JoinBuild = "join_build";
    public const string SendWebhookInvite = "send_webhook_invite";
    public const string SendReaction = "send_reaction";
    public const string UserGoToCell = "user_go_to_cell";
    /// <summary>
    /// The matching answer is named get_buildings_by_chunk_response, so the pair cannot be found by
    /// adding a suffix.
    /// </summary>
    public const string GetMapDataByChunk = "get_map_data_by_chunk";
    public const string GetUserHome = "get_user_home";
    public const string GetHotzone = "get_hotzone";
    public const string UndoBuild = "undo_build";
    public const string ClearBuilding = "clear_building";
    public const string GetSparkAmount = "get_spark_amount";
    /// <summary>
    /// Answers to this have different shapes, told apart by their CommandStatus.
    /// </summary>
    public const string GetQuest = "get_quest";
    public const string ClaimQuestReward = "claim_quest_reward";
    public const string SetUserEmblem = "set_user_emblem";
    public const string GetActiveUsers = "get_active_users";
    public const string GetMultipleUsersData = "get_multiple_users_data";
    public const string GetUserData = "get_user_data";
    public const string GetMultipleNotifications = "get_multiple_notifications";
    public const string AckNotification = "ack_notification";
    public const string SetPushNotificationsSettings = "set_push_notifications_settings";
    public const string SetUserIncognitoMode = "set_user_incognito_mode";
    public const string GetAllNpcs = "get_all_npcs";
}
