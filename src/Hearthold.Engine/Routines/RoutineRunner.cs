/*
 * Holds the running routines and resumes them in the order they were started. Start runs a body up
 * to its first wait at once, and lists it only if it is still running.
 */
using System.Collections;

namespace Hearthold.Engine;

sealed class RoutineRunner(Clock clock)
{
    readonly List<Routine> routines = [];

    public Routine Start(IEnumerator body, Component? owner)
    {
        var routine = new Routine(body, owner, clock);
        routine.ResumeIfDue(in_fixed_step: false);
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void Resume(bool in_fixed_step)
    {
        // The count is taken beforehand, so routines started during this pass wait for the next
        // one.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(in_fixed_step);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
