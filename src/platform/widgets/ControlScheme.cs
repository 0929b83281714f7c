namespace Tarnhollow.Platform;

/// <summary>What the player last used on the interface.</summary>
public enum ControlScheme { Mouse, Touch, Controller }
