namespace Tarnhollow.World;

/// <summary>What a hotspot offers, which picks the picture of its prompt bubble.</summary>
public enum HintType { none = -1, game, talk, prop, hint }

/// <summary>A request for a prompt bubble.</summary>
public sealed class HintOpenParam
{
    /// <summary>None for the bubble's own layer and order.</summary>
    public SortingLayer? sortingLayerName;

    public int sortingOrder = -1;
    public Vector2 openPos;
    public HintType hintType = HintType.none;
    public ButtonType buttonType;
    public Action? clickHandle;
}
