namespace Hearthold.Game;

/// <summary>A small chore: a drag from one of its areas into another.</summary>
public sealed class LogAction : Component
{
    public const int InputLayer = 1;

    static readonly Color held_tint = new(0, 1, 0);

    /// <summary>Each has a <see cref="HitBox"/> on its object.</summary>
    public required List<SpriteRenderer> colliders;
    public readonly Signal on_complete_event = new();

    SpriteRenderer? end_collider;

    /// <summary>Where the drag under way began.</summary>
    public SpriteRenderer? start_collider { get; private set; }

    /// <summary>The world point that the drag has reached.</summary>
    public Vector2 DragPoint { get; private set; }

    protected override void OnEnable()
    {
        LetGo();
        WhileEnabled(InputController.GetObject().Register(TouchHandler, InputLayer));
    }

    static bool Contains(SpriteRenderer collider, Vector2 point) => collider.Object.Get<HitBox>()!.Bounds.Contains(point);

    void TouchHandler(LowLevelTouchInputDispatch touch)
    {
        DragPoint = touch.current_position;
        if (touch.phase == TouchPhase.Began) TakeHold(touch.start_position);
        else if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled) LetGo();
        else if (end_collider is not null && Contains(end_collider, touch.current_position))
        {
            on_complete_event.Invoke();
            LetGo();
        }
    }

    void TakeHold(Vector2 point)
    {
        LetGo();
        start_collider = colliders.Find(collider => Contains(collider, point));
        if (start_collider is null) return;
        start_collider.Color = held_tint;
        end_collider = colliders.Find(collider => collider != start_collider);
    }

    void LetGo()
    {
        colliders.ForEach(collider => collider.Color = Color.White);
        start_collider = end_collider = null;
    }
}
