/*
 * Drops the vertical part of each drag step, so the glide stays horizontal too.
 */
namespace Hearthold.Game;

public sealed class CustomHorizontalScroll : CustomObjectScroll
{
    protected override Vector2 StartScroll(TouchDeltaInputDispatch drag) => last_delta = new(drag.delta.X, 0);
}
