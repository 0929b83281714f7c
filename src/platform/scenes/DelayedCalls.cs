/*
 * Keeps one list of calls, sorted by due time, which RunDue empties from the front. Insert is the
 * only way in: it keeps the order and stamps the current frame, and RunDue relies on both to stop
 * at the first call that must wait. Cancel and IsPending search the same list.
 */
namespace Tarnhollow.Platform;

/// <summary>The pending calls by method name, which run in game time, earliest first.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    public static void Add(Component target, string name, float delay, float repeatEvery)
    {
        if (NamedMethod.Find(target.GetType(), name) is { ParameterType: null } method)
            Insert(new(target, name, method, Clock.Time + delay, repeatEvery));
        else
            Log.Error($"{target}: there is no method '{name}' to call later");
    }

    public static void Cancel(Component target, string? name)
    {
        // Backwards, so that a removal shifts only entries already checked.
        for (int i = Pending.Count - 1; i >= 0; i--)
        {
            if (Pending[i].Matches(target, name))
                Pending.RemoveAt(i);
        }
    }

    public static bool IsPending(Component target, string name)
    {
        foreach (var call in Pending)
        {
            if (call.Matches(target, name))
                return !target.IsDestroyed;
        }

        return false;
    }

    public static void RunDue()
    {
        while (Pending.Count > 0 && Pending[0].Due < Clock.Time + 1e-6 && Pending[0].Frame != Clock.Frame)
        {
            var call = Pending[0];
            Pending.RemoveAt(0);
            if (call.Target.IsDestroyed)
                continue;

            // Queued before the method runs, so that the method can cancel its own repeats.
            // Counted from the due time: due at 1.0 every 0.5 and run at 1.2, it is next due at
            // 1.5; run at 1.7, it becomes due at 1.7.
            if (call.RepeatEvery > 0)
                Insert(call with { Due = Math.Max(call.Due + call.RepeatEvery, Clock.Time) });
            call.Method.Call(call.Target);
        }
    }

    // A call never runs in the frame that made it, so a method that calls itself without delay cannot stall the game.
    private static void Insert(Call call)
    {
        call = call with { Due = Math.Max(call.Due, Clock.Time), Frame = Clock.Frame };
        int index = Pending.Count;
        // Equal due times keep the order in which they were added.
        while (index > 0 && Pending[index - 1].Due > call.Due)
            index--;
        Pending.Insert(index, call);
    }

    private readonly record struct Call(
        Component Target, string Name, NamedMethod Method, double Due, float RepeatEvery, int Frame = 0)
    {
        public bool Matches(Component target, string? name) => Target == target && (name is null || name == Name);
    }
}
