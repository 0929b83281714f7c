/*
 * Keeps running components in one list per callback and runs those lists on demand. Add queues a
 * component for its first frame and files it in each phase whose callback its class overrides; a
 * phase run first drains that queue, then calls its members in order. Destruction is deferred:
 * Doom only queues an entity, and DestroyDoomed, which Scenes also calls on a scene change, does
 * the work.
 */
using System.Reflection;

namespace Tarnhollow.Platform;

/// <summary>Gives running components their callbacks, and carries out destruction.</summary>
internal static class Scheduler
{
    private static readonly Phase PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    private static readonly Phase Frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    private static readonly Phase LateFrame = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());
    private static readonly Phase[] Phases = [PhysicsStep, Frame, LateFrame];
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<Entity> Doomed = [];

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            Starting.Enqueue(component);
        foreach (var phase in Phases)
            phase.Add(component);
    }

    /// <summary>
    /// The starting queue is left alone, as RunFirstFrames drops a component that has stopped by
    /// its turn.
    /// </summary>
    public static void Remove(Component component)
    {
        foreach (var phase in Phases)
            phase.Remove(component);
    }

    public static void Doom(Entity entity) => Doomed.Enqueue(entity);

    public static void RunPhysicsSteps() => PhysicsStep.Run();

    public static void RunFrames() => Frame.Run();

    public static void RunLateFrames() => LateFrame.Run();

    public static void RunFirstFrames()
    {
        while (Starting.TryDequeue(out var component))
        {
            // A component that stopped and ran again before its turn can be queued twice;
            // HasStarted makes the second entry void.
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            Guard.Run(component, static c => c.OnFirstFrame());
        }
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    /// <summary>The running components whose class overrides one callback.</summary>
    private sealed class Phase(string callbackName, Action<Component> callback)
    {
        private readonly Dictionary<Type, bool> overrides = [];
        private readonly List<Component> members = [];
        private readonly List<Component> snapshot = [];

        public void Add(Component component)
        {
            if (!Concerns(component))
                return;

            // Searching from the end puts equals behind those already there: RunOrder 0 added to
            // 0, 0, 5 goes in at index 2.
            int index = members.Count;
            while (index > 0 && members[index - 1].RunOrder > component.RunOrder)
                index--;
            members.Insert(index, component);
        }

        public void Remove(Component component)
        {
            if (Concerns(component))
                members.Remove(component);
        }

        public void Run()
        {
            RunFirstFrames();
            // A callback may add or remove members, which would break a loop over the list itself.
            // One it adds waits for the next run, and one it stops is skipped by the check below.
            snapshot.AddRange(members);
            foreach (var component in snapshot)
            {
                if (component.IsRunning)
                    Guard.Run(component, callback);
            }

            snapshot.Clear();
        }

        private bool Concerns(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out bool found))
            {
                var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, []);
                // GetMethod finds the most derived version, so a declaring type other than
                // Component means that some class overrides it.
                overrides[type] = found = method!.DeclaringType != typeof(Component);
            }

            return found;
        }
    }
}
