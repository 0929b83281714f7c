using System.Collections.Concurrent;

namespace Halyard;

/// <summary>Carries the library's answers from its threads to the main one, in the order in which they came.</summary>
public sealed class HalyardSDKDispatcher : Component
{
    // No lock is held while a handler runs: one that calls into a library waiting for its own thread would hang.
    private static readonly ConcurrentQueue<Action> sExecutionQueue = new();

    /// <summary>Queues a handler for the next frame. Any thread may call this.</summary>
    public static void AddAction(Action? handler)
    {
        if (handler is not null)
            sExecutionQueue.Enqueue(handler);
    }

    public static void CreateDispatcherObject()
    {
        SceneObject dispatcher = new("HalyardThreadDispatcher");
        dispatcher.Add<HalyardSDKDispatcher>();
        dispatcher.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        while (sExecutionQueue.TryDequeue(out var handler))
            handler();
    }
}
