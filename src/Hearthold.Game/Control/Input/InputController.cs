using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// The one input hub. Each frame it turns touches, the mouse and keys into records and hands them to the listeners of the
/// top UI layer and of <see cref="EveryLayer"/>, which makes whatever is on top modal. Points are in world units.
/// </summary>
public sealed partial class InputController : Component, IUpdate
{
    public const int EveryLayer = -1;

    public bool IsLocked { get; private set; }

    public static InputController GetObject() => Scene.Get<InputController>();

    /// <summary>Right, left, up or down. Ties go to the horizontal, and zero counts as positive.</summary>
    public static Cell GetVectorDominantDirection(Vector2 vector) =>
        Math.Abs(vector.X) >= Math.Abs(vector.Y) ? new(vector.X >= 0 ? 1 : -1, 0) : new(0, vector.Y >= 0 ? 1 : -1);

    public void Lock() => IsLocked = true;

    /// <summary>A timed lock takes hold again at the next fixed step.</summary>
    public void Unlock() => IsLocked = false;

    public Routine LockInputFor(float seconds) => StartRoutine(HoldLock(seconds));

    public void Update()
    {
        try
        {
            CancelMissedReleases();
            if (Input.Touches.IsEmpty) HandleMouse();
            else HandleTouches();
            HandleKeys();
        }
        finally
        {
            NoteMissedReleases(Input.MouseEvents, by_mouse: true);
            NoteMissedReleases(Input.Touches, by_mouse: false);
            FinishDelivery();
        }
    }

    protected override void OnCreate() => this.KeepAsOnlyCopy();

    void HandleKeys()
    {
        foreach (var (key, down) in Input.KeyEvents)
        {
            if (IsLocked || key is Key.None or Key.LeftShift or Key.Delete) continue;
            Dispatch(key_input_listeners, new(key, Input.IsHeld(Key.LeftShift), down));
            FinishDelivery();
        }
    }

    IEnumerator HoldLock(float seconds)
    {
        var timer = new TimeInterpolator(seconds * 1000);
        timer.Activate();
        do
        {
            Lock();
            yield return Wait.FixedStep;
        }
        while (timer.IsActive());
        Unlock();
    }
}
