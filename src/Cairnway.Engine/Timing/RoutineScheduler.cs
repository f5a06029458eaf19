/*
 * Steps a new routine at once in Start, then resumes it in later passes; ended routines stay
 * listed until the next Resume removes them.
 */
namespace Cairnway.Engine.Timing;

/// <summary>Resumes waiting routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
    }

    public void Resume()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is fixed first, so routines started during the pass are not resumed in it.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame) routines[i].Step();
        }
    }
}
