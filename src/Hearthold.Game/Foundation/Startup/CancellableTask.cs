/*
 * Hands work its whole token source, to observe or request cancellation.
 */
namespace Hearthold.Game;

public delegate Task CancellableTask(CancellationTokenSource cancel_token);
