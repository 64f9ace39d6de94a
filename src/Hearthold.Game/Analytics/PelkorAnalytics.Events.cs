/*
 * Turns game events into messages for the sender. PostEventMessage drops an event while there is
 * no client record, and otherwise has PostMessage run on the main thread. That builds the payload
 * first, so one that cannot be serialised costs neither a save nor a sequence number.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

public sealed partial class PelkorAnalytics
{
    /// <summary>Safe on any thread, and returns at once. <see cref="AnalyticsEventType"/> names each payload's keys.</summary>
    public void PostEventMessage(AnalyticsEventType event_type, object? custom_event_data = null)
    {
        if (client_meta is not { } client) return;
        // Off the main thread the payload object is read only in a later frame, so the caller must
        // not change it after posting.
        if (MainThread.IsCurrent) PostMessage(event_type, custom_event_data, client);
        else MainThread.Post(() => PostMessage(event_type, custom_event_data, client));
    }

    public void PostDebug(string message) => PostEventMessage(AnalyticsEventType.Debug, new { message });

    static JToken PayloadOf(AnalyticsEventType event_type, object? custom_event_data)
    {
        var payload = custom_event_data is null ? new JObject() : JToken.FromObject(custom_event_data);

        // The only free text among the payloads.
        if (event_type == AnalyticsEventType.Debug && payload["message"] is { } text)
        {
            payload["message"] = Secrets.Scrub($"{text}");
        }
        return payload;
    }

    void PostMessage(AnalyticsEventType event_type, object? custom_event_data, MessageClientMeta client)
    {
        JToken payload;
        try
        {
            payload = PayloadOf(event_type, custom_event_data);
        }
        catch (JsonException error)
        {
            Log.Error($"Dropped the event {event_type}: {error.Message}");
            return;
        }

        client_data_serializer.SaveAsTask(client);
        // Serialising under the lock keeps both records still while they are read. The number goes
        // up afterwards, so the first event carries 1, and it advances even without a sender.
        lock (records)
        {
            var envelope = new PelkorAnalyticsMessage(payload, new(event_type.ToString()), client, session_meta);
            sender?.SendRequest(JsonConvert.SerializeObject(envelope), "Analytics");
            session_meta.IncrementSequenceNumber();
        }
    }
}
