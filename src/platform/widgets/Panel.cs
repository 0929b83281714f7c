namespace Tarnhollow.Platform;

/// <summary>Draws the widgets on and below its object together, and can fade and clip them.</summary>
public sealed class Panel : SortingGroup
{
    [Setting] public float Alpha { get; set; } = 1;

    /// <summary>When set, widgets show and are picked only inside this rectangle of the object's space.</summary>
    [Setting] public Rect? Clip { get; set; }

    /// <summary>Shifts the <see cref="Clip"/>.</summary>
    [Setting] public Vector2 ClipOffset { get; set; }

    /// <summary>Whether a panel on or above an object clips a point of the world away.</summary>
    internal static bool Hides(SceneObject member, Vector2 worldPoint)
    {
        for (var holder = member; holder is not null; holder = holder.Parent)
        {
            if (ClipOf(holder) is { } clip && !clip.Contains(holder.ToLocal(worldPoint)))
                return true;
        }

        return false;
    }

    internal static void ApplyClips(SceneObject member, DrawContext context)
    {
        for (var holder = member; holder is not null; holder = holder.Parent)
        {
            if (ClipOf(holder) is not { } clip)
                continue;

            context.Transform = holder.WorldMatrix;
            context.Clip(clip);
        }
    }

    private static Rect? ClipOf(SceneObject holder) => holder.Get<Panel>() is { IsRunning: true, Clip: { } clip } panel
        ? new(clip.Min + panel.ClipOffset, clip.Max + panel.ClipOffset)
        : null;
}
