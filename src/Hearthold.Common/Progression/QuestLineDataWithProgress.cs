namespace Hearthold.Common;

public sealed class QuestLineDataWithProgress : QuestLineData
{
    /// <summary>The builds counted over the whole line; the active step follows from this one number.</summary>
    public int progress;

    public int GetNeededProgressToComplete() => (int)Math.Clamp(steps.Sum(step => (long)step.amount), 0, int.MaxValue);

    public bool IsDone() => progress >= GetNeededProgressToComplete();

    public void IncrementProgress()
    {
        if (!IsDone())
        {
            progress++;
        }
    }

    /// <summary>The first step that the progress does not cover; the number of steps once the line is done.</summary>
    public int GetActiveStepIx() => FindActiveStep().index;

    public int GetInStepProgressLeft() => FindActiveStep().left;

    /// <summary>Counts a build if it is what the active step asks for.</summary>
    public bool CountBuild(BuildingType building_type)
    {
        if (IsDone() || steps.ElementAtOrDefault(GetActiveStepIx())?.building_type != building_type)
        {
            return false;
        }
        IncrementProgress();
        return true;
    }

    (int index, int left) FindActiveStep()
    {
        long needed = 0;
        for (int index = 0; index < steps.Count; index++)
        {
            needed += steps[index].amount;
            if (needed > progress)
            {
                return (index, (int)Math.Min(needed - progress, steps[index].amount));
            }
        }
        return (steps.Count, 0);
    }
}
