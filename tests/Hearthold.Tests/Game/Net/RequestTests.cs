/*
 * Pins the wire format of the client's requests. Each row pairs a call on the connection with the
 * exact JSON it must produce; all calls are made in table order over one link, and the frames the
 * server received are compared with the expected texts in one go. Field names, field order, number
 * formats and escaping are therefore all part of the contract, and renaming or reordering a field
 * in a request type breaks this test.
 */
namespace Hearthold.Tests;

public sealed class RequestTests
{
    /// <summary>
    /// Names on the wire do not follow one pattern, so copy them with care: join_build sends
    /// building_x while undo_build sends x, and ban_player sends player_id while get_user_data
    /// sends client_id. Enums travel as numbers, a quote inside a password is escaped, and the ë in
    /// a name is sent as it is.
    /// </summary>
    [Fact]
    public void Every_request_crosses_the_socket_as_its_exact_text()
    {
        using var game = new TestGame();
        // The bare scene holds only the connection, so no service can slip a request of its own
        // between the rows.
        var link = game.ConnectByHand(LinkScene.Bare).Connection;
        // Chosen to show how a building is flattened into add_building: NPC becomes 10003, x and y
        // become building_x and building_y, the negative coordinate keeps its sign, and builders
        // stays an array. The incognito flag comes from the call and not from this object.
        var house = new BuildingData
        {
            building_type = BuildingType.NPC,
            x = 1,
            y = -2,
            build_in_progress = true,
            builders = ["a"],
        };
        (Action send, string text)[] requests =
        [
            (link.RequestServerRouting, """{"command":"get_server_routing"}"""),
            (link.RequestServerVersion, """{"command":"get_server_version"}"""),
            (link.SendUserAuthentication, $$"""{"command":"user_authenticate","user_id":"{{game.PlayerId}}"}"""),
            (link.SendRequestGetRemoteConfig, """{"command":"get_remote_config"}"""),
            (link.RequestServerMetadata, """{"command":"get_server_metadata"}"""),
            (link.SendRequestDefaultServer, """{"command":"get_default_server"}"""),
            (link.RequestEventServer, """{"command":"get_event_server"}"""),
            (() => link.SendCheckServerExists("isle"), """{"command":"get_server_exists","server_id":"isle"}"""),
            (() => link.SendAuthenticateAsAdmin("p\"w"), """{"command":"authenticate_as_server_admin","password":"p\"w"}"""),
            (() => link.SendBanPlayerMessage("b"), """{"command":"ban_player","player_id":"b"}"""),
            (() => link.SendSetUserMetadata("Zoë", 1, 2, (EmblemType)3),
                """{"command":"set_user_data","user_name":"Zoë","avatar_ix":1,"color_ix":2,"emblem_type":3}"""),
            (() => link.RequestConnectWithLogicalServer("isle"),
                """{"command":"connect_with_logical_server","server_id":"isle"}"""),
            (() => link.RequestStartingPoint(4), """{"command":"get_starting_point","level":4}"""),
            (() => link.SendSetFcmToken("t"), """{"command":"set_fcm_token","fcm_token":"t"}"""),
            (() => link.SendAddBuildingMessage(house, as_incognito: false),
                """{"command":"add_building","building_type":10003,"building_x":1,"building_y":-2,"build_in_progress":true,"""
                + """
                  "builders":["a"],"incognito_action":false}
                  """),
            (() => link.SendJoinBuildMessage(new(1, 2)), """{"command":"join_build","building_x":1,"building_y":2}"""),
            (() => link.SendDiscordWebhookMessage(1, 2), """{"command":"send_webhook_invite","building_x":1,"building_y":2}"""),
            (() => link.SendReaction((ReactionType)2), """{"command":"send_reaction","reaction_type":2}"""),
            (() => link.SendUserGoToCell(1, 2, true), """{"command":"user_go_to_cell","x":1,"y":2,"from_map_walk":true}"""),
            (() => link.RequestMapDataByChunk(30, 60), """{"command":"get_map_data_by_chunk","x_center":30,"y_center":60}"""),
            (link.RequestGetUserHome, """{"command":"get_user_home"}"""),
            (link.SendRequestHotzone, """{"command":"get_hotzone"}"""),
            (() => link.SendUndoBuild(1, 2), """{"command":"undo_build","x":1,"y":2}"""),
            (() => link.SendClearBuilding(1, 2), """{"command":"clear_building","x":1,"y":2}"""),
            (link.RequestSparkAmount, """{"command":"get_spark_amount"}"""),
            (() => link.RequestGetQuest(4), """{"command":"get_quest","level":4}"""),
            (link.SendQuestClaimRequest, """{"command":"claim_quest_reward"}"""),
            (() => link.SendSetUserEmblem((EmblemType)3), """{"command":"set_user_emblem","emblem_type":3}"""),
            (link.RequestAllActiveUsers, """{"command":"get_active_users"}"""),
            (() => link.RequestMultipleUsersData(["a", "b"]), """{"command":"get_multiple_users_data","user_ids":["a","b"]}"""),
            (() => link.RequestSingleUserMetadata("a"), """{"command":"get_user_data","client_id":"a"}"""),
            (link.SendGetAllNotifications, """{"command":"get_multiple_notifications"}"""),
            (() => link.AcknowledgeNotification(1, 2),
                """{"command":"ack_notification","notification_x":1,"notification_y":2}"""),
            (() => link.SendSetPushNotificationsSettings(true),
                """{"command":"set_push_notifications_settings","on_building_done":true}"""),
            (() => link.SetIncognitoMode(true), """{"command":"set_user_incognito_mode","enabled":true}"""),
            (link.RequestAllNpcs, """{"command":"get_all_npcs"}"""),
        ];
        // Connecting has already sent the routing and version requests; they are forgotten here so
        // that the frames line up with the table from its first row.
        game.Server.Forget();

        // Sent back to back without a step between them, so the comparison also relies on requests
        // leaving in call order.
        foreach (var request in requests) request.send();

        // Compares whole sequences, so a missing, extra or reordered frame fails as surely as a
        // wrong character.
        Assert.Equal(requests.Select(request => request.text), game.Server.Frames);
    }
}
