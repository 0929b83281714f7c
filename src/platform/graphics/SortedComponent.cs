namespace Tarnhollow.Platform;

/// <summary>A renderer or a group of them: it holds a place in the drawing order while it runs.</summary>
public abstract class SortedComponent : Component, ISorted
{
    [Setting]
    public SortingLayer SortingLayer
    {
        get;
        set => Resort(ref field, value);
    }

    [Setting]
    public int SortingOrder
    {
        get;
        set => Resort(ref field, value);
    }

    /// <summary>Decides between equal sorting orders; the interface is layered by it. Greater draws later.</summary>
    [Setting]
    public int Depth
    {
        get;
        set => Resort(ref field, value);
    }

    protected override void OnEnabled() => DrawOrder.Invalidate();

    protected override void OnDisabled() => DrawOrder.Invalidate();

    private void Resort<T>(ref T key, T value) where T : IEquatable<T>
    {
        if (IsRunning && !key.Equals(value))
            DrawOrder.Invalidate();
        key = value;
    }
}
