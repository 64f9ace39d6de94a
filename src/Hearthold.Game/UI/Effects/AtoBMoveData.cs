namespace Hearthold.Game;

/// <summary>One leg of a journey: a pause, then a move to a point of the world. Both times are game time.</summary>
public sealed record AtoBMoveData(Vector2 end_pos, float time_ms, float wait_time_ms);
