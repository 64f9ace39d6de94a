/*
 * Queues sends and closes as actions, which Deliver runs in the order they came and Discard drops.
 */
namespace Hearthold.LocalServer;

/// <summary>Holds what a change has to say until the change is committed.</summary>
internal sealed class Outbox
{
    private readonly List<Action> deliveries = [];

    public void Send(IEnumerable<Session> recipients, object message)
    {
        byte[]? frame = null;
        foreach (var recipient in recipients)
        {
            // Encoded now, so later changes to the message do not show, and once for all
            // recipients; without recipients nothing is encoded.
            var encoded = frame ??= Envelope.Encode(message);
            deliveries.Add(() => recipient.Connection.Send(encoded));
        }
    }

    public void Close(Session session) => deliveries.Add(session.Connection.Close);

    public void Deliver()
    {
        deliveries.ForEach(delivery => delivery());
        Discard();
    }

    public void Discard() => deliveries.Clear();
}
