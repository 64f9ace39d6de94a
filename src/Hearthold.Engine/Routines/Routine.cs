/*
 * Drives an enumerator from one wait to the next. ResumeIfDue asks IsDue whether the awaited thing
 * has come to pass, then RunToNextWait advances the innermost enumerator on the stack until it
 * yields something to wait for. An exception stops this routine and is logged, so the caller can
 * go on to the others.
 */
using System.Collections;

namespace Hearthold.Engine;

/// <summary>
/// A running enumerator that the frame loop resumes whenever what it yielded has come to pass. One that is stopped runs no
/// more of its code, not even a <c>finally</c>.
/// </summary>
public sealed class Routine
{
    static readonly object next_frame = new();

    readonly Stack<IEnumerator> calls = new(2);
    readonly Component? owner;
    /// <summary>
    /// The owner's epoch at creation; once the owner's moves on, IsRunning turns false for good
    /// measure of this routine alone.
    /// </summary>
    readonly int owner_epoch;
    readonly Clock clock;
    object? awaited;
    double due;
    int yielded_in_frame;
    bool stopped;

    internal Routine(IEnumerator body, Component? owner, Clock clock)
    {
        calls.Push(body);
        this.owner = owner;
        this.clock = clock;
        owner_epoch = owner?.RoutineEpoch ?? 0;
    }

    public bool IsRunning => !stopped && (owner is null || owner.RoutineEpoch == owner_epoch);

    public void Stop() => stopped = true;

    internal void ResumeIfDue(bool in_fixed_step)
    {
        try
        {
            if (IsRunning && IsDue(in_fixed_step)) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    bool IsDue(bool in_fixed_step)
    {
        // Null only before the first run, which therefore starts at once.
        if (awaited is null) return true;
        // A routine awaiting a fixed step resumes only in one, and the others never do.
        if (in_fixed_step || awaited == Wait.FixedStep) return in_fixed_step && awaited == Wait.FixedStep;
        // The frame check stops a routine that yielded in this frame from resuming in it again.
        return yielded_in_frame != clock.Frame && awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => (wait.InRealTime ? clock.RealNow : clock.Now) >= due - 1e-6,
            Routine other => !other.IsRunning,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                calls.Pop();
                // Only the outermost enumerator's end stops the routine; after an inner one, the
                // loop carries on with its caller in the same frame.
                stopped |= calls.Count == 0;
            }
            else if (call.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else if (call.Current is not Wait { Condition: { } condition } || !condition())
            {
                // A yielded null becomes a marker, since a null here means not yet run.
                awaited = call.Current ?? next_frame;
                yielded_in_frame = clock.Frame;
                if (awaited is Wait wait) due = (wait.InRealTime ? clock.RealNow : clock.Now) + wait.Duration;
                return;
            }
        }
    }
}
