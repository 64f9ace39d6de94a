namespace Hearthold.Game;

/// <summary>The envelope of one event. The service expects the two contexts, though they are always empty.</summary>
public sealed record PelkorAnalyticsMessage(
    object event_data,
    EventMessage data,
    MessageClientMeta client_meta,
    MessageSessionMeta session_meta,
    object? context = null,
    object? previous_context = null);
