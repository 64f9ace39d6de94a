/*
 * Drops the sideways part of each drag step, so the glide stays vertical too.
 */
namespace Hearthold.Game;

public sealed class CustomVerticalScroll : CustomObjectScroll
{
    protected override Vector2 StartScroll(TouchDeltaInputDispatch drag) => last_delta = new(0, drag.delta.Y);
}
