namespace Tarnhollow.Platform;

/// <summary>The family of a pad, which decides what its controls are called.</summary>
public enum PadStyle { Unknown = 0, Xbox = 1, PlayStation = 5, Switch = 19 }
