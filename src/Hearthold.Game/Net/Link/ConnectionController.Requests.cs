/*
 * Turns each request into a method of its own: Requests builds the message and
 * SendJsonMessageAsync sends it. The methods return nothing, so a caller that wants the answer has
 * to listen for its response type through RegisterEventHandler. Register first and send
 * afterwards, as Verify and the admin login do, or a quick answer could find nobody listening.
 */
namespace Hearthold.Game;

// Everything that the game can ask or tell the server.
public sealed partial class ConnectionController
{
    /// <summary>
    /// Verify sends this only while no other route has been set. The answer may move the game to
    /// another server and reload the scene.
    /// </summary>
    public void RequestServerRouting() => SendJsonMessageAsync(Requests.GetServerRouting());

    public void RequestServerVersion() => SendJsonMessageAsync(Requests.GetServerVersion());

    /// <summary>
    /// Takes no argument: it sends the player_id that the controller holds at the time of the call.
    /// </summary>
    public void SendUserAuthentication() => SendJsonMessageAsync(Requests.UserAuthenticate(player_id));

    public void SendRequestGetRemoteConfig() => SendJsonMessageAsync(Requests.GetRemoteConfig());

    public void RequestServerMetadata() => SendJsonMessageAsync(Requests.GetServerMetadata());

    public void SendRequestDefaultServer() => SendJsonMessageAsync(Requests.GetDefaultServer());

    public void RequestEventServer() => SendJsonMessageAsync(Requests.GetEventServer());

    public void SendCheckServerExists(string server_id) => SendJsonMessageAsync(Requests.GetServerExists(server_id));

    /// <summary>
    /// The verdict comes back as a ServerAdminAuthenticationResponse, which AdminLoginScreen
    /// listens for while it is open.
    /// </summary>
    public void SendAuthenticateAsAdmin(string password) => SendJsonMessageAsync(Requests.AuthenticateAsServerAdmin(password));

    /// <summary>
    /// Sends whatever id it is given. The rule that players cannot ban themselves is kept by
    /// BanPlayerScreen.OpenBanMenu, so another caller has to check for that itself.
    /// </summary>
    public void SendBanPlayerMessage(string player_id) => SendJsonMessageAsync(Requests.BanPlayer(player_id));

    /// <summary>
    /// Name, avatar, colour and emblem travel together, so a caller that changes one must also pass
    /// the present values of the others. For the emblem alone there is SendSetUserEmblem.
    /// </summary>
    public void SendSetUserMetadata(string user_name, int avatar_ix, int color_ix, EmblemType emblem_type) =>
        SendJsonMessageAsync(Requests.SetUserData(user_name, avatar_ix, color_ix, emblem_type));

    public void RequestConnectWithLogicalServer(string server_id) =>
        SendJsonMessageAsync(Requests.ConnectWithLogicalServer(server_id));

    public void RequestStartingPoint(int level) => SendJsonMessageAsync(Requests.GetStartingPoint(level));

    public void SendSetFcmToken(string token) => SendJsonMessageAsync(Requests.SetFcmToken(token));

    public void SendAddBuildingMessage(BuildingData building_data, bool as_incognito) =>
        SendJsonMessageAsync(Requests.AddBuilding(building_data, as_incognito));

    /// <summary>
    /// Takes a Cell where its neighbours take two numbers, but the request gets x and y separately
    /// all the same.
    /// </summary>
    public void SendJoinBuildMessage(Cell cell) => SendJsonMessageAsync(Requests.JoinBuild(cell.x, cell.y));

    public void SendDiscordWebhookMessage(int x, int y) => SendJsonMessageAsync(Requests.SendWebhookInvite(x, y));

    public void SendReaction(ReactionType reaction_type) => SendJsonMessageAsync(Requests.SendReaction(reaction_type));

    public void SendUserGoToCell(int x, int y, bool from_map_walk) =>
        SendJsonMessageAsync(Requests.UserGoToCell(x, y, from_map_walk));

    /// <summary>
    /// The two numbers name the centre of the wanted chunk, not its corner.
    /// </summary>
    public void RequestMapDataByChunk(int x_center, int y_center) =>
        SendJsonMessageAsync(Requests.GetMapDataByChunk(x_center, y_center));

    public void RequestGetUserHome() => SendJsonMessageAsync(Requests.GetUserHome());

    public void SendRequestHotzone() => SendJsonMessageAsync(Requests.GetHotzone());

    public void SendUndoBuild(int x, int y) => SendJsonMessageAsync(Requests.UndoBuild(x, y));

    public void SendClearBuilding(int x, int y) => SendJsonMessageAsync(Requests.ClearBuilding(x, y));

    public void RequestSparkAmount() => SendJsonMessageAsync(Requests.GetSparkAmount());

    public void RequestGetQuest(int player_level) => SendJsonMessageAsync(Requests.GetQuest(player_level));

    public void SendQuestClaimRequest() => SendJsonMessageAsync(Requests.ClaimQuestReward());

    public void SendSetUserEmblem(EmblemType type) => SendJsonMessageAsync(Requests.SetUserEmblem(type));

    public void RequestAllActiveUsers() => SendJsonMessageAsync(Requests.GetActiveUsers());

    /// <summary>
    /// The list may be null and is passed on as it is, so null and an empty list remain two
    /// different requests up to that point.
    /// </summary>
    public void RequestMultipleUsersData(IReadOnlyList<string>? user_ids) =>
        SendJsonMessageAsync(Requests.GetMultipleUsersData(user_ids));

    public void RequestSingleUserMetadata(string user_id) => SendJsonMessageAsync(Requests.GetUserData(user_id));

    public void SendGetAllNotifications() => SendJsonMessageAsync(Requests.GetMultipleNotifications());

    public void AcknowledgeNotification(int x, int y) => SendJsonMessageAsync(Requests.AckNotification(x, y));

    public void SendSetPushNotificationsSettings(bool on_building_done) =>
        SendJsonMessageAsync(Requests.SetPushNotificationsSettings(on_building_done));

    public void SetIncognitoMode(bool enabled) => SendJsonMessageAsync(Requests.SetUserIncognitoMode(enabled));

    public void RequestAllNpcs() => SendJsonMessageAsync(Requests.GetAllNpcs());
}
