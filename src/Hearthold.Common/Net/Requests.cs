/*
 * Builds each client request as an anonymous object that WireJson.Write and Envelope.Encode can
 * turn into JSON. Property names become the keys and their order becomes the key order, so
 * renaming a parameter that is used as a property changes the wire format. Nothing is validated or
 * sent here; a caller passes the result on to be encoded. Values are read when the builder is
 * called, but a list passed by reference is read again at encoding.
 */
namespace Hearthold.Common;

/// <summary>Everything that a client can send, each with its keys in the order in which they go out.</summary>
public static class Requests
{
    public static object GetServerRouting() => new { command = RequestNames.GetServerRouting };

    public static object GetServerVersion() => new { command = RequestNames.GetServerVersion };

    /// <summary>
    /// Carries the player id in full, so neither this object nor its JSON belongs in a log.
    /// </summary>
    public static object UserAuthenticate(string user_id) => new { command = RequestNames.UserAuthenticate, user_id };

    public static object GetRemoteConfig() => new { command = RequestNames.GetRemoteConfig };

    public static object GetServerMetadata() => new { command = RequestNames.GetServerMetadata };

    public static object GetDefaultServer() => new { command = RequestNames.GetDefaultServer };

    public static object GetEventServer() => new { command = RequestNames.GetEventServer };

    public static object GetServerExists(string server_id) => new { command = RequestNames.GetServerExists, server_id };

    /// <summary>
    /// The password becomes a plain key of the message; keep the object out of logs and error
    /// texts.
    /// </summary>
    public static object AuthenticateAsServerAdmin(string password) =>
        new { command = RequestNames.AuthenticateAsServerAdmin, password };

    public static object BanPlayer(string player_id) => new { command = RequestNames.BanPlayer, player_id };

    /// <summary>
    /// Sends all four values together, while SetUserEmblem sends the emblem alone.
    /// </summary>
    public static object SetUserData(string user_name, int avatar_ix, int color_ix, EmblemType emblem_type) =>
        new { command = RequestNames.SetUserData, user_name, avatar_ix, color_ix, emblem_type };

    public static object ConnectWithLogicalServer(string server_id) =>
        new { command = RequestNames.ConnectWithLogicalServer, server_id };

    public static object GetStartingPoint(int level) => new { command = RequestNames.GetStartingPoint, level };

    public static object SetFcmToken(string fcm_token) => new { command = RequestNames.SetFcmToken, fcm_token };

    /// <summary>
    /// Sends only part of the building: its owner and corrupted flag are left out. Its x and y go
    /// out as building_x and building_y, so a building at (3, 7) gives
    /// "building_x":3,"building_y":7. Null builders stay null and are written as such, because
    /// WireJson.Write does not use the serializer that ignores nulls.
    /// </summary>
    public static object AddBuilding(BuildingData building, bool incognito_action) => new
    {
        command = RequestNames.AddBuilding,
        building.building_type,
        building_x = building.x,
        building_y = building.y,
        building.build_in_progress,
        // Copied, since a join adds to the list while the request may still be waiting to go out.
        builders = building.builders?.ToArray(),
        incognito_action,
    };

    /// <summary>
    /// The keys are building_x and building_y, as in AddBuilding, whereas UndoBuild and
    /// ClearBuilding use x and y.
    /// </summary>
    public static object JoinBuild(int building_x, int building_y) =>
        new { command = RequestNames.JoinBuild, building_x, building_y };

    public static object SendWebhookInvite(int building_x, int building_y) =>
        new { command = RequestNames.SendWebhookInvite, building_x, building_y };

    public static object SendReaction(ReactionType reaction_type) => new { command = RequestNames.SendReaction, reaction_type };

    public static object UserGoToCell(int x, int y, bool from_map_walk) =>
        new { command = RequestNames.UserGoToCell, x, y, from_map_walk };

    /// <summary>
    /// Takes the chunk's centre cell, not its corner or a chunk index.
    /// </summary>
    public static object GetMapDataByChunk(int x_center, int y_center) =>
        new { command = RequestNames.GetMapDataByChunk, x_center, y_center };

    public static object GetUserHome() => new { command = RequestNames.GetUserHome };

    public static object GetHotzone() => new { command = RequestNames.GetHotzone };

    /// <summary>
    /// Here the keys are plain x and y; renaming them to match JoinBuild would change the message.
    /// </summary>
    public static object UndoBuild(int x, int y) => new { command = RequestNames.UndoBuild, x, y };

    public static object ClearBuilding(int x, int y) => new { command = RequestNames.ClearBuilding, x, y };

    public static object GetSparkAmount() => new { command = RequestNames.GetSparkAmount };

    public static object GetQuest(int level) => new { command = RequestNames.GetQuest, level };

    public static object ClaimQuestReward() => new { command = RequestNames.ClaimQuestReward };

    public static object SetUserEmblem(EmblemType emblem_type) => new { command = RequestNames.SetUserEmblem, emblem_type };

    public static object GetActiveUsers() => new { command = RequestNames.GetActiveUsers };

    /// <summary>
    /// The list is kept by reference, so it must not change until the message is encoded. A null
    /// list goes out as an explicit null, which differs from an empty array.
    /// </summary>
    public static object GetMultipleUsersData(IReadOnlyList<string>? user_ids) =>
        new { command = RequestNames.GetMultipleUsersData, user_ids };

    /// <summary>
    /// The key is client_id, although the plural request above uses user_ids.
    /// </summary>
    public static object GetUserData(string client_id) => new { command = RequestNames.GetUserData, client_id };

    public static object GetMultipleNotifications() => new { command = RequestNames.GetMultipleNotifications };

    /// <summary>
    /// A notification is acknowledged by its cell, since no id is sent.
    /// </summary>
    public static object AckNotification(int notification_x, int notification_y) =>
        new { command = RequestNames.AckNotification, notification_x, notification_y };

    public static object SetPushNotificationsSettings(bool on_building_done) =>
        new { command = RequestNames.SetPushNotificationsSettings, on_building_done };

    public static object SetUserIncognitoMode(bool enabled) => new { command = RequestNames.SetUserIncognitoMode, enabled };

    public static object GetAllNpcs() => new { command = RequestNames.GetAllNpcs };
}
