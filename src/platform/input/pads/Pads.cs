using System.Runtime.InteropServices;

namespace Tarnhollow.Platform;

/// <summary>The pads that are plugged in, and the one in use.</summary>
public static class Pads
{
    private static readonly List<Pad> all = [];
    private static readonly Queue<(Pad Pad, bool Attached)> news = new();
    private static Pad announced = Pad.None;

    public static event Action<Pad>? Attached;
    public static event Action<Pad>? Detached;
    public static event Action<Pad>? ActiveChanged;

    public static ReadOnlySpan<Pad> All => CollectionsMarshal.AsSpan(all);

    /// <summary>The pad on which something was last pressed, or <see cref="Pad.None"/>.</summary>
    public static Pad Active { get; private set; } = Pad.None;

    /// <summary>Plugs in the keyboard as a pad, from the next frame on, if the profile is for this platform.</summary>
    public static void Attach(KeyPadProfile profile)
    {
        if (profile.Platforms.Contains(App.Platform))
            InputQueue.Plug(new(profile));
    }

    internal static bool IsPlugged(Pad pad) => all.Contains(pad);

    internal static void Add(Pad pad)
    {
        all.Add(pad);
        news.Enqueue((pad, true));
    }

    internal static void Remove(Pad pad)
    {
        if (!all.Remove(pad))
            return;

        if (Active == pad)
            Active = Pad.None;
        news.Enqueue((pad, false));
    }

    internal static void ReleaseAll()
    {
        foreach (var pad in all)
            pad.ReleaseAll();
    }

    internal static void Update()
    {
        foreach (var pad in all)
        {
            pad.Update();
            if (pad.NewlyDown is not null)
                Active = pad;
        }
    }

    /// <summary>Raises the frame's notifications, once listeners can read all of its input.</summary>
    internal static void Announce()
    {
        while (news.TryDequeue(out var change))
            Guard.Raise(change.Attached ? Attached : Detached, change.Pad);

        if (announced == Active)
            return;

        announced = Active;
        Guard.Raise(ActiveChanged, Active);
    }
}
