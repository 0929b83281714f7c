namespace Tarnhollow.Platform;

/// <summary>Measures what the widgets on and below an object cover together.</summary>
internal static class WidgetExtent
{
    /// <summary>The extent in the space of <paramref name="ancestor"/>, even while that is scaled to nothing.</summary>
    public static Rect Of(SceneObject holder, SceneObject ancestor)
    {
        var toAncestor = Matrix3x2.Identity;
        for (var step = holder; step != ancestor && step != null; step = step.Parent)
            toAncestor *= step.LocalMatrix;

        Rect? extent = null;
        Gather(holder, toAncestor, ref extent);
        return extent ?? Rect.Around(toAncestor.Translation);
    }

    private static void Gather(SceneObject holder, in Matrix3x2 toAncestor, ref Rect? extent)
    {
        if (holder.Get<Widget>() is { Enabled: true } widget)
        {
            var own = widget.Area.Transformed(toAncestor);
            extent = extent?.Union(own) ?? own;
        }

        for (int i = 0; i < holder.Children.Count; i++)
        {
            if (holder.Children[i] is { IsActiveSelf: true } child)
                Gather(child, child.LocalMatrix * toAncestor, ref extent);
        }
    }
}
