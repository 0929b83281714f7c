/*
 * Start runs an iterator to its first wait at once; ResumeDue and ResumeAtEndOfFrame then carry it
 * on, each taking only the routines whose wait is of its kind. Stopping only sets a flag, so steps
 * may stop routines while the list is being walked. Finished ones leave the list after the
 * end-of-frame pass.
 */
namespace Tarnhollow.Platform;

/// <summary>An iterator that a component runs across frames.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly string? name;
    private Wait wait;
    private int resumedInFrame;

    private Routine(Component owner, IEnumerator<Wait> steps, string? name) =>
        (this.owner, this.steps, this.name) = (owner, steps, name);

    public bool IsFinished { get; private set; }

    public void Stop() => IsFinished = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        // Under a destroyed or inactive owner the routine begins finished, so none of its steps
        // run.
        var routine = new Routine(owner, steps, name) { IsFinished = owner.IsDestroyed || !owner.Owner.IsActive };
        Running.Add(routine);
        routine.TryResume();
        return routine;
    }

    internal static void StopAll(Component owner, string? name)
    {
        foreach (var routine in Running)
        {
            if (routine.owner == owner && (name is null || name == routine.name))
                routine.Stop();
        }
    }

    internal static void ResumeDue() => ResumeAll(atEndOfFrame: false);

    internal static void ResumeAtEndOfFrame()
    {
        ResumeAll(atEndOfFrame: true);
        Running.RemoveAll(static routine => routine.IsFinished);
    }

    private static void ResumeAll(bool atEndOfFrame)
    {
        // The count is taken first, so a routine started by a step is not visited in the same
        // pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A routine that has already run in this frame is skipped here, unless it waits for
            // the frame's end.
            if (routine.wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || routine.resumedInFrame != Clock.Frame))
                routine.TryResume();
        }
    }

    private void TryResume()
    {
        try
        {
            if (IsFinished || !wait.IsOver)
                return;

            resumedInFrame = Clock.Frame;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(owner, exception);
        }
    }
}
