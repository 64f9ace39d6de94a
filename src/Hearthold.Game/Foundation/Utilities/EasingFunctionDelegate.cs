/*
 * Shapes a timer's progress: TimeInterpolator passes 0, 1 and the elapsed share.
 */
namespace Hearthold.Game;

public delegate float EasingFunctionDelegate(float start, float end, float value);
