/*
 * Keeps started routines in one list that shrinks only at the start of Resume, so indexes stay
 * valid while routines add others.
 */
namespace MorrowGate.Engine;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public void Add(Routine routine) => running.Add(routine);

    public void Resume(long frame)
    {
        running.RemoveAll(static routine => routine.IsDone);
        // Count is read anew each turn, so a routine added during the pass is reached in it.
        for (var index = 0; index < running.Count; index++)
        {
            if (running[index] is { IsDone: false } routine && routine.LastFrame < frame)
                routine.Advance();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed, so routines added meanwhile are not looked at.
        for (int index = 0, count = running.Count; index < count; index++)
        {
            if (running[index] is { IsDone: false, AwaitsEndOfFrame: true } routine)
                routine.Advance(atEndOfFrame: true);
        }
    }
}
