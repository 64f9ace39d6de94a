/*
 * Matches a request's command against three stages: what anyone may ask, what needs a login and
 * what needs a map. Route tries them in that order, and each stage's method returns true once it
 * has taken the command, or false to let the next one look. The handlers answer through the
 * session or pass the work to the services of the realm and the map. A command that no stage takes
 * ends in an InvalidDataException, as does a key that Request finds missing or wrong.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

/// <summary>Leads every request to its handler, if the sender has come far enough to make it.</summary>
internal sealed class RequestRouter(Realm realm)
{
    public void Route(Session session, JObject message)
    {
        string command = Envelope.CommandOf(message) ?? "";
        var request = new Request(message);

        // The first stage that takes the command ends the search. A UserGoToCell sent while
        // session.Map is still null is unknown to the first two stages and never reaches the
        // third, so it throws below.
        bool handled = AnswerAnyone(session, command, request)
            || (session.IsLoggedIn && AnswerPlayer(session, command, request))
            || (session.Map is { } map && AnswerOnMap(session, map, command, request));

        if (!handled)
            throw new InvalidDataException("Its command is unknown or came too early.");
    }

    // The client asks for all of these side by side with its login.
    private bool AnswerAnyone(Session session, string command, Request request)
    {
        switch (command)
        {
            case RequestNames.GetServerRouting:
                session.Send(new GetServerRoutingResponse { max_major = int.MaxValue, max_minor = int.MaxValue });
                return true;
            case RequestNames.GetServerVersion:
                session.Send(new GetServerVersionResponse { version = Protocol.Version });
                return true;
            case RequestNames.GetRemoteConfig:
                session.Send(RemoteConfig.Of(realm.Options));
                return true;
            case RequestNames.GetDefaultServer:
                var server = new ServerData { server_id = Protocol.GlobalServerId, server_name = Protocol.GlobalServerId };
                session.Send(new GetDefaultServerResponse { server = server });
                return true;
            case RequestNames.GetEventServer:
                // Without an event map the answer carries an empty id, not null.
                session.Send(new GetEventServerResponseData { server_id = realm.Options.EventMap ?? "" });
                return true;
            case RequestNames.UserAuthenticate:
                // A user_id that is JSON null arrives as an empty text, while a missing one throws
                // before LogIn is called.
                realm.Lobby.LogIn(session, request.Text("user_id"));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Route calls this for logged-in sessions only, so the handlers here may rely on that, but not
    /// on a map: session.Map can still be null.
    /// </summary>
    private bool AnswerPlayer(Session session, string command, Request request)
    {
        switch (command)
        {
            case RequestNames.GetServerExists:
                // The id goes back with the answer, which shows the client which of its lookups
                // was answered.
                string server_id = request.Text("server_id");
                session.Send(new GetServerExistsResponse { exists = realm.Maps.ContainsKey(server_id), server_id = server_id });
                return true;
            case RequestNames.ConnectWithLogicalServer:
                realm.Lobby.Join(session, request.Text("server_id"));
                return true;
            case RequestNames.SetUserData:
                // All four keys are read before Update runs, so one bad key throws and leaves the
                // profile as it was.
                realm.Profiles.Update(session, new PlayerMetadata
                {
                    user_name = request.Text("user_name"),
                    avatar_ix = request.Number("avatar_ix"),
                    color_ix = request.Number("color_ix"),
                    emblem_type = request.Choice<EmblemType>("emblem_type"),
                });
                return true;
            case RequestNames.SetUserEmblem:
                realm.Profiles.SetEmblem(session, request.Choice<EmblemType>("emblem_type"));
                return true;
            case RequestNames.SetUserIncognitoMode:
                // Set before the message is built, so that a message which reads the flag tells
                // the new state. A session without a map has nobody to tell, and the sender gets
                // no copy.
                session.IsIncognito = request.Flag("enabled");
                session.Map?.Broadcast(session.IncognitoMessage(), except: session);
                return true;
            case RequestNames.GetUserData:
                realm.Profiles.SendOne(session, request.Text("client_id"));
                return true;
            case RequestNames.GetMultipleUsersData:
                // Texts skips list elements that are not strings and turns JSON null into an empty
                // list, so neither fails the request.
                realm.Profiles.SendMany(session, request.Texts("user_ids"));
                return true;
            case RequestNames.GetSparkAmount:
                realm.Sparks.SendAmount(session);
                return true;
            case RequestNames.GetQuest:
                realm.Quests.Offer(session, request.Number("level"));
                return true;
            case RequestNames.ClaimQuestReward:
                realm.Quests.Claim(session);
                return true;
            // Returning true matters even with nothing to do, since false would make Route throw.
            case RequestNames.SetFcmToken or RequestNames.SetPushNotificationsSettings:
                // There is no push service here, so the token is not even kept.
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The map is the one Route found on the session. Since this is the last stage, a false from
    /// here makes Route throw.
    /// </summary>
    private bool AnswerOnMap(Session session, GameMap map, string command, Request request)
    {
        switch (command)
        {
            case RequestNames.GetServerMetadata:
                session.Send(new GetServerMetadataResponse { server_metadata = new ServerMetadata { has_webhook = false } });
                return true;
            // Taken without an answer, in keeping with the has_webhook = false that the metadata
            // above reports.
            case RequestNames.SendWebhookInvite:
                return true;
            case RequestNames.GetStartingPoint:
                session.Send(new GetStartingPointResponse { x = session.Cell.x, y = session.Cell.y });
                return true;
            case RequestNames.GetMapDataByChunk:
                // Reads "x_center" and "y_center". Cell sets no bounds, so the map's methods can
                // be handed any int as a coordinate, here and in the cases below.
                session.Send(map.Chunk(request.Cell(suffix: "_center")));
                return true;
            case RequestNames.GetUserHome:
                session.Send(new GetPlayerHomeResponse { home_area = map.Homes.Of(session.Id) });
                return true;
            case RequestNames.GetHotzone:
                session.Send(new GetHotzoneResponse { hotzone = map.Hotzone.Get() });
                return true;
            case RequestNames.GetAllNpcs:
                session.Send(new GetAllNpcAreasDataResponse { npcs = map.Areas.All() });
                return true;
            case RequestNames.GetActiveUsers:
                session.Send(map.ActiveUsers(session));
                return true;
            case RequestNames.UserGoToCell:
                map.Walk(session, request.Cell(), request.Flag("from_map_walk"));
                return true;
            case RequestNames.SendReaction:
                map.React(session, request.Choice<ReactionType>("reaction_type"));
                return true;
            case RequestNames.AddBuilding:
                // The builders and the progress in the request are the client's opinion; the catalogue decides.
                var type = (BuildingType)request.Number("building_type");
                // Only a build that Build confirms counts towards a quest. If it returns false,
                // the command still counts as handled and nothing is thrown here.
                if (map.Construction.Build(session, request.Cell("building_"), type, request.Flag("incognito_action")))
                    realm.Quests.CountBuild(session.Id, type);

                return true;
            case RequestNames.JoinBuild:
                map.Construction.Join(session, request.Cell("building_"));
                return true;
            case RequestNames.UndoBuild:
                map.Construction.Undo(session, request.Cell());
                return true;
            case RequestNames.ClearBuilding:
                map.Construction.Clear(session, request.Cell());
                return true;
            case RequestNames.GetMultipleNotifications:
                map.Notifications.SendAll(session);
                return true;
            case RequestNames.AckNotification:
                map.Notifications.Acknowledge(session.Id, request.Cell("notification_"));
                return true;
            case RequestNames.AuthenticateAsServerAdmin:
                // A password that is JSON null reaches LogIn as an empty text and counts as a try;
                // a missing key throws first and counts as none.
                map.Administration.LogIn(session, request.Text("password"));
                return true;
            // Any session on a map gets this far; Ban itself checks for administrator rights and
            // throws without them.
            case RequestNames.BanPlayer:
                map.Administration.Ban(session, request.Text("player_id"));
                return true;
            default:
                return false;
        }
    }
}
