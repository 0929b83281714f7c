namespace Tarnhollow.UI;

/// <summary>Decides which windows a squeezing window pushes out.</summary>
public enum WindowPriority { low, middle, high, highest }
