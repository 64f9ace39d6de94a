namespace Hearthold.Game;

/// <summary>Pans on both axes, by dragging or with W, A, S and D. The keys pan only while a speed cap is set.</summary>
public sealed class CustomFreeScroller : CustomObjectScroll, IUpdate
{
    public float key_scroll_speed = 0.2f;

    public void Update()
    {
        var keys = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        if (keys == Vector2.Zero || Hub.IsLocked || Hub.GetTopUILayer() != ui_layer) return;
        last_delta = speed_cap is null ? Vector2.Zero : Capped(keys * key_scroll_speed);
        ScrollBy(last_delta);
    }

    protected override Vector2 StartScroll(TouchDeltaInputDispatch drag) => last_delta = drag.delta;

    protected override void Glide(Vector2 step) => base.Glide(Capped(step));

    static int Axis(Key negative, Key positive) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
