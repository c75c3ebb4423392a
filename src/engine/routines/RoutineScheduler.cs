namespace Lagoon.Engine;

/// <summary>The waiting routines, in the order their waits began, which is the order in which those due together resume.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> _waiting = [];
    readonly List<Routine> _atEndOfFrame = [];

    public void Enqueue(Routine routine, WaitKind kind)
    {
        var queue = kind switch
        {
            WaitKind.EndOfFrame => _atEndOfFrame,
            _ => _waiting,
        };
        queue.Add(routine);
    }

    public void Resume() => Resume(_waiting);

    public void ResumeAtEndOfFrame() => Resume(_atEndOfFrame);

    static void Resume(List<Routine> queue)
    {
        var count = queue.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = queue[i];
            if (!routine.ResumeIfDue())
            {
                queue[kept++] = routine;
            }
        }
        queue.RemoveRange(kept, count - kept);
    }
}
