namespace Tarnhollow.Platform;

/// <summary>
/// Draws the renderers on and below its object together, at its own place, sorted only among themselves.
/// </summary>
public class SortingGroup : SortedComponent;
