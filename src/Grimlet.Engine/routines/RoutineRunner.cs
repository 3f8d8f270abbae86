/*
 * Start runs a routine's first step and lists it if unfinished; Step then resumes the ordinary
 * waits and EndFrame those for the end of the frame.
 */
namespace Grimlet.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.IsRunning = true;
        routine.Resume();
        if (routine.IsRunning) routines.Add(routine);
    }

    public void Step()
    {
        // The count is fixed beforehand, so routines started during the loop are left for a later
        // pass.
        for (int i = 0, end = routines.Count; i < end; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && !routine.WaitsForEndOfFrame && routine.LastFrame != Time.FrameCount) routine.Resume();
        }
    }

    public void EndFrame()
    {
        for (int i = 0, end = routines.Count; i < end; i++)
        {
            if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine) routine.Resume();
        }
        // Stopped routines go only here, which keeps the indices steady while the loops run.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
