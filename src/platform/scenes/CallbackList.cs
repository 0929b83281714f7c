namespace Tarnhollow.Platform;

/// <summary>
/// Callbacks that run in order. Content fills it with entries such as <c>door/PlayTriggers.TurnOn</c>; code adds
/// delegates, which copies do not inherit.
/// </summary>
public sealed class CallbackList
{
    private Entry[] entries = [];

    public int Count => entries.Length;

    /// <summary>
    /// Adds a callback unless the list holds it already. A <paramref name="once"/> entry leaves when it runs.
    /// </summary>
    public void Add(Action callback, bool once = false)
    {
        if (!Array.Exists(entries, entry => entry.Action == callback))
            entries = [.. entries, new(callback, once)];
    }

    public void Remove(Action callback) => entries = Array.FindAll(entries, entry => entry.Action != callback);

    public void Clear() => entries = [];

    /// <summary>Runs the list as it is now, passing over targets that have been destroyed.</summary>
    public void Run()
    {
        foreach (var entry in entries)
        {
            if (entry.Once)
                Remove(entry.Action!);

            if (entry.Action is null)
            {
                if (entry.Target != null)
                    entry.Method!.Call(entry.Target, entry.Argument);
            }
            else if (entry.Action.Target is not Entity { IsDestroyed: true })
            {
                Guard.Raise(entry.Action);
            }
        }
    }

    internal void Add(Entity target, NamedMethod method, object? argument) =>
        entries = [.. entries, new(null, false, target, method, argument)];

    internal CallbackList Copy(Func<object?, object?> remap) => new()
    {
        entries =
        [
            .. entries.Where(entry => entry.Action is null)
                .Select(entry =>
                    entry with { Target = (Entity?)remap(entry.Target), Argument = remap(entry.Argument) }),
        ],
    };

    private readonly record struct Entry(
        Action? Action, bool Once, Entity? Target = null, NamedMethod? Method = null, object? Argument = null);
}
