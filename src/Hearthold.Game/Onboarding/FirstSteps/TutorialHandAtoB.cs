namespace Hearthold.Game;

/// <summary>The hand that shows where to tap. It glides there, and then beckons until it is sent elsewhere.</summary>
public sealed class TutorialHandAtoB : AtoBIndication, ILateUpdate
{
    public const string ClickHereTrigger = "ClickHere";

    const float glide_ms = 500;

    Func<Vector2>? target;

    static AudioController Audio => AudioController.GetObject();

    /// <param name="point">Asked anew while the hand rests, since a resize moves whatever it points at.</param>
    public void PointAt(Func<Vector2> point)
    {
        StopAllRoutines();
        (target, is_moving) = (point, true);
        GoTo([new(point(), glide_ms, 0)]);
    }

    public override void MoveAnimation()
    {
        Audio.TutorialHandCTA?.Stop();
        base.MoveAnimation();
    }

    public void LateUpdate()
    {
        if (!is_moving && target is not null) Object.Position = target();
    }

    protected override void OnCreate() =>
        Audio.TutorialHandCTA = Audio.AcquireAudioLoopPlayer(AudioSourceType.TutorialHandCTALoop);

    protected override void OnEnable()
    {
        if (!is_moving) Audio.TutorialHandCTA?.Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        target = null;
        AudioController.IfReady()?.TutorialHandCTA?.Stop();
    }

    protected override void OnEndGotoRoutine()
    {
        is_moving = false;
        if (IsActiveAndEnabled) Audio.TutorialHandCTA?.Play();
        animator?.SetTrigger(ClickHereTrigger);
    }
}
