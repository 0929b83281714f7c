namespace Tarnhollow.Platform;

/// <summary>
/// Draws the renderers on and below its object together, at its own place, sorted only among themselves.
/// </summary>
public class SortingGroup : SortedComponent
{
    /// <summary>
    /// When set, its renderers keep running but none is drawn: for a group that something opaque covers whole.
    /// </summary>
    public bool IsCovered
    {
        get;
        set
        {
            if (field != value)
                DrawOrder.Invalidate();
            field = value;
        }
    }
}
